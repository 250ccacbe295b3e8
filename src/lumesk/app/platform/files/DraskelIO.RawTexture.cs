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

        public static RawTexture Of(Texture texture) =>
            new() { TextureRaw = texture.Bytes.ToArray(), Width = texture.Width, Height = texture.Height, RawTextureFormat = RGBA32 };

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
            var raw = RecordFormat.Holds<OlderRawTexture>(file)
                ? RecordFormat.Decode<OlderRawTexture>(file).Fields
                : RecordFormat.Decode<RawTexture>(file);
            var length = (long)raw.Width * raw.Height * (raw.RawTextureFormat == RGB24 ? 3 : 4);
            if (raw.Width is < 1 or > Texture.MaxSide || raw.Height is < 1 or > Texture.MaxSide || length > Compression.MaxLength
                || fits?.Invoke(raw.Width, raw.Height) == false)
            {
                throw new InvalidDataException("The picture has an impossible size.");
            }

            if (raw.compressed)
            {
                raw.TextureRaw = Compression.Decompress(raw.TextureRaw, (int)length);
            }

            return raw.TextureRaw.Length == length && raw.RawTextureFormat is RGB24 or RGBA32
                ? raw
                : throw new InvalidDataException("The pixels do not match the picture's size and format.");
        }
    }

    /// <summary>The raw record of older builds: the same fields under another tag.</summary>
    internal sealed record OlderRawTexture(RawTexture Fields) : IRecord<OlderRawTexture>
    {
        public static string Tag => "RAW1";

        public static OlderRawTexture Read(RecordReader reader) => new(RawTexture.Read(reader));

        public void Write(RecordWriter writer) => Fields.Write(writer);
    }
}
