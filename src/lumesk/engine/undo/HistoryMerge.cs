namespace Lumesk.Engine;

/// <summary>What remains of an undo history once its oldest steps have become part of the background.</summary>
/// <param name="Steps">The steps that can still be undone, oldest first.</param>
/// <param name="KeptRegions">The regions those steps still need, however old they are.</param>
internal sealed record HistoryMerge(List<UndoStackObject> Steps, HashSet<Node> KeptRegions)
{
    public static HistoryMerge Of(IEnumerable<UndoStackObject> newerSteps)
    {
        var merge = new HistoryMerge([], []);
        foreach (var step in newerSteps)
        {
            // A region's oldest remaining change stands in for its creation, if that was merged.
            var isFirstOfRegion = step is { action: UndoAction.CreateFloodfillObject or UndoAction.ChangeFloodFill, LiveObject: { } region }
                && merge.KeptRegions.Add(region);
            merge.Steps.Add(isFirstOfRegion ? step with { action = UndoAction.CreateFloodfillObject } : step);
        }

        return merge;
    }
}
