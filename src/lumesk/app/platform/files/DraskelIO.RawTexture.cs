namespace KettarTools;

public static partial class DraskelIO
{
    /// <summary>A picture as plain pixel bytes, bottom row first. It loads without any image decoding.</summary>
    public sealed record RawTexture : IRecord<RawTexture>
    {
        public const int RGB24 = 3;
        public const int RGBA32 = 4;

        public byte[] TextureRaw = [];
        public int Height;
        public int Width;

        /// <summary><see cref="RGB24"/> or <see cref="RGBA32"/>.</summary>
        public int RawTextureFormat;

        /// <summary>Whether the pixels are compressed in the file.</summary>
        public bool compressed;

        public static string Tag => "RAW2";

        /// <param name="compressionLevel">Compresses the pixels at this level as they are read from the picture, so that they are never copied whole.</param>
        public static RawTexture Of(Texture texture, int? compressionLevel = null) => new()
        {
            TextureRaw = compressionLevel is { } level ? Compression.Compress(texture.Bytes, level) : texture.Bytes.ToArray(),
            Width = texture.Width,
            Height = texture.Height,
            RawTextureFormat = RGBA32,
            compressed = compressionLevel is not null,
        };

        public static RawTexture Read(RecordReader reader) => new()
        {
            TextureRaw = reader.ReadBytes() ?? [],
            Height = reader.ReadInt(),
            Width = reader.ReadInt(),
            RawTextureFormat = reader.ReadInt(),
            compressed = reader.ReadBool(),
        };

        public void Write(RecordWriter writer)
        {
            writer.WriteBytes(TextureRaw);
            writer.WriteInt(Height);
            writer.WriteInt(Width);
            writer.WriteInt(RawTextureFormat);
            writer.WriteBool(compressed);
        }

        public Texture ToTexture()
        {
            if (RawTextureFormat == RGBA32)
            {
                return Texture.FromPixels(Width, Height, TextureRaw);
            }

            var texture = new Texture(Width, Height);
            var pixels = texture.Pixels;
            for (var i = 0; i < pixels.Length; i++)
            {
                pixels[i] = new Color32(TextureRaw[3 * i], TextureRaw[3 * i + 1], TextureRaw[3 * i + 2]);
            }

            return texture;
        }

        /// <summary>Reads a raw file of this or an older build, with exactly the pixels that its size calls for.</summary>
        internal static RawTexture Unpack(byte[] file, Func<int, int, bool>? fits = null)
        {
            var (raw, length) = Fields(file, fits);
            return Unpacked(raw, length);
        }

        /// <summary>
        /// The picture of a raw file, as <see cref="Unpack"/> reads it. Compressed pixels of our own format are unpacked straight into
        /// the picture: a list reads a thumbnail each time a tile shows anew, and a copy of every one would pile up as garbage.
        /// </summary>
        internal static Texture UnpackTexture(byte[] file, Func<int, int, bool>? fits = null)
        {
            var (raw, length) = Fields(file, fits);
            if (raw is not { compressed: true, RawTextureFormat: RGBA32 })
            {
                return Unpacked(raw, length).ToTexture();
            }

            var texture = new Texture(raw.Width, raw.Height);
            try
            {
                Compression.DecompressInto(raw.TextureRaw, texture.Bytes);
                return texture;
            }
            catch
            {
                texture.Dispose();
                throw;
            }
        }

        private static (RawTexture Raw, int Length) Fields(byte[] file, Func<int, int, bool>? fits)
        {
            var raw = RecordFormat.Holds<OlderRawTexture>(file)
                ? RecordFormat.Decode<OlderRawTexture>(file).Fields
                : RecordFormat.Decode<RawTexture>(file);
            var length = (long)raw.Width * raw.Height * (raw.RawTextureFormat == RGB24 ? 3 : 4);
            if (raw.Width is < 1 or > Texture.MaxSide || raw.Height is < 1 or > Texture.MaxSide || length > Compression.MaxLength
                || fits?.Invoke(raw.Width, raw.Height) == false)
            {
                throw new InvalidDataException("The picture has an impossible size.");
            }

            return raw.RawTextureFormat is RGB24 or RGBA32 ? (raw, (int)length) : throw MismatchedPixels();
        }

        private static RawTexture Unpacked(RawTexture raw, int length)
        {
            if (raw.compressed)
            {
                raw.TextureRaw = Compression.Decompress(raw.TextureRaw, length);
            }

            return raw.TextureRaw.Length == length ? raw : throw MismatchedPixels();
        }

        private static InvalidDataException MismatchedPixels() => new("The pixels do not match the picture's size and format.");
    }

    /// <summary>The raw record of older builds: the same fields under another tag.</summary>
    internal sealed record OlderRawTexture(RawTexture Fields) : IRecord<OlderRawTexture>
    {
        public static string Tag => "RAW1";

        public static OlderRawTexture Read(RecordReader reader) => new(RawTexture.Read(reader));

        public void Write(RecordWriter writer) => Fields.Write(writer);
    }
}
