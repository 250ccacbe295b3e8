namespace Lumesk.Benchmarks;

/// <summary>What the memory figures mean by coloring a page: thirty fills in six colors, and three brush strokes.</summary>
internal static class Scribble
{
    private static readonly string[] Colors = [.. Enumerable.Range(0, 6).Select(cell => $"Cell_middle_{cell}")];

    public static IEnumerable<string> Controls => [.. Colors, "ToolFill", "ToolBrush"];

    /// <summary>A touch is a path; one of a single point is a click.</summary>
    public static void Draw(Random random, Action<string> use, Action<Vector2[]> touch)
    {
        use("ToolFill");
        foreach (var color in Colors)
        {
            use(color);
            Touch(times: 5, points: 1);
        }

        use("ToolBrush");
        Touch(times: 3, points: 8);

        void Touch(int times, int points)
        {
            for (var time = 0; time < times; time++)
            {
                touch([.. Enumerable.Range(0, points).Select(_ => new Vector2(random.Next(150, 1050), random.Next(450, 1350)))]);
            }
        }
    }
}
