/*
 * Decodes a PNG into one flat RGBA array and answers averages and colour counts over it, so that
 * tests can judge a screenshot by its look. Read walks the chunks up to IEND, joins the IDAT data,
 * inflates it, undoes the row filters and widens the pixels to four bytes. The rows have to be
 * unfiltered from the top down, because a row's prediction may use the finished row above it. The
 * constructor is private and Read is its only caller, so Rgba holds Width * Height * 4 bytes.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Vexmoor.Tests.Desktop;

/// <summary>
/// A small reader for the PNG files the desktop writes: 8-bit greyscale, RGB or RGBA, not interlaced. Pixels come
/// out as RGBA bytes, row 0 at the top.
/// </summary>
public sealed class PngImage
{
    private static readonly byte[] Signature = { 137, 80, 78, 71, 13, 10, 26, 10 };

    private PngImage(int width, int height, byte[] rgba)
    {
        Width = width;
        Height = height;
        Rgba = rgba;
    }

    public int Width { get; }
    public int Height { get; }
    public byte[] Rgba { get; }

    /// <summary>
    /// Pixels lie row after row, four bytes each: in an image 960 wide, pixel (2, 1) starts at (960
    /// + 2) * 4 = 3848. Callers keep x within 0..Width - 1, as only the final array index is
    /// checked.
    /// </summary>
    public (byte R, byte G, byte B, byte A) this[int x, int y]
    {
        get
        {
            int i = (y * Width + x) * 4;
            return (Rgba[i], Rgba[i + 1], Rgba[i + 2], Rgba[i + 3]);
        }
    }

    public static PngImage Read(string path) => Read(File.ReadAllBytes(path));

    public static PngImage Read(byte[] file)
    {
        if (file.Length < 8 || !file.AsSpan(0, 8).SequenceEqual(Signature))
        {
            throw new InvalidDataException("not a PNG file");
        }

        int width = 0, height = 0, channels = 0;
        using var compressed = new MemoryStream();
        bool ended = false;
        // The 12 bytes are a chunk's length, type and checksum around its data. The loop stops at
        // IEND or when too few bytes remain for another chunk, and the flag tells the two apart
        // afterwards.
        for (int at = 8; at + 12 <= file.Length && !ended;)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
            string type = System.Text.Encoding.ASCII.GetString(file, at + 4, 4);
            if (length < 0 || at + 12 + length > file.Length)
            {
                throw new InvalidDataException("truncated chunk " + type);
            }

            var data = file.AsSpan(at + 8, length);
            switch (type)
            {
                case "IHDR":
                    width = BinaryPrimitives.ReadInt32BigEndian(data);
                    height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                    // Byte 8 of the header is the bit depth and byte 12 the interlace method; the
                    // unfiltering below relies on one byte per sample and rows in plain order.
                    if (data[8] != 8 || data[12] != 0)
                    {
                        throw new InvalidDataException("only 8-bit, non-interlaced images are read");
                    }

                    // At 8 bits a sample, this is also the bytes per pixel, and so the distance
                    // back to the left neighbour in the row filters.
                    channels = data[9] switch
                    {
                        0 => 1,
                        2 => 3,
                        6 => 4,
                        _ => throw new InvalidDataException("colour type " + data[9] + " is not read"),
                    };
                    break;
                case "IDAT":
                    // The IDAT chunks are pieces of a single zlib stream, so they are joined
                    // before anything is inflated.
                    compressed.Write(data);
                    break;
                case "IEND":
                    ended = true;
                    break;
            }
            at += 12 + length;
        }
        if (width <= 0 || height <= 0 || !ended)
        {
            throw new InvalidDataException("missing header or end");
        }

        // Writing left the position at the end; without the rewind the inflater would find no
        // data.
        compressed.Position = 0;
        using var inflate = new ZLibStream(compressed, CompressionMode.Decompress);
        int stride = width * channels;
        // Each row carries one filter byte ahead of its samples: 960 RGB pixels give a stride of
        // 2880 and 2881 raw bytes. ReadExactly throws when the stream holds fewer than all the
        // rows need.
        var raw = new byte[(stride + 1) * height];
        inflate.ReadExactly(raw);

        var rows = new byte[stride * height];
        for (int y = 0; y < height; y++)
        {
            byte filter = raw[y * (stride + 1)];
            var src = raw.AsSpan(y * (stride + 1) + 1, stride);
            var row = rows.AsSpan(y * stride, stride);
            // The row above the first counts as zeros, as do the neighbours left of the first
            // pixel.
            var up = y > 0 ? rows.AsSpan((y - 1) * stride, stride) : new byte[stride];
            for (int i = 0; i < stride; i++)
            {
                // Neighbours of the same channel: a to the left, b above, c above and to the left.
                int a = i >= channels ? row[i - channels] : 0;
                int b = up[i];
                int c = i >= channels ? up[i - channels] : 0;
                int predictor = filter switch
                {
                    0 => 0,
                    1 => a,
                    2 => b,
                    3 => (a + b) / 2,
                    4 => Paeth(a, b, c),
                    _ => throw new InvalidDataException("unknown row filter " + filter),
                };
                // The cast keeps the sum modulo 256, as the filters require: 200 + 100 gives 44.
                row[i] = (byte)(src[i] + predictor);
            }
        }

        var rgba = new byte[width * height * 4];
        for (int p = 0; p < width * height; p++)
        {
            for (int k = 0; k < 3; k++)
            {
                // A grey sample is repeated into red, green and blue.
                rgba[p * 4 + k] = rows[p * channels + (channels == 1 ? 0 : k)];
            }

            rgba[p * 4 + 3] = channels == 4 ? rows[p * channels + 3] : (byte)255;
        }
        return new PngImage(width, height, rgba);
    }

    /// <summary>
    /// Picks the neighbour closest to a + b - c, with ties going to a, then b. For a = 10, b = 20,
    /// c = 12 the estimate is 18, the distances are 8, 2 and 6, and b is returned.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c;
        int pa = System.Math.Abs(p - a), pb = System.Math.Abs(p - b), pc = System.Math.Abs(p - c);
        if (pa <= pb && pa <= pc)
        {
            return a;
        }

        return pb <= pc ? b : c;
    }

    /// <summary>The mean colour (0..1 channels) over a rectangle of pixels.</summary>
    public (double R, double G, double B) Mean(int x0, int y0, int width, int height)
    {
        double r = 0, g = 0, b = 0;
        for (int y = y0; y < y0 + height; y++)
        {
            for (int x = x0; x < x0 + width; x++)
            {
                var p = this[x, y];
                r += p.R;
                g += p.G;
                b += p.B;
            }
        }
        // Divides by the pixel count and scales bytes to 0..1 in one step; a rectangle without
        // pixels gives NaN.
        double n = 255.0 * width * height;
        return (r / n, g / n, b / n);
    }

    /// <summary>How many different colours the picture holds.</summary>
    public int DistinctColours()
    {
        // Colours are packed into 24 bits without alpha, so pixels that differ only in alpha count
        // once.
        var seen = new HashSet<int>();
        for (int i = 0; i < Rgba.Length; i += 4)
        {
            seen.Add(Rgba[i] << 16 | Rgba[i + 1] << 8 | Rgba[i + 2]);
        }

        return seen.Count;
    }
}
