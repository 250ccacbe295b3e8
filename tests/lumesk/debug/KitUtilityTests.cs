/*
 * Checks the kit's general helpers: finding and binding nodes, copying components, converting
 * texts and numbers, opening a mail and coding in base 32. The conversions are plain calls
 * compared with fixed answers. The node, label and mail tests need the test world, since they show
 * nodes there or wait for the driver to record an opened address.
 */
using System.Numerics;
using Lumesk.Runtime;
using Lumesk.Tests.Runtime;
using Zentrel;

namespace Lumesk.Tests.Debugging;

public class KitUtilityTests : WorldTest
{
    [Fact]
    public void NodesAreFoundByNameOrPathAndOnlyAComponentBindingSurvivesAMiss()
    {
        var root = Show(new Node("Root", new Node("List", new Node("Row", new Label().Named("Text").Out(out var text)).Hidden())));
        // The search goes through the whole world, the path may begin below the root, and the
        // hidden row is found as well.
        Assert.Same(text.Node, Utils.FindTransform("list/row/text", ignoreCase: true));
        // A path has to name each level, and this one leaves out Row.
        Assert.Null(Utils.FindTransform(root, "List/Text"));
        Assert.Null(Utils.FindTransformIgnoreParent(root, root, "Root"));

        (Node? node, Label? label) = (root, text);
        // Both variables hold something beforehand: a miss sets the node to null but leaves the
        // label as it was.
        Utils.BindTransform(ref node, "Missing", root);
        Utils.BindComponent(ref label, "Missing", root);
        Assert.Equal((null, text), (node, label));
    }

    [Fact]
    public void ACopiedLabelOutlivesItsTemplate()
    {
        var template = Show(new Label { Text = "Twin", FontSize = 40 }.OnLayer(Layers.UI).Sized(200).At(Anchor.Center, 300, 300));
        Driver.Look();
        var copy = Utils.AddComponent(Show(new Node("Copy").OnLayer(Layers.UI).Sized(200)), template)!;
        // The template goes before the copy is looked at again, so the copy must not depend on
        // anything the template owned.
        template.Node.DestroyNow();
        Driver.Look();

        Assert.Equal(("Twin", 40f, "Copy"), (copy.Text, copy.FontSize, copy.Node.Name));
    }

    [Fact]
    public void TextsNumbersAndCurvesAreConverted()
    {
        Assert.Equal(
            ["Html Page 2", "myValue", "my_value_2", "a", "itsok", "abc…", "0a00ff"],
            [
                Utils.ToTitleCase("HTMLPage2"), Utils.ToCamelCase("My value"), Utils.ToSnakeCase("MyValue2"), Utils.ToKebabCase("A"),
                Utils.NormalizedString("It's O-K"), Utils.Truncate("abcd", 3), Utils.ColorToHex(new Color32(10, 0, 255)),
            ]);
        // Halves go to the even multiple: 2.5 tens become 20 and 3.5 tens become 40.
        Assert.Equal((20, 40), (Utils.RoundToNearest(25, 10), Utils.RoundToNearest(35, 10)));
        // The curve runs between the second and third points: halfway it is (9 * 6 - 6) / 16 = 3.
        Assert.Equal(3, Utils.CatmullRom(new(0, 0), new(6, 0), new(0, 0), new(6, 0), 0.5f).X, 0.001f);
        Assert.Equal(new Vector2(1, 5), Utils.CurveThroughPoints(new(0, 0), new(1, 5), new(4, 0), 0.25f, 0.25f));
        // The weights leave nothing to chance: with none at all the first item is returned, and
        // integer division gives 0, 0 and 1, so only 3 can be drawn.
        Assert.Equal((1, 3), (Utils.GetRandomElementByWeight([1, 2], _ => 0), Utils.GetRandomElementByWeight([1, 2, 3], item => item / 3)));
    }

    [Fact]
    public void AnAddressCannotAddHeadersToAMail()
    {
        // The question mark and equals sign are escaped, so the bcc stays part of the address;
        // only the at sign is kept.
        Utils.SendEmail("me?bcc=x@example.org", "A & B", "1+1");
        Driver.StepUntil(() => !Driver.Opened.IsEmpty);

        Assert.Equal("mailto:me%3Fbcc%3Dx@example.org?subject=A%20%26%20B&body=1%2B1", Assert.Single(Driver.Opened));
    }

    [Fact]
    public void Base32ReadsLookalikesAndReturnsWhatItWasGiven()
    {
        Assert.Equal((32UL, "10", "0"), (Base32.ToBase10("I0"), Base32.Normalized("oLO"), Base32.FromBase10(0)));
        Assert.Equal(ulong.MaxValue, Base32.ToBase10(Base32.FromBase10(ulong.MaxValue)));
        Assert.Equal("'u' is not a valid base 32 string.", Assert.Throws<ArgumentException>(() => Base32.ToBase10("u")).Message);
        // Eight set bits split into 11111 and 111, filled with zeros to 11100: z and w. With
        // padInput, zero bytes go in front instead, and the last digits become 7 and z.
        Assert.Equal(("zw======", "0000007z"), (Base32.FromBytes([255]), Base32.FromBytes([255], padInput: true)));
        // The lengths cover every remainder of a five-byte group, and seeding by length keeps the
        // bytes the same on each run.
        for (var length = 1; length <= 11; length++)
        {
            var bytes = new byte[length];
            new Random(length).NextBytes(bytes);
            Assert.Equal(bytes, Base32.ToBytes(Base32.FromBytes(bytes)));
        }
    }
}
