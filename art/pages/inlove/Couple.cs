using Lumesk.Art.Pages.Figures;
using static Lumesk.Art.Pages.Ornaments;
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages;

/// <summary>The two figures that every couple starts from: she stands on the left, he on the right, and they lean together.</summary>
internal static class Couple
{
    public static Person She => new() { Hair = Hair.Long, Look = 0.9f, Tilt = 7, Outfit = Outfit.Dress(Scatter(46, Heart(0, 0, 13))) };

    public static Person He => new() { Fringe = Fringe.Tidy, Eyes = Eyes.Plain, Look = -0.9f, Tilt = -7, Outfit = Outfit.Sweater(Stripes(30)) };

    public static Person SheTurned => She with { View = View.ThreeQuarter, Fringe = Fringe.Turned };

    public static Person HeTurned => He with { View = View.ThreeQuarter, Fringe = Fringe.TurnedTidy, Hair = Hair.None, FacesLeft = true };
}
