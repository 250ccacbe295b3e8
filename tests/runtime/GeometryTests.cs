/*
 * Checks world corners and bounds of nodes against values worked out by hand, for turning,
 * mirroring, anchoring and a change of parent. The nodes are built and asked directly, without a
 * running world or a frame. Corners are compared in order, bottom left, top left, top right,
 * bottom right, and may differ by less than 0.01.
 */
using System.Numerics;
using Lumesk.Runtime;

namespace Lumesk.Tests.Runtime;

public class GeometryTests
{
    [Theory]
    [InlineData(0, 1, new float[] { 100, 0, 100, 20, 140, 20, 140, 0 })]
    [InlineData(90, 1, new float[] { 100, 0, 80, 0, 80, 40, 100, 40 })]
    [InlineData(0, -2, new float[] { 100, 0, 100, 20, 20, 20, 20, 0 })]
    [InlineData(90, -2, new float[] { 100, 0, 80, 0, 80, -80, 100, -80 })]
    public void World_corners_turn_and_mirror_about_the_pivot(float degrees, float scaleX, float[] expected)
    {
        var node = new Node("Card").Sized(40, 20).At(Anchor.BottomLeft, 100, 0).Rotated(degrees);
        // Scale applies before rotation: with -2 and 90 degrees the corner (40, 20) becomes (-80,
        // 20), turns to (-20, -80) and lands at (80, -80).
        node.Scale = new Vector2(scaleX, 1);

        AssertSame(expected.Chunk(2).Select(pair => new Vector2(pair)), node.WorldCorners());
    }

    [Fact]
    public void Anchors_outside_the_parent_follow_its_size()
    {
        // The parent spans -50 to 50, so anchors 1 to 2 give x from 50 to 150, and the inset of 10
        // leaves 60 to 140.
        var child = new Node("Beside").Spanning(new Vector2(1, 0), new Vector2(2, 1), 10);
        var parent = new Node("Parent", child).Sized(100);
        Assert.Equal(new Rect(60, -40, 80, 80), child.WorldBounds);

        parent.Size = new Vector2(200);

        Assert.Equal(new Rect(110, -90, 180, 180), child.WorldBounds);
    }

    [Fact]
    public void Reparenting_can_keep_a_node_where_it_is()
    {
        var node = new Node("Stamp").Fill(5).Rotated(20);
        _ = new Node("Old", node).Sized(60, 40).Scaled(2).At(Anchor.Center, 10, 30);
        var mirrored = new Node("New") { Scale = new Vector2(-0.5f, 0.5f) }.Sized(300).Rotated(35).At(Anchor.Center, -70, 5);
        var before = node.WorldCorners();

        node.SetParent(mirrored, keepWorld: true);

        AssertSame(before, node.WorldCorners());
    }

    private static void AssertSame(IEnumerable<Vector2> expected, Vector2[] actual) =>
        Assert.Equal(expected, actual, (one, other) => Vector2.Distance(one, other) < 0.01f);
}
