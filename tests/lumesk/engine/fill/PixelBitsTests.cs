/*
 * Checks the packed bit set against a plain array of bools that receives the same writes. Random
 * runs are filled in both, each search is compared with the matching span search, and at the end
 * the whole contents are compared.
 */
using Lumesk.Engine;

namespace Lumesk.Tests.Engine;

public class PixelBitsTests
{
    [Fact]
    public void RunsAreSetAndFoundAsInAnArrayOfBools()
    {
        var random = new Random(3);
        // 63, 64 and 65 lie around the size of a 64-bit word, where masks and shifts tend to go
        // wrong.
        foreach (var length in (int[])[1, 63, 64, 65, 200, 1000])
        {
            var bits = new PixelBits(length);
            var bools = new bool[length];
            for (var step = 0; step < 300; step++)
            {
                // Both bounds may equal the length, and each other, so runs up to the very end and
                // empty runs occur too.
                var (from, end, value) = (random.Next(length + 1), random.Next(length + 1), random.Next(2) == 0);
                (from, end) = (Math.Min(from, end), Math.Max(from, end));
                if (step % 3 == 0)
                {
                    bits.Fill(from, end - from, value);
                    bools.AsSpan(from, end - from).Fill(value);
                }

                var run = bools.AsSpan(from, end - from);
                // A span search counts from the start of the run, so from is added to a hit; a
                // miss stays -1.
                Assert.Equal(run.IndexOf(value) is var first and >= 0 ? from + first : -1, bits.IndexOf(value, from, end));
                Assert.Equal(run.LastIndexOf(value) is var last and >= 0 ? from + last : -1, bits.LastIndexOf(value, from, end));
            }

            Assert.Equal(bools, bits.ToArray());
        }
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(100)]
    public void APixelOutsideIsRefused(int pixel)
    {
        var bits = new PixelBits(100);
        Assert.Throws<ArgumentOutOfRangeException>(() => bits[pixel]);
        Assert.Throws<ArgumentOutOfRangeException>(() => bits.Fill(pixel, 2, true));
    }
}
