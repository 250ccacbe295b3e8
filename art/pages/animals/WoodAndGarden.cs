using static Lumesk.Art.Pages.Creatures.Features;
using static Lumesk.Art.Pages.Ornaments;
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages.Creatures;

/// <summary>Animals of the wood, the garden and the home.</summary>
internal static class WoodAndGarden
{
    [Page("wild_night_owl_02")]
    private static void Owl(Page p) => p.Framed(() =>
    {
        p.Draw(Circle(512, 450, 400));
        p.Stars(95, 100, 46, 930, 100, 46, 70, 290, 26, 955, 290, 26, 230, 64, 24, 800, 62, 24, 240, 940, 34, 780, 950, 30);
        p.Twig("M200 810Q110 720 110 600", 110, 2);
        p.Twig("M820 790Q910 720 916 590", 110, 2);
        p.At(512, 760, () => p.Draw(new[] { 150, 210, 165, 195, 180 }.Select(turn => Drop(210, 70).Turn(turn))));
        p.Draw(Limb("M-20 850C300 770 640 850 1050 770", 84, 66, 56), () => p.Line("M0 850Q150 810 300 816M720 812Q850 806 1010 780"));
        p.Figure(() => p.At(512, 490, () =>
        {
            p.Draw(Whole("M0-290Q110-290 160-272Q210-296 244-356Q270-280 236-200C300-40 290 296 0 296"));
            p.Draw(Ellipse(0, 130, 170, 150), Scales(68));
            p.Mirrored(() =>
            {
                p.Draw("M240-50C330 40 310 200 226 280C150 200 130 30 240-50Z", Scales(56));
                p.Draw(Ellipse(50, 298, 17, 32), Ellipse(114, 294, 17, 32), Ellipse(82, 300, 17, 34));
                p.At(112, -130, () => p.Draw(Rosette(0, 0, 106, 14), () => p.Radial(14, () => p.Line("M0 0V-106"))));
            });
            p.WideEye(-112, -130, 70, 6);
            p.WideEye(112, -130, 70, -6);
            p.Draw(Whole("M0-88Q26-84 34-58Q24-16 0 10"), Whole("M0-290Q40-290 70-288Q20-250 0-200"));
        }));
    });

    [Page("wild_forest_fox_03")]
    private static void Fox(Page p) => p.Framed(() =>
    {
        Backdrops.Clouds(p, 850, 110, 200);
        p.Hill(640, 40);
        p.Pine(110, 680, 400);
        p.Pine(900, 640, 420);
        p.Hill(850, -20);
        p.Figure(() =>
        {
            p.Draw("M540 900C860 980 990 720 850 540C810 490 800 440 812 390C640 450 640 600 670 690C690 770 620 800 540 790Z", () =>
            {
                p.Line("M640 600L700 630L716 570L770 620L790 556L850 600L880 540");
                p.Line("M600 850C760 850 790 740 770 620M700 920C830 860 870 740 850 600");
            });
            p.At(430, 560, 1.08f, () => p.Sitting(Whole("M0 0H84Q100 80 70 120L60 100Q54 160 30 180L22 160Q16 200 0 216")));
            p.At(430, 400, 1.16f, -6, () =>
            {
                p.Mirrored(() => p.Draw("M36-130Q90-240 176-272Q210-160 160-50Z", "M80-110Q110-190 158-222Q174-150 140-76Z"));
                p.Draw(Whole("M0-144C80-144 146-104 168-30L226 22L194 34L212 64C140 110 70 128 0 156"), () =>
                    p.Draw(Whole("M0 104C30 90 20-30 100-26Q170-20 240 30V200H0"), Petal(76, 40).At(0, -126, 1, 180)));
                p.Eyes(84, 22, 24);
                p.Cheeks(134, 56, 20);
                p.Ink(Whole("M0 84C40 84 26 108 0 116"));
                p.Mirrored(() => p.Line("M0 114Q20 136 44 112"));
            });
        });
        p.Toadstool(110, 950, 150, -8);
        p.Toadstool(900, 975, 100, 8);
        p.Frond(680, 975, 100, 80);
        p.Frond(640, 90, 90, 130);
    });

    [Page("wild_kitten_and_yarn_05")]
    private static void Kitten(Page p) => p.Framed(() =>
    {
        p.Draw(Rect(0, 0, 1024, 640), Stripes(110, 90));
        p.Draw(Rect(0, 610, 1024, 50), Rect(90, 70, 270, 200, 14), Rect(116, 96, 218, 148, 6));
        p.Fish(232, 170, 170);
        p.Draw(Fluffy(Ellipse(512, 820, 460, 150), 64), Ellipse(512, 820, 430, 126));
        p.Figure(() =>
        {
            p.Banded("M220 600C70 560 190 420 100 360", 6, 60, 66, 62);
            p.Draw(Rect(306, 730, 80, 80));
            p.Paw(350, 810, 54);
            p.Draw("M560 560C440 560 380 470 270 500C150 540 160 680 190 740L176 810H280L300 750Q420 810 580 790C680 760 680 620 560 560Z", () =>
            {
                p.Draw(Leaf(190, 50).At(250, 450, 1, 165), Leaf(200, 50).At(340, 440, 1, 180), Leaf(180, 46).At(420, 480, 1, 190));
                p.Line("M300 750Q330 700 310 660");
            });
            p.Paw(232, 820, 60);
            p.Draw("M424 700C420 770 450 820 490 850H570C540 800 530 760 536 710");
            p.Paw(536, 842, 60);
            p.Draw(Limb("M630 690L730 690", 90));
        });
        p.Line("M800 880C760 970 660 880 600 930S440 900 380 930", Pen.Bold);
        p.Figure(() => p.Draw(Circle(800, 780, 120), () =>
        {
            p.Draw(Circle(800, 780, 130), Stripes(32, 60, 30));
            p.Draw(Ellipse(800, 780, 160, 62, -35), Stripes(31, -35, 20));
        }));
        p.Figure(() => p.Paw(750, 684, 56, -50));
        p.Figure(() => p.At(600, 480, 1.16f, 10, p.CatHead));
    });

    [Page("wild_carrot_bunny_11")]
    private static void Bunny(Page p) => p.Framed(() =>
    {
        Backdrops.Clouds(p, 120, 330, 160, 860, 120, 220);
        p.Draw(Rect(0, 600, 1024, 36), Rect(0, 720, 1024, 36));
        p.Draw(Steps(70, 980, 110).Select(x => Whole("M0 500L36 550V840H0").At(x, 0)));
        p.Hill(820, 16);
        p.Figure(() => p.At(410, 0, () =>
        {
            p.Draw(Rosette(-196, 780, 54, 8), Ellipse(0, 750, 170, 184));
            p.Mirrored(() => p.Sole(150, 880, 84, 28));
            p.At(0, 450, 1, -6, () =>
            {
                p.Draw(Limb("M-56-110Q-130-250-96-390", 60, 124, 40), Limb("M-66-140Q-112-250-98-350", 10, 60, 10));
                p.Draw(Limb("M56-110Q90-290 220-350", 60, 124, 50), Limb("M66-140Q104-270 186-326", 10, 60, 10));
                p.Draw(Whole("M0-146C100-146 146-70 156-10C210 90 120 146 0 146"));
                p.Eyes(70, -6, 26);
                p.Cheeks(118, 58, 27);
                p.Draw(Rect(-18, 72, 36, 38, 8));
                p.Mirrored(() => p.Draw("M0 50V62C10 86 44 84 52 60"));
                p.Draw(Heart(0, 40, 22));
            });
            p.At(310, 560, 1.2f, 8, () =>
            {
                p.Draw(new[] { -28, 28, 0 }.Select(turn => Leaf(200, 66).Turn(turn + 8)));
                p.Draw(Whole("M0-20C90-20 64 110 14 300Q0 320 0 310"), Stripes(56, 0, 30));
            });
            p.Draw(Ellipse(0, 770, 90, 112), Limb("M-120 640Q-130 700-70 730", 70), Limb("M110 650Q180 690 250 670", 70));
        }));
        p.Wildflower(890, 975, 190, 5);
        p.Tufts(90, 960, 70);
    });

    [Page("wild_playful_puppy_12")]
    private static void Puppy(Page p) => p.Framed(() =>
    {
        Backdrops.Clouds(p, 160, 110, 200);
        p.Hill(660, 24);
        p.At(780, 0, () =>
        {
            p.Draw(Whole("M0 190L180 360V700H0"), Stripes(64));
            p.Draw(Whole("M0 450Q110 450 110 560V700H0"), Whole("M0 476Q84 476 84 560V700H0"), Limb("M-200 380L0 180L200 380", 50));
            p.Bone(0, 370, 0.7f, 0);
        });
        p.Figure(() =>
        {
            p.Draw(Limb("M250 800Q110 780 110 620", 56, 56, 14));
            p.At(390, 540, 1.1f, () => p.Sitting(Ellipse(0, 80, 64, 100)));
            p.Draw(Circle(392, 626, 32), Star(392, 626, 20));
            p.Banded("M290 540Q390 612 490 540", 5, 42);
            p.At(390, 380, 1.2f, -9, p.PuppyHead);
        });
        p.Figure(() => p.Bone(780, 925, 0.85f, -4));
        p.Figure(() => p.Draw(Circle(870, 790, 76), () => p.Draw(Limb("M780 740Q880 760 910 880", 40))));
        p.Tufts(90, 960, 66, 700, 790, 50);
    });

    [Page("wild_apple_hedgehog_13")]
    private static void Hedgehog(Page p) => p.Framed(() =>
    {
        p.Twig("M1040 70Q880 150 700 110", 130, 2);
        p.Frond(90, 250, 130, 40);
        p.Frond(860, 400, 120, 30);
        p.Hill(780, 24);
        p.Figure(() =>
        {
            p.Paw(270, 862, 56);
            p.Paw(640, 852, 56);
            p.At(440, 680, () =>
            {
                foreach (var (radius, count) in new[] { (260, 22), (180, 16), (100, 10), (20, 5) })
                {
                    var quill = Shape.Svg("M-46 10Q-44-60-24-124Q40-70 46 10Z").At(0, -radius);
                    var ring = Union(Enumerable.Range(0, count).Select(i => quill.Turn(i * 360f / count))) + Circle(radius + 14);
                    p.Draw(ring & "M-420-420H330V0L100 166H-160Q-330 166-420 60Z", Rays(0, 0, count));
                }
            });
            p.Draw("M480 690C470 520 640 480 740 580Q800 640 890 636C890 760 760 850 560 850H330Q480 800 480 690Z");
            p.Draw(Circle(560, 566, 46), Circle(560, 566, 23), Circle(890, 640, 30), Ellipse(660, 720, 36, 26));
            p.Eye(706, 648, 27);
            p.Line("M730 730Q780 764 826 724", Pen.Normal);
            p.Paw(490, 866, 58);
        });
        p.Figure(() => p.At(400, 300, 1, -12, () =>
        {
            p.Draw(Limb("M0-60Q0-110 20-140", 18));
            p.Frond(8, -96, 120, 70);
            p.Draw(Whole("M0-70C70-120 140-60 120 30C100 110 40 120 0 102"), Limb("M-84 0Q-86-40-56-50", 20));
        }));
        p.Toadstool(880, 960, 150, 8);
        p.Toadstool(770, 975, 90, -8);
        p.Tufts(110, 970, 70, 540, 975, 56);
    });
}
