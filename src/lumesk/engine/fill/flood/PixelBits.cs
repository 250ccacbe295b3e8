using System.Numerics;

namespace Lumesk.Engine;

/// <summary>One flag per canvas pixel, held as a bit: a page's masks take an eighth of the memory that they would as bools.</summary>
/// <remarks>Runs are set, cleared and searched 64 pixels at a time, as the flood needs them.</remarks>
internal sealed class PixelBits(int length)
{
    private const int WordBits = 64;

    private readonly ulong[] words = new ulong[(length + WordBits - 1) / WordBits];

    public int Length { get; } = length;

    public bool this[int index]
    {
        get => ((words[Word(index)] >> index) & 1) != 0;
        set
        {
            ref var word = ref words[Word(index)];
            word = value ? word | (1UL << index) : word & ~(1UL << index);
        }
    }

    public static PixelBits From(ReadOnlySpan<bool> flags)
    {
        var bits = new PixelBits(flags.Length);
        for (var index = 0; index < flags.Length; index++)
        {
            bits[index] = flags[index];
        }

        return bits;
    }

    public bool[] ToArray() => [.. Enumerable.Range(0, Length).Select(index => this[index])];

    public void Clear() => Array.Clear(words);

    public void CopyFrom(PixelBits other)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(other.Length, Length);
        other.words.CopyTo(words, 0);
    }

    /// <summary>Sets or clears the flags of a run.</summary>
    public void Fill(int start, int count, bool value)
    {
        CheckRun(start, start + count);
        for (var end = start + count; start < end;)
        {
            var bit = start % WordBits;
            var taken = Math.Min(WordBits - bit, end - start);
            var mask = (taken == WordBits ? ulong.MaxValue : (1UL << taken) - 1) << bit;
            words[start / WordBits] = value ? words[start / WordBits] | mask : words[start / WordBits] & ~mask;
            start += taken;
        }
    }

    /// <summary>The first index from <paramref name="from"/> up to before <paramref name="end"/> whose flag is the value, or else -1.</summary>
    public int IndexOf(bool value, int from, int end)
    {
        CheckRun(from, end);
        var flip = value ? 0 : ulong.MaxValue;
        for (var position = from; position < end;)
        {
            var bit = position % WordBits;
            var found = (words[position / WordBits] ^ flip) >> bit;
            if (found != 0)
            {
                var at = position + BitOperations.TrailingZeroCount(found);
                return at < end ? at : -1;
            }

            position += WordBits - bit;
        }

        return -1;
    }

    /// <summary>The last index from <paramref name="from"/> up to before <paramref name="end"/> whose flag is the value, or else -1.</summary>
    public int LastIndexOf(bool value, int from, int end)
    {
        CheckRun(from, end);
        var flip = value ? 0 : ulong.MaxValue;
        for (var last = end - 1; last >= from;)
        {
            var bit = last % WordBits;
            var found = (words[last / WordBits] ^ flip) << (WordBits - 1 - bit);
            if (found != 0)
            {
                var at = last - BitOperations.LeadingZeroCount(found);
                return at >= from ? at : -1;
            }

            last -= bit + 1;
        }

        return -1;
    }

    // The same test as an array's own, so that a pixel beyond the canvas is refused even within the last word.
    private uint Word(int index) => (uint)index < (uint)Length ? (uint)index / WordBits : throw Outside(index);

    private ArgumentOutOfRangeException Outside(int index) => new(nameof(index), $"{index} is not one of {Length} pixels.");

    private void CheckRun(int from, int end)
    {
        if (from < end && (from < 0 || end > Length))
        {
            throw new ArgumentOutOfRangeException(nameof(from), $"The run {from} to {end} is not within {Length} pixels.");
        }
    }
}
