/*
 * Turns the remote lists into share buttons in three steps that callers run in turn: Offered keeps
 * what the device can serve, Ordered sorts it, and Shown picks what fits the slots. The record
 * holds just the two strings, so a change in the settings needs a new instance.
 */
using static Lumesk.Sharing.SocialManager;

namespace Lumesk.Sharing;

/// <summary>Which targets are offered, in what order, and which of them get a button, by the two remote lists.</summary>
public sealed record ShareRules(string DisabledMethods, string Sequence)
{
    private static readonly string[] PuzzleFamilies = ["puzzle", "jigsaw"];

    private static readonly string[] ourApps =
    [
        .. """
            coloring coloring.animals coloring.mandalas coloring.flowers coloring.manga coloring.mermaids coloring.hearts coloring.dinos
            coloring.horses coloring.cars coloring.winter coloring.spring coloring.kids puzzles puzzles.animals puzzles.kids jigsaw
            jigsaw.flowers drawing drawing.glow stickers memory memory.animals dots mazes shapes music
            """.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Select(name => "app.lumesk." + name),
    ];

    public bool IsOldMode => Mentions(Sequence, "oldmethods");

    /// <summary>The targets that a device offers, in build order.</summary>
    public List<SharingMethodModel> Offered(Func<string, bool> isInstalled, bool canPrint)
    {
        return
        [
            .. from target in ShareTarget.All
               let package = target.Group == ShareType.Other ? SystemPackage(target.Method) : AppPackage(target)
               where package is not null
               select new SharingMethodModel(target.Group, target.Method, package),
        ];

        // Old mode drops newer apps first. Otherwise the main app wins if it is enabled and
        // installed, and its variant is tried next: with only com.facebook.lite present, Facebook
        // is offered with that package.
        string? AppPackage(ShareTarget app) =>
            IsOldMode && !app.IsOld ? null
            : !IsDisabled(app.Method) && isInstalled(app.Package) ? app.Package
            : app.Variant is var (method, package) && !IsDisabled(method) && isInstalled(package) ? package
            : null;

        // Null drops the target, while an empty package keeps it. Old mode ignores the disabled
        // list here, yet Print still needs a printer function. Puzzle stays offered without an
        // installed puzzle app.
        string? SystemPackage(SharingMethod method) => method switch
        {
            _ when IsDisabled(method) && !IsOldMode => null,
            SharingMethod.Print when !canPrint => null,
            SharingMethod.Puzzle => ourApps.FirstOrDefault(id => PuzzleFamilies.Any(id.Contains) && isInstalled(id)) ?? "",
            _ => "",
        };
    }

    /// <summary>The named targets lead, and the others keep their order; with no names the order is random.</summary>
    public List<SharingMethodModel> Ordered(IEnumerable<SharingMethodModel> offered, Random random)
    {
        if (Sequence.Length == 0 || Mentions(Sequence, "random"))
        {
            return [.. offered.OrderBy(_ => random.Next())];
        }

        var names = Sequence.Split(',');
        // OrderBy is stable, so equal ranks keep their order. With "email,whatsapp", Email ranks
        // 0, Whatsapp 1 and the rest 2.
        return [.. offered.OrderBy(Rank)];

        int Rank(SharingMethodModel model)
        {
            // An exact match: a name counts only in lower case and without spaces around it.
            var place = Array.IndexOf(names, model.Method.ToString().ToLowerInvariant());
            return place >= 0 ? place : names.Length;
        }
    }

    /// <summary>The targets that get a button. The system's own always do, and the apps share what is left of the slots.</summary>
    public List<SharingMethodModel> Shown(IReadOnlyList<SharingMethodModel> ordered, int slots)
    {
        var own = ordered.Where(model => model.ShareType == ShareType.Other).ToList();
        // With grouping, the first messenger and the first social app are sure of a button, even
        // beyond the slots. Four system targets and two leaders in 4 slots make Take(-2), which
        // adds nothing, and six buttons result.
        ShareType[] groups = Mentions(Sequence, "NOGROUPING") ? [] : [ShareType.DirectMessage, ShareType.SocialMedia];
        var leaders = groups.SelectMany(group => ordered.Where(model => model.ShareType == group).Take(1)).ToList();
        return [.. leaders, .. ordered.Except(own).Except(leaders).Take(slots - own.Count - leaders.Count), .. own];
    }

    private static bool Mentions(string text, string word) => text.Contains(word, StringComparison.OrdinalIgnoreCase);

    private bool IsDisabled(SharingMethod method) => Mentions(DisabledMethods, method.ToString());
}
