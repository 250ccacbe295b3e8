/*
 * Checks two parts of stroke geometry: the point CornerRule offers at a sharp turn, and the smooth
 * curve StrokePath writes into a preallocated list as points are added.
 */
using System.Numerics;
using Lumesk.Engine;
using Lumesk.Runtime;

namespace Lumesk.Tests.Engine;

public class StrokeGeometryTests
{
    [Theory]
    [InlineData(90, null)]
    [InlineData(150, 120f)]
    [InlineData(-150, -120f)]
    [InlineData(175, null)]
    public void OnlyASharpTurnIsOpened(float turn, float? opened)
    {
        static Vector2 Step(float degrees, float length) => length * new Vector2(float.CosPi(degrees / 180), float.SinPi(degrees / 180));
        var point = CornerRule.OptimizeAngle(new Vector2(-30, 0), Vector2.Zero, Step(turn, 50), thickness: 10);

        Assert.Equal(opened is null, point is null);
        // Where no point is expected, both sides fall back to the same step and the distance is 0.
        // Otherwise the point must lie 8 from the corner, at 120 degrees for a turn of 150.
        Assert.Equal(0, Vector2.Distance(point ?? Step(0, 8), Step(opened ?? 0, 8)), 0.001);
    }

    [Fact]
    public void AFewPointsOfACircleBecomeARoundStrokeUntilTheLineIsFull()
    {
        var circle = new Vector2[13];
        Curves.Ellipse(circle, Vector2.Zero, new Vector2(100));
        var points = new List<Vector2>(new Vector2[StrokePath.MaxPoints]);
        var path = new StrokePath(circle[0], points, thickness: 10);
        // Three steps make a quarter turn, so twelve close the circle and the modulo goes round
        // again until the path is full.
        for (var next = 1; !path.IsFull; next++)
        {
            path.Add(circle[next % 12]);
        }

        Assert.Equal((new Vector2(0, 100), new Vector2(-100, 0)), (circle[0], circle[3]));
        Assert.Equal(path.LastControlPoint, points[path.EndIndex]);

        // The first and last intervals have no neighbour to bend towards.
        Assert.All(points[4..(path.EndIndex - 4)], point => Assert.Equal(100, point.Length(), 0.3));
    }
}
