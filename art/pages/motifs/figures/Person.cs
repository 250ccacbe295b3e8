using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages.Figures;

/// <summary>
/// A large-headed figure about the base of its neck. Standing, it reaches from y = -240 to 340; its shoulders are at (±43, 26),
/// its hips at (±23, 146). An arm is about 130 long and a leg 165. Left and right are the viewer's. These are a child's
/// measures: another <see cref="Figures.Build"/> scales the head about the neck and stretches the rest, poses and all.
/// </summary>
public sealed record Person
{
    private const float HeadY = -94;

    public Fringe Fringe { get; init; } = Fringe.Wispy;

    public Action<Page> Hair { get; init; } = Figures.Hair.Cropped;

    public View View { get; init; }

    /// <summary>Mirrors the head, with its hair and hat, and leaves the body as it is posed.</summary>
    public bool FacesLeft { get; init; }

    public Eyes Eyes { get; init; } = Eyes.Lashes;

    /// <summary>The shape of a face seen from the front.</summary>
    public Jaw Jaw { get; init; }

    /// <summary>A face of its own for a head seen from the front, in place of the jaw's outline and the usual features.</summary>
    public Visage? Visage { get; init; }

    public Build Build { get; init; } = Build.Child;

    public Mouth Mouth { get; init; } = Mouth.Smile;

    /// <summary>Where the face turns, from -1 (left) to 1 (right).</summary>
    public float Look { get; init; }

    /// <summary>Off for a figure drawn so small that its ears, seen from the front or behind, would fill solid with ink.</summary>
    public bool Ears { get; init; } = true;

    /// <summary>The lean of the head, in clockwise degrees.</summary>
    public float Tilt { get; init; }

    /// <summary>Swings the trunk clockwise about the neck. Head, arms and tail stay put, and are posed to match.</summary>
    public float Lean { get; init; }

    public Outfit Outfit { get; init; } = Outfit.Tunic();

    public Pose LeftArm { get; init; } = new(-64, 80, -88, 128);

    public Pose RightArm { get; init; } = new(64, 80, 88, 128);

    public Pose LeftLeg { get; init; } = new(-27, 230, -28, 308);

    public Pose RightLeg { get; init; } = new(27, 230, 28, 308);

    /// <summary>The way both feet point, -1 or 1; with 0 they point outward.</summary>
    public int Toes { get; init; }

    /// <summary>Takes the place of the legs.</summary>
    public Tail? Tail { get; init; }

    /// <summary>Drawn over the hair, about the middle of the head, whose top is at y = -136.</summary>
    public Action<Page>? Hat { get; init; }

    /// <summary>Drawn between the long hair and the body: wings, a cape.</summary>
    public Action<Page>? Back { get; init; }

    /// <summary>Drawn between the body and the arms.</summary>
    public Action<Page>? Holding { get; init; }

    /// <summary>Drawn over the arms, with only the hands in front of it.</summary>
    public Action<Page>? Hugging { get; init; }

    public void DrawOn(Page page, float x, float y, float scale = 1, float turn = 0, bool flip = false) =>
        page.At(x, y, scale, turn, flip, () => page.Figure(() => Draw(page)));

    private void Draw(Page page)
    {
        AtHead(page, () => page.At(View == View.Profile ? -16 : 0, 0, () => Hair(page)));
        AtBody(page, () =>
        {
            Back?.Invoke(page);
            DrawArms(page, behind: true);
            if (Tail is null)
            {
                foreach (var (leg, side) in new[] { (LeftLeg, -1), (RightLeg, 1) }.OrderBy(pair => !pair.Item1.IsBehind))
                {
                    leg.DrawLeg(page, side, Outfit, Toes == 0 ? side : Toes);
                }
            }

            Tail?.DrawOn(page);
            page.At(0, 0, 1, Lean, () => DrawTrunk(page));
        });
        AtHead(page, () => DrawHead(page));
        AtBody(page, () =>
        {
            Holding?.Invoke(page);
            DrawArms(page, behind: false);
            if (Hugging is not null)
            {
                Hugging(page);
                LeftArm.DrawHand(page, -1);
                RightArm.DrawHand(page, 1);
            }
        });
    }

    private void AtHead(Page page, Action draw) =>
        page.At(0, -6, Build.Head, Tilt, () => page.At(0, HeadY, 1, 0, FacesLeft, draw));

    private void AtBody(Page page, Action draw) => page.With(SKMatrix.CreateScale(Build.Width, Build.Length), draw);

    private void DrawTrunk(Page page)
    {
        page.Draw(Lean == 0 ? Rect(-17, -20, 34, 60) : Ellipse(0, 6, 17, 24));
        Outfit.Clothes(page);
        if (Tail is not null)
        {
            Outfit.Belt(page);
        }
    }

    private void DrawHead(Page page)
    {
        switch (View)
        {
            case View.Profile:
                Face.DrawProfile(page, Eyes, Mouth);
                break;
            case View.ThreeQuarter:
                Face.DrawThreeQuarter(page, Eyes, Mouth, Jaw);
                break;
            case View.Back:
                if (Ears)
                {
                    page.Mirrored(() => page.Draw(Ellipse(98, 30, 16, 21, 10)));
                }

                page.Draw(Face.OutlineOf(Jaw));
                break;
            default:
                var outline = Visage?.Outline ?? Face.OutlineOf(Jaw);
                if (Ears)
                {
                    page.Mirrored(() => page.Draw(Ellipse(outline.Bounds.Right, 30, 15, 19, 15)));
                }

                page.Draw(outline);
                if (Visage is null)
                {
                    Face.DrawFeatures(page, Eyes, Mouth, Look);
                }
                else
                {
                    Visage.Features(page, Look);
                }

                break;
        }

        Fringe.DrawOn(page, View == View.Front ? Look : 0);
        if (View is View.ThreeQuarter or View.Profile)
        {
            Face.DrawEar(page, View);
        }

        Hat?.Invoke(page);
    }

    private void DrawArms(Page page, bool behind)
    {
        foreach (var (arm, side) in new[] { (LeftArm, -1), (RightArm, 1) }.Where(pair => pair.Item1.IsBehind == behind))
        {
            arm.DrawArm(page, side, Outfit.Sleeve);
        }
    }
}
