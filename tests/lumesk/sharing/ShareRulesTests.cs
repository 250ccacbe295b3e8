/*
 * Checks which sharing methods are offered, in what order, and which fit into the slots. Offered
 * narrows the methods by the disabled list and the installed packages, Ordered applies the remote
 * sequence, and Shown cuts the result down to the slots.
 */
using Lumesk.Sharing;

namespace Lumesk.Tests.Sharing;

public sealed class ShareRulesTests
{
    private const string Own = "Print Email General Puzzle";

    private static readonly string[] Installed = ["com.whatsapp", "com.facebook.lite", "com.facebook.orca", "com.instagram.android", "app.lumesk.jigsaw"];

    /// <summary>
    /// The disabled list ignores case, but the sequence takes neither capitals nor spaces, so in
    /// the last row only facebook moves to the front. Methods the sequence does not name follow in
    /// their usual order.
    /// </summary>
    [Theory]
    [InlineData("", "none", "Whatsapp Facebook FacebookMessenger Instagram " + Own)]
    [InlineData("whatsapp,PRINT", "none", "Facebook FacebookMessenger Instagram Email General Puzzle")]
    [InlineData("facebooklite", "none", "Whatsapp FacebookMessenger Instagram " + Own)]
    [InlineData("whatsapp,print", "OldMethods", "Facebook " + Own)]
    [InlineData("", "instagram,email,,whatsapp", "Instagram Email Whatsapp Facebook FacebookMessenger Print General Puzzle")]
    [InlineData("", "Instagram, email,facebook", "Facebook Whatsapp FacebookMessenger Instagram " + Own)]
    public void The_remote_lists_decide_what_is_offered_and_in_what_order(string disabled, string sequence, string expected) =>
        Assert.Equal(expected, Names(Offered(new ShareRules(disabled, sequence))));

    /// <summary>
    /// The four own methods fill four slots, yet grouping still lets one app of each group in. With
    /// nogrouping, apps get only what is left: 6 - 4 = 2.
    /// </summary>
    [Theory]
    [InlineData("instagram", 4, "Whatsapp Instagram " + Own)]
    [InlineData("instagram", 7, "Whatsapp Instagram Facebook " + Own)]
    [InlineData("instagram,facebook,nogrouping", 6, "Instagram Facebook " + Own)]
    [InlineData("NOGROUPING", 4, Own)]
    public void Apps_get_the_slots_that_are_left_but_each_group_gets_one(string sequence, int slots, string expected)
    {
        var rules = new ShareRules("", sequence);
        Assert.Equal(expected, Names(rules.Shown(Offered(rules), slots)));
    }

    [Fact]
    public void A_variant_lends_its_package_and_an_empty_sequence_shuffles()
    {
        var rules = new ShareRules("", "");
        // Assert.Subset takes the superset first: each installed package must be among those
        // offered, including the lite variant.
        Assert.Subset(Offered(rules).Select(model => model.PackageName).ToHashSet(), Installed.ToHashSet());
        Assert.NotEqual(Names(rules.Offered(Installed.Contains, canPrint: true)), Names(Offered(rules)));
    }

    private static List<SocialManager.SharingMethodModel> Offered(ShareRules rules) =>
        rules.Ordered(rules.Offered(Installed.Contains, canPrint: true), new Random(1));

    private static string Names(IEnumerable<SocialManager.SharingMethodModel> models) => string.Join(' ', models.Select(model => model.Method));
}
