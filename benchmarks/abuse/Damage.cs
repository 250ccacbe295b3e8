using System.Buffers.Binary;
using KettarTools;

namespace Lumesk.Benchmarks;

/// <summary>The ways in which a file goes bad on a real disk or in the hands of a curious user, and how each is done to a file.</summary>
internal static class Damage
{
    public const long Grown = 200L << 20;

    // Old ways weigh more, so that each is still met about as often per file as before the others came.
    private static readonly (string Name, int Weight)[] Kinds =
    [
        ("truncated", 3), ("bit flipped", 4), ("zeroed", 2), ("grown to 200 MB", 1), ("of another kind", 2),
        ("a device link", 1), ("a named pipe", 1), ("a picture of a huge size", 2),
    ];

    private static readonly (int Width, int Height)[] HugeSizes = [(8192, 4096), (40000, 40000), (1, int.MaxValue)];

    /// <summary>Damages a file in one way, chosen by <paramref name="random"/>, and says how.</summary>
    /// <param name="others">Sound files of the same install, to take another kind's bytes from.</param>
    public static string Apply(string path, byte[] sound, Random random, IReadOnlyDictionary<string, byte[]> others)
    {
        var isPicture = HugeClaim(sound, HugeSizes[0]) is not null;
        var kinds = Kinds.Where(kind => isPicture || kind.Name != "a picture of a huge size").ToArray();
        var pick = random.Next(kinds.Sum(kind => kind.Weight));
        var chosen = kinds.First(kind => (pick -= kind.Weight) < 0).Name;
        DateTime? written = File.Exists(path) ? File.GetLastWriteTimeUtc(path) : null;
        File.Delete(path);
        switch (chosen)
        {
            case "truncated":
                File.WriteAllBytes(path, sound[..random.Next(Place(sound, random) + 1)]);
                break;
            case "bit flipped":
                byte[] flipped = [.. sound];
                if (flipped.Length > 0)
                {
                    flipped[Place(sound, random)] ^= (byte)(1 << random.Next(8));
                }

                File.WriteAllBytes(path, flipped);
                break;
            case "zeroed":
                File.WriteAllBytes(path, new byte[sound.Length]);
                break;
            case "grown to 200 MB":
                // Sparse, so that rounds running side by side do not fill the disk.
                File.WriteAllBytes(path, sound);
                using (var file = File.OpenWrite(path))
                {
                    file.SetLength(Grown);
                }

                break;
            case "of another kind":
                var kind = Path.GetExtension(path);
                var strangers = others.Where(other => Path.GetExtension(other.Key) != kind).ToArray();
                var stranger = strangers[random.Next(strangers.Length)];
                File.WriteAllBytes(path, stranger.Value);
                chosen += $" ({stranger.Key})";
                break;
            case "a device link":
                var device = random.Next(3) == 0 ? "/dev/null" : "/dev/zero";
                File.CreateSymbolicLink(path, device);
                chosen += $" ({device})";
                break;
            case "a named pipe":
                Watched.MakePipe(path);
                break;
            default:
                var size = HugeSizes[random.Next(HugeSizes.Length)];
                File.WriteAllBytes(path, HugeClaim(sound, size)!);
                chosen += $" ({size.Width} x {size.Height})";
                break;
        }

        // The gallery orders drawings by the dates of their files, and a round damages two copies of an install alike, the twin's
        // and the window's. Dated when it was damaged, a file would share the file system's coarse tick with other files in one
        // copy and not in the other, and the two galleries would list the drawings in different orders. A link keeps its device's date.
        if (written is { } date && !File.GetAttributes(path).HasFlag(FileAttributes.ReparsePoint))
        {
            File.SetLastWriteTimeUtc(path, date);
        }

        return chosen;
    }

    // Headers are a tiny part of a file, and the part that its reader trusts most.
    private static int Place(byte[] sound, Random random) => random.Next(random.Next(3) == 0 ? Math.Min(sound.Length, 64) : Math.Max(sound.Length, 1));

    /// <summary>The picture with its stored size changed and its checksum made to fit, so that only the size is wrong; null for what is no picture.</summary>
    private static byte[]? HugeClaim(byte[] sound, (int Width, int Height) size)
    {
        if (RecordFormat.Holds<DraskelIO.RawTexture>(sound))
        {
            var raw = RecordFormat.Decode<DraskelIO.RawTexture>(sound);
            return RecordFormat.Encode(raw with { Width = size.Width, Height = size.Height });
        }

        byte[] claim = [.. sound];
        if (sound is [0x89, (byte)'P', (byte)'N', (byte)'G', ..] && sound.Length > 33)
        {
            BinaryPrimitives.WriteInt32BigEndian(claim.AsSpan(16), size.Width);
            BinaryPrimitives.WriteInt32BigEndian(claim.AsSpan(20), size.Height);
            BinaryPrimitives.WriteUInt32BigEndian(claim.AsSpan(29), PngCrc(claim.AsSpan(12, 17)));
            return claim;
        }

        // A JPEG's frame header holds its size in 16 bits, so the claim is as large as that allows.
        for (var at = 2; sound is [0xFF, 0xD8, ..] && at + 9 < sound.Length; at += 2 + BinaryPrimitives.ReadUInt16BigEndian(sound.AsSpan(at + 2)))
        {
            if (sound[at] == 0xFF && sound[at + 1] is 0xC0 or 0xC1 or 0xC2)
            {
                BinaryPrimitives.WriteUInt16BigEndian(claim.AsSpan(at + 5), (ushort)Math.Min(size.Height, ushort.MaxValue));
                BinaryPrimitives.WriteUInt16BigEndian(claim.AsSpan(at + 7), (ushort)Math.Min(size.Width, ushort.MaxValue));
                return claim;
            }
        }

        return null;
    }

    private static uint PngCrc(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        foreach (var value in bytes)
        {
            crc ^= value;
            for (var bit = 0; bit < 8; bit++)
            {
                crc = (crc >> 1) ^ (0xEDB88320u & (0u - (crc & 1)));
            }
        }

        return ~crc;
    }
}
