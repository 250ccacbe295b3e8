/*
 * Checks the binary record format and the compression under it: values come back unchanged, and
 * damaged or hostile input ends in InvalidDataException without large allocations. The private
 * Sample record supplies one text, one list and one grid field, and goes through RecordFormat or
 * straight into a RecordReader.
 */
using System.Buffers.Binary;
using KettarTools;

namespace Lumesk.Tests.App;

public class RecordTests
{
    /// <summary>
    /// The text needs more than one byte for some characters, and the grid's sides differ, so
    /// swapped dimensions would show.
    /// </summary>
    private static readonly Sample Full = new("Zoë 🎨", [0.25f, float.NaN], new byte[,] { { 1, 2, 3 }, { 4, 5, 6 } });

    [Fact]
    public void FieldsComeBackAsTheyWereAlsoAbsentOnes()
    {
        // Null and empty must stay distinct, and a grid of 0 by 2 must keep its 2 although it has
        // no cells.
        foreach (var sample in new[] { Full, new(null, null, null), new("", [], new byte[0, 2]) })
        {
            var read = RecordFormat.Decode<Sample>(RecordFormat.Encode(sample));
            Assert.Equal(sample.Name, read.Name);
            Assert.Equal(sample.Numbers, read.Numbers);
            Assert.Equal(sample.Grid, read.Grid);
        }
    }

    [Fact]
    public void EveryTruncationAndEveryChangedByteIsNoticed()
    {
        var sound = RecordFormat.Encode(Full);
        for (var i = 0; i < sound.Length; i++)
        {
            byte[] changed = [.. sound];
            // XOR with 0x40 flips one bit, so the byte is sure to differ from the sound one.
            changed[i] ^= 0x40;
            Assert.Throws<InvalidDataException>(() => RecordFormat.Decode<Sample>(changed));
            Assert.Throws<InvalidDataException>(() => RecordFormat.Decode<Sample>(sound[..i]));
        }

        // Undamaged bytes are refused as well when another record type is asked for.
        Assert.Throws<InvalidDataException>(() => RecordFormat.Decode<CountTable>(sound));
    }

    [Fact]
    public void RandomFieldsAndBuffersAreRefusedWithoutLargeAllocations()
    {
        // The fixed seed makes a failing round repeat on the next run.
        var random = new Random(1);
        int[] sizes = [-2, -1, 0, 1, 3, 60_000, 100_000_000, int.MaxValue];
        for (var round = 0; round < 500; round++)
        {
            var bytes = new byte[random.Next(4, 64)];
            random.NextBytes(bytes);
            // Steps of 4 or 5 bytes put sizes at odd offsets too, so negative and enormous lengths
            // turn up wherever a reader may look for one.
            for (var at = 0; at + 4 <= bytes.Length; at += random.Next(4, 6))
            {
                BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(at), sizes[random.Next(sizes.Length)]);
            }

            var before = GC.GetAllocatedBytesForCurrentThread();
            // Sample.Read is called directly, without RecordFormat.Decode in front, so the random
            // bytes reach the field readers themselves.
            Assert.True(Record.Exception(() => Sample.Read(new RecordReader(bytes, 1))) is null or InvalidDataException);
            Assert.True(Record.Exception(() => Compression.Decompress(bytes)) is null or InvalidDataException);
            // A reader that allocated for a claimed 100,000,000 items before checking the bytes at
            // hand would exceed this limit.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1_000_000);
        }
    }

    [Fact]
    public void DecompressionStopsAtItsLimitWhateverTheBufferClaims()
    {
        var packed = Compression.Compress(new byte[1_000_000], 9);
        Assert.Equal(1_000_000, Compression.Decompress(packed).Length);
        Assert.Throws<InvalidDataException>(() => Compression.Decompress(packed, maxLength: 1000));

        // The claim now equals the limit while the data still unpacks to 1,000,000 bytes, so the
        // output itself has to be limited and not just the stated length.
        BinaryPrimitives.WriteInt32LittleEndian(packed, 1000);
        Assert.Throws<InvalidDataException>(() => Compression.Decompress(packed, maxLength: 1000));
    }

    private sealed record Sample(string? Name, List<float>? Numbers, byte[,]? Grid) : IRecord<Sample>
    {
        public static string Tag => "TEST";

        /// <summary>
        /// Fields carry no names here, so they must be read in the order in which Write puts them:
        /// text, list, grid.
        /// </summary>
        public static Sample Read(RecordReader reader) => new(reader.ReadText(), reader.ReadList(each => each.ReadFloat()), reader.ReadGrid());

        public void Write(RecordWriter writer)
        {
            writer.WriteText(Name);
            writer.WriteList(Numbers, (fields, number) => fields.WriteFloat(number));
            writer.WriteGrid(Grid);
        }
    }
}
