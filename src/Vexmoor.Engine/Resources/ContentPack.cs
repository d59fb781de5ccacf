using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Vexmoor.Engine;

/// <summary>
/// A content pack: generated textures and sound clips stored by name in one file, so a later run loads
/// them instead of generating them again. Layout (little-endian): "VXPK", format version, entry count,
/// then per entry its kind (1 texture, 2 clip), its name (length-prefixed UTF-8) and its payload
/// (length-prefixed), and last the SHA-256 of everything before it. A texture holds width, height, filter,
/// repeat and RGBA rows; a clip holds sample rate, channels, sample count and float samples. Reading checks the
/// checksum, so that a single flipped byte anywhere is found, and every length against the file; a pack that
/// does not read is refused whole.
/// </summary>
public sealed class ContentPack
{
    public const int FormatVersion = 2;
    private const int ChecksumLength = 32;
    private static readonly byte[] Magic = "VXPK"u8.ToArray();
    private const byte TextureKind = 1;
    private const byte ClipKind = 2;
    private const int MaxNameLength = 256;
    private const int MaxTextureSide = 16384;

    private readonly byte[] _data;
    private readonly Dictionary<string, (byte Kind, int Offset, int Length)> _entries;

    private ContentPack(byte[] data, Dictionary<string, (byte, int, int)> entries)
    {
        _data = data;
        _entries = entries;
    }

    public IReadOnlyCollection<string> Names => _entries.Keys;

    public bool Contains(string name) => _entries.ContainsKey(name);

    /// <summary>The kinds of asset a pack holds.</summary>
    public static bool CanHold(Type type) => type == typeof(Texture2D) || type == typeof(AudioClip);

    /// <summary>Writes the assets (textures and clips; others are left out) in name order.</summary>
    public static byte[] Write(IEnumerable<KeyValuePair<string, object>> assets)
    {
        using var stream = new MemoryStream();
        using (var w = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true))
        {
            var list = assets.Where(a => a.Value is Texture2D or AudioClip && a.Key.Length is > 0 and <= MaxNameLength)
                .OrderBy(a => a.Key, StringComparer.Ordinal).ToList();
            w.Write(Magic);
            w.Write(FormatVersion);
            w.Write(list.Count);
            foreach (var (name, asset) in list)
            {
                var payload = asset is Texture2D t ? TexturePayload(t) : ClipPayload((AudioClip)asset);
                w.Write(asset is Texture2D ? TextureKind : ClipKind);
                var nameBytes = Encoding.UTF8.GetBytes(name);
                w.Write(nameBytes.Length);
                w.Write(nameBytes);
                w.Write(payload.Length);
                w.Write(payload);
            }
        }
        stream.Write(SHA256.HashData(stream.GetBuffer().AsSpan(0, (int)stream.Length)));
        return stream.ToArray();
    }

    private static byte[] TexturePayload(Texture2D t)
    {
        var bytes = new byte[12 + t.Pixels.Length * 4];
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(0), t.Width);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), t.Height);
        bytes[8] = (byte)t.Filter;
        bytes[9] = t.Repeat ? (byte)1 : (byte)0;
        int o = 12;
        foreach (var p in t.Pixels)
        {
            bytes[o++] = p.R;
            bytes[o++] = p.G;
            bytes[o++] = p.B;
            bytes[o++] = p.A;
        }
        return bytes;
    }

    private static byte[] ClipPayload(AudioClip c)
    {
        var bytes = new byte[12 + c.Samples.Length * 4];
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(0), c.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), c.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(8), c.Samples.Length);
        Buffer.BlockCopy(c.Samples, 0, bytes, 12, c.Samples.Length * 4);
        if (!BitConverter.IsLittleEndian)
        {
            SwapWords(bytes.AsSpan(12));
        }

        return bytes;
    }

    /// <summary>The longest pack read: the game's own pack takes about 30 MB.</summary>
    public const long MaxFileLength = 256L << 20;

    /// <summary>
    /// Reads a pack file; <see cref="InvalidDataException"/> when it is not a readable pack (larger than
    /// <see cref="MaxFileLength"/> or not a regular file included, refused unread), <see cref="IOException"/> when it
    /// cannot be read.
    /// </summary>
    public static ContentPack Read(string path)
    {
        byte[] data;
        try
        {
            data = Storage.BoundedFile.ReadAllBytes(path, MaxFileLength);
        }
        catch (Storage.RefusedFileException e)
        {
            throw new InvalidDataException("The content pack was not read: " + e.Message + ".", e);
        }
        return Parse(data);
    }

    public static ContentPack Parse(byte[] data)
    {
        ArgumentNullException.ThrowIfNull(data);
        int pos = 0;
        int Int()
        {
            if (data.Length - pos < 4)
            {
                throw new InvalidDataException("The content pack ends early.");
            }

            int v = BinaryPrimitives.ReadInt32LittleEndian(data.AsSpan(pos));
            pos += 4;
            return v;
        }
        if (data.Length < 12 || !data.AsSpan(0, 4).SequenceEqual(Magic))
        {
            throw new InvalidDataException("Not a content pack.");
        }

        pos = 4;
        int version = Int();
        if (version != FormatVersion)
        {
            throw new InvalidDataException($"Content pack format {version} is not known.");
        }

        if (data.Length < 12 + ChecksumLength || !SHA256.HashData(data.AsSpan(0, data.Length - ChecksumLength)).AsSpan().SequenceEqual(data.AsSpan(data.Length - ChecksumLength)))
        {
            throw new InvalidDataException("The content pack's checksum does not match: it was damaged.");
        }

        int end = data.Length - ChecksumLength;
        int count = Int();
        if (count < 0 || count > end / 10)
        {
            throw new InvalidDataException("The content pack's entry count is wrong.");
        }

        var entries = new Dictionary<string, (byte, int, int)>(StringComparer.Ordinal);
        for (int i = 0; i < count; i++)
        {
            if (pos >= end)
            {
                throw new InvalidDataException("The content pack ends early.");
            }

            byte kind = data[pos++];
            if (kind is not (TextureKind or ClipKind))
            {
                throw new InvalidDataException("Unknown entry in the content pack.");
            }

            int nameLength = Int();
            if (nameLength <= 0 || nameLength > MaxNameLength * 4 || nameLength > end - pos)
            {
                throw new InvalidDataException("Bad name in the content pack.");
            }

            string name = Encoding.UTF8.GetString(data, pos, nameLength);
            pos += nameLength;
            int length = Int();
            if (length < 12 || length > end - pos)
            {
                throw new InvalidDataException($"Bad entry \"{name}\" in the content pack.");
            }

            if (!PayloadFits(data, pos, length, kind))
            {
                throw new InvalidDataException($"Bad entry \"{name}\" in the content pack.");
            }

            if (!entries.TryAdd(name, (kind, pos, length)))
            {
                throw new InvalidDataException($"\"{name}\" twice in the content pack.");
            }

            pos += length;
        }
        if (pos != end)
        {
            throw new InvalidDataException("Trailing data after the content pack.");
        }

        return new ContentPack(data, entries);
    }

    private static bool PayloadFits(byte[] data, int offset, int length, byte kind)
    {
        int a = BinaryPrimitives.ReadInt32LittleEndian(data.AsSpan(offset)), b = BinaryPrimitives.ReadInt32LittleEndian(data.AsSpan(offset + 4));
        if (kind == TextureKind)
        {
            return a is > 0 and <= MaxTextureSide && b is > 0 and <= MaxTextureSide && data[offset + 8] <= (byte)TextureFilter.Point
                && (long)a * b * 4 + 12 == length;
        }

        int samples = BinaryPrimitives.ReadInt32LittleEndian(data.AsSpan(offset + 8));
        return a > 0 && b is 1 or 2 && samples >= 0 && samples % b == 0 && (long)samples * 4 + 12 == length;
    }

    /// <summary>A fresh asset made from the entry of that name; null when the pack has none.</summary>
    public object? Decode(string name)
    {
        if (!_entries.TryGetValue(name, out var e))
        {
            return null;
        }

        var span = _data.AsSpan(e.Offset, e.Length);
        int a = BinaryPrimitives.ReadInt32LittleEndian(span), b = BinaryPrimitives.ReadInt32LittleEndian(span[4..]);
        if (e.Kind == TextureKind)
        {
            var pixels = new Color32[a * b];
            var rgba = span[12..];
            for (int i = 0; i < pixels.Length; i++)
            {
                pixels[i] = new Color32(rgba[4 * i], rgba[4 * i + 1], rgba[4 * i + 2], rgba[4 * i + 3]);
            }

            return new Texture2D(name, a, b, pixels) { Filter = (TextureFilter)span[8], Repeat = span[9] != 0 };
        }
        int count = BinaryPrimitives.ReadInt32LittleEndian(span[8..]);
        var raw = span.Slice(12, count * 4).ToArray();
        if (!BitConverter.IsLittleEndian)
        {
            SwapWords(raw);
        }

        var samples = new float[count];
        Buffer.BlockCopy(raw, 0, samples, 0, raw.Length);
        return new AudioClip(name, a, b, samples);
    }

    private static void SwapWords(Span<byte> bytes)
    {
        for (int i = 0; i + 3 < bytes.Length; i += 4)
        {
            (bytes[i], bytes[i + 3]) = (bytes[i + 3], bytes[i]);
            (bytes[i + 1], bytes[i + 2]) = (bytes[i + 2], bytes[i + 1]);
        }
    }
}
