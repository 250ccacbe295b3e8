using System.Numerics;
using Lumesk.Engine;
using Lumesk.Harness;
using Lumesk.Objects;
using Lumesk.Runtime;

namespace Lumesk.Tests.Journeys;

/// <summary>Placing stamps and texts through their pickers, and looking at what is on the page.</summary>
internal static class ObjectVerbs
{
    /// <summary>A stamp whose middle is solid.</summary>
    public const string Heart = "hearts_1";

    extension(AppDriver app)
    {
        /// <summary>All that can be seen of each object, from back to front.</summary>
        public List<string> Placed => app.Call(() => Shown().Select(Describe).ToList());

        public bool IsEditing => app.Call(() => StampManager.Instance.IsStampInEditMode || TextManager.Instance.IsTextInEditMode);

        public Node FrontObject => app.Call(() => Shown().Last().Node);

        public string FrontText => app.Call(() => Shown().OfType<TextObject>().Last().Text);

        public Vector2 PlaceStamp(string name = Heart)
        {
            app.Click("ToolStamp");
            app.Click(name);
            return app.FrontObject.Position;
        }

        /// <summary>Leaves the keyboard open.</summary>
        public void StartText(string text, string font = "Rounded")
        {
            app.Click("ToolText");
            app.Click($"Font{font}");
            app.Type(text);
        }

        public void DragBy(Node node, float x, float y) => app.Drag(app.CenterOf(node), app.CenterOf(node) + new Vector2(x, y));

        public void Confirm() => app.Click("ObjectConfirm");

        /// <summary>Does something that must take exactly so many undo steps, and checks that undoing them brings back the page.</summary>
        public void AssertUndoable(int steps, Action change)
        {
            var (before, stepsBefore) = (app.Placed, app.UndoSteps);
            change();
            Assert.NotEqual(before, app.Placed);
            Assert.Equal(stepsBefore + steps, app.UndoSteps);
            app.Undo(steps);
            Assert.Equal(before, app.Placed);
            app.Pause();
        }
    }

    private static IEnumerable<CanvasObject> Shown() => CanvasBackground.Instance.textAndStampContainer.GetBelow<CanvasObject>();

    private static string Describe(CanvasObject placed)
    {
        var (at, size) = (placed.Node.LocalPosition, (placed as TextObject)?.RenderedValues ?? placed.Node.Size);
        var look = placed is TextObject box
            ? $"{box.Text} {box.Font} {box.FontStyle} {box.TextColor.ToBytes()}"
            : $"{((StampObject)placed).SpriteName} {((StampObject)placed).FlipX}";
        return $"{look} at {Round(at.X)} {Round(at.Y)} size {Round(size.X)} {Round(size.Y)} turned {Round(placed.ContainerRectRotationZ)}";

        static int Round(float value) => (int)MathF.Floor(value + 0.37f);
    }
}
