/*
 * Counts through the indices like an odometer: ForEach hands out the current position, then Step
 * moves it on until every dimension is at its maximum.
 */
namespace KettarTools;

/// <summary>Walks arrays of any rank.</summary>
public static class ArrayExtensions
{
    /// <summary>Calls the action with every index tuple, the first dimension changing fastest.</summary>
    public static void ForEach(this Array array, Action<Array, int[]> action)
    {
        // An empty array has no valid first position, yet the loop below would call the action
        // once.
        if (array.LongLength == 0)
        {
            return;
        }

        var walk = new ArrayTraverse(array);
        do
        {
            // The same index array is passed each time, so the action must neither keep nor change
            // it.
            action(array, walk.Position);
        }
        while (walk.Step());
    }

    private sealed class ArrayTraverse(Array array)
    {
        private readonly int[] maxLengths = [.. Enumerable.Range(0, array.Rank).Select(dimension => array.GetLength(dimension) - 1)];

        public int[] Position { get; } = new int[array.Rank];

        public bool Step()
        {
            for (var dimension = 0; dimension < Position.Length; dimension++)
            {
                if (Position[dimension] < maxLengths[dimension])
                {
                    Position[dimension]++;
                    // Lower dimensions start over: in a 2 by 3 array, [1,0] becomes [0,1].
                    Array.Clear(Position, 0, dimension);
                    return true;
                }
            }

            return false;
        }
    }
}
