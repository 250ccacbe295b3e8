/*
 * Draws masonry and raised shapes in light and dark tones. Bricks and CurvedTiles compute a tone
 * for each point, while the others stack outlines, with RaisedPetal and Facet doing the shading
 * for several of them. Facet is brightest towards the upper left and darkest towards the lower
 * right, and the offsets and slopes elsewhere follow the same light. In the stacked patterns,
 * shadows must be drawn before the shapes that cast them.
 */
using static Lumesk.Art.Fills.Figures;

namespace Lumesk.Art.Fills;

/// <summary>Patterns of masonry and of raised shapes, lit from the upper left.</summary>
internal static class Reliefs
{
    public static void Bricks(Tile tile) => tile.Shade((x, y) =>
    {
        const int Columns = 3;
        const int Courses = 8;
        var course = (int)(y * Courses);
        // Odd courses shift by half a brick. One that crosses the right edge gets column 3, which
        // the remainder below turns into 0, so it keeps its shade on the left edge.
        var along = x * Columns + 0.5f * (course % 2);
        var (left, top) = (along % 1 / Columns, y * Courses % 1 / Courses);
        // Distances to the nearest lit edge (left or top) and the nearest shaded one (right or
        // bottom), in parts of the tile.
        var (toLit, toShaded) = (Math.Min(left, top), Math.Min(1f / Columns - left, 1f / Courses - top));
        // Each brick has its own base tone plus grain, and loses up to 0.5 towards its right and
        // bottom edges.
        var face = 0.22f * Noise.At((int)along % Columns, course, 1) + 0.18f * Noise.Rough(x, y, 30, 40, 2)
            - 0.5f * Noise.Step(0.022f, 0.008f, toShaded);
        // Within 0.006 of an edge there is only mortar at 0.75, and from 0.01 on only brick.
        return float.Lerp(0.75f, face - 0.08f, Noise.Step(0.006f, 0.01f, Math.Min(toLit, toShaded)));
    });

    // Two families of waves cross, and each lantern between them is a glazed tile.
    public static void CurvedTiles(Tile tile) => tile.Shade((x, y) =>
    {
        // Lowest, at 0.1, where the two waves are equal, which draws the joints. They repeat 3
        // times across and 2 times down, so the tile closes at its edges.
        static float Height(float x, float y) => MathF.Sqrt(0.01f + Math.Abs(float.CosPi(6 * x) - 0.96f * float.SinPi(float.CosPi(4 * y) / 2)));
        var height = Height(x, y);
        // The difference from a point slightly up and left is the slope towards the light: a
        // rising face turns brighter. Below a height of 0.2 the first factor is 0, leaving joints
        // at -0.95.
        return Noise.Step(0.2f, 0.42f, height) * (1.1f + 5 * (height - Height(x - 0.004f, y - 0.004f))) - 0.95f;
    });

    public static void GreekKey(Tile tile) => tile.Rows(3, 2, 1 / 24f, () =>
    {
        // The line enters at x = 0 and leaves at x = 8, both at height 8. Eight units of 1/24 are
        // a third of the tile, so three keys join into one band.
        tile.Stroke("M0 8V2H6V6H4V4H2V8H8", -0.8f, 0.95f);
        tile.Stroke("M0 11H8", 0.9f, 1.6f);
    }, shift: 0);

    // A lattice of pushed-about points, with a low pyramid on each mesh.
    public static void Folds(Tile tile)
    {
        const int Meshes = 4;
        // The mask wraps the index, so knot 4 is pushed like knot 0 and -1 like 3, and opposite
        // edges match. This works only while Meshes is a power of two.
        static SKPoint Knot(int column, int row) => new(
            (column + 0.28f * Noise.At(column & (Meshes - 1), row & (Meshes - 1), 5)) / Meshes,
            (row + 0.28f * Noise.At(column & (Meshes - 1), row & (Meshes - 1), 6)) / Meshes);

        // Goes one mesh beyond the tile on every side, because pushed knots let outside meshes
        // reach in.
        for (var row = -1; row <= Meshes; row++)
        {
            for (var column = -1; column <= Meshes; column++)
            {
                SKPoint[] corners = [Knot(column, row), Knot(column + 1, row), Knot(column + 1, row + 1), Knot(column, row + 1)];
                var apex = new SKPoint(corners.Average(corner => corner.X), corners.Average(corner => corner.Y));
                for (var side = 0; side < corners.Length; side++)
                {
                    var edge = corners[(side + 1) % corners.Length] - corners[side];
                    // An edge's angle, with corners running clockwise, equals its outward
                    // direction counted from straight up: the top edge gives 0, the right one 90.
                    // The extra 22 degrees give the four sides of a square mesh four tones;
                    // without them they would pair up into two.
                    Facet(tile, float.Atan2Pi(edge.Y, edge.X) * 180 + 22, 0, apex, corners[side], corners[side] + edge);
                }
            }
        }
    }

    public static void Cubes(Tile tile) => tile.Rows(3, 4, 1 / 6f, () =>
    {
        // The full hexagon is painted in the middle tone and the right and top faces go over it,
        // so the left face is what remains. At 1/6 it is a third of the tile wide, and rows a
        // quarter apart interlock.
        tile.Fill("M0 -1L1 -.5V.5L0 1L-1 .5V-.5Z", 0);
        tile.Fill("M0 0L1 -.5V.5L0 1Z", -0.8f);
        tile.Fill("M0 0L-1 -.5L0 -1L1 -.5Z", 0.8f);
    });

    public static void Dahlias(Tile tile)
    {
        tile.Canvas.Clear(Tile.Tone(-0.7f));
        // The small flowers come first: with radii of 0.24 and 0.34 and centres 0.5 apart, the
        // large ones overlap them.
        foreach (var (x, y, size) in new[] { (0.75f, 0.25f, 0.24f), (0.25f, 0.75f, 0.24f), (0.25f, 0.25f, 0.34f), (0.75f, 0.75f, 0.34f) })
        {
            tile.Place(x, y, size, 0, () =>
            {
                for (var ring = 0; ring < 3; ring++)
                {
                    // Inner rings are smaller (1, 0.73, 0.46) and lighter, and turn by 18 degrees,
                    // half the gap between ten petals, so they show between those below.
                    tile.Around(10, () => RaisedPetal(tile, 0.1f + 0.3f * ring), 1 - 0.27f * ring, 18 * ring);
                }

                tile.Canvas.At(0, 0, 0.13f, 0, () => tile.Fill(Disc, -0.6f));
            });
        }
    }

    public static void PetalLattice(Tile tile)
    {
        tile.Canvas.Clear(Tile.Tone(-0.25f));
        tile.Rows(2, 4, 0.2f, () =>
        {
            tile.Around(6, () => RaisedPetal(tile, 0.45f), 0.9f);
            // Wider than the button drawn next, so a dark rim remains around it.
            tile.Canvas.At(0, 0, 0.17f, 0, () => tile.Shadow(Disc, 0.3f));
            tile.Canvas.At(0, 0, 0.13f, 0, () => tile.Fill(Disc, 0.9f));
        });
    }

    public static void Stars(Tile tile) => tile.Rows(2, 4, 0.175f, () =>
    {
        tile.Canvas.At(0.07f, 0.1f, 1, 0, () => tile.Shadow(Star, 0.06f));
        // Lies under the ten facets, so a thin gap between them shows the star's tone and not the
        // shadow.
        tile.Fill(Star, 0.4f);
        for (var degrees = 0; degrees < 360; degrees += 72)
        {
            // Each point has two facets facing 70 degrees to either side of it. For the upright
            // point, the left one gets about 1.07 and the right one about -0.06.
            Facet(tile, degrees - 70, 0.3f, default, Polar(degrees, 1), Polar(degrees - 36, 0.48f));
            Facet(tile, degrees + 70, 0.3f, default, Polar(degrees, 1), Polar(degrees + 36, 0.48f));
        }
    });

    /// <summary>
    /// The shadow is slightly larger than the leaf and stays visible around it. The leaf is filled
    /// 0.3 lighter than the tone, then its right half 0.3 darker, which makes a ridge along the
    /// middle.
    /// </summary>
    private static void RaisedPetal(Tile tile, float tone)
    {
        tile.Canvas.At(0, 0, 1.05f, 0, () => tile.Shadow(Leaf, 0.035f));
        tile.Fill(Leaf, tone + 0.3f);
        tile.Fill(HalfLeaf, tone - 0.3f);
    }

    /// <summary>A flat face that slopes down towards a direction, in degrees clockwise from straight up.</summary>
    private static void Facet(Tile tile, float facing, float brightness, params SKPoint[] corners) =>
        tile.Fill(Polygon(corners), brightness + 0.85f * float.CosPi((facing + 45) / 180));
}
