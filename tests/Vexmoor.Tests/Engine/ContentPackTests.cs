/*
 * Takes textures and audio clips through a binary content pack and back, and checks that mounted
 * packs replace generation while damaged or unsuitable files are refused. Most tests work on byte
 * arrays in memory, where Write and Parse are each other's inverse for the supported types. The
 * two that need real files use a unique temporary path and delete it in a finally block, even when
 * an assertion fails.
 */
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;

namespace Vexmoor.Tests.Engine;

[Collection(StaticStateCollection.Name)]
public sealed class ContentPackTests
{
    /// <summary>
    /// Width and height differ, so swapping them would show. The six pixels differ from each other
    /// in every channel (red runs from 0 to 200 without overflowing a byte), so a misplaced pixel
    /// or channel breaks the comparison.
    /// </summary>
    private static Texture2D Checker()
    {
        var t = new Texture2D("checker", 3, 2) { Filter = TextureFilter.Point, Repeat = true };
        for (int i = 0; i < t.Pixels.Length; i++)
        {
            t.Pixels[i] = new Color32((byte)(i * 40), (byte)(255 - i), (byte)i, (byte)(100 + i));
        }

        return t;
    }

    [Fact]
    public void TexturesAndClipsComeBackAsTheyWereWritten()
    {
        var clip = new AudioClip("beep", 22050, 2, [0.5f, -0.25f, 1f, -1f]);
        // The plain object is neither texture nor clip: Write leaves it out without failing, so
        // its name is missing from the pack and decoding it gives null.
        var pack = ContentPack.Parse(ContentPack.Write([new("checker", Checker()), new("beep", clip), new("other", new object())]));

        Assert.Equal(["beep", "checker"], pack.Names.OrderBy(n => n, StringComparer.Ordinal));
        var t = Assert.IsType<Texture2D>(pack.Decode("checker"));
        Assert.Equal((3, 2, TextureFilter.Point, true), (t.Width, t.Height, t.Filter, t.Repeat));
        Assert.Equal(Checker().Pixels, t.Pixels);
        var c = Assert.IsType<AudioClip>(pack.Decode("beep"));
        Assert.Equal((22050, 2), (c.SampleRate, c.Channels));
        Assert.Equal(clip.Samples, c.Samples);
        Assert.Null(pack.Decode("other"));
    }

    /// <summary>
    /// Each entry turns the bytes of a good pack into a damaged copy. The offsets are tied to the
    /// layout: the width case counts from the first 'r', meant as the end of the name "checker",
    /// and the pixel case from the end of the file. A change of format has to move them too. A
    /// flipped pixel bit is still a valid colour, so only the checksum can reveal it.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>> Damages => new()
    {
        { "cut short", b => b[..^3] },
        { "trailing bytes", b => [.. b, 0] },
        { "wrong magic", b => { var c = (byte[])b.Clone(); c[0] = (byte)'X'; return c; } },
        { "unknown version", b => { var c = (byte[])b.Clone(); c[4] = 9; return c; } },
        { "texture wider than its pixels", b => { var c = (byte[])b.Clone(); c[Array.IndexOf(c, (byte)'r') + 5] = 4; return c; } },
        { "empty file", _ => [] },
        { "a flipped bit in the last pixel", b => { var c = (byte[])b.Clone(); c[^33] ^= 1; return c; } },
        { "a flipped bit in the checksum", b => { var c = (byte[])b.Clone(); c[^1] ^= 0x80; return c; } },
    };

    [Fact]
    public void AFileLargerThanAPackCanBeIsRefusedUnread()
    {
        var path = Path.Combine(Path.GetTempPath(), "vexmoor-bigpack-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var f = File.Create(path))
            {
                // 3 GiB is more than one byte array can hold, so the length has to be checked
                // before reading. The L matters: as an int the shift would come out negative.
                f.SetLength(3L << 30);   // sparse: nothing is written
            }

            Assert.Throws<InvalidDataException>(() => ContentPack.Read(path));
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Theory]
    [MemberData(nameof(OutsideFiles.Kinds), MemberType = typeof(OutsideFiles))]
    public void APackTooLargeEndlessAPipeOrAFolderIsRefusedUnread(string kind)
    {
        // The pack gets a folder of its own, so the cleanup can remove whatever kind of entry was
        // made there.
        var path = Path.Combine(Path.GetTempPath(), "vexmoor-pack-" + Guid.NewGuid().ToString("N"), "main.1.vexmoor.obb");
        try
        {
            OutsideFiles.Make(kind, path, ContentPack.MaxFileLength);
            var before = OutsideFiles.Describe(path);
            var refused = OutsideFiles.Within(path, () => Record.Exception(() => ContentPack.Read(path)));
            // Damaged content also ends in InvalidDataException; the inner exception shows that
            // the file itself was refused.
            Assert.IsType<Vexmoor.Engine.Storage.RefusedFileException>(Assert.IsType<InvalidDataException>(refused).InnerException);
            Assert.Equal(before, OutsideFiles.Describe(path));
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(path)!, true);
        }
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedPackIsRefusedWhole(string what, Func<byte[], byte[]> damage)
    {
        var good = ContentPack.Write([new("checker", Checker())]);
        // The undamaged bytes must parse first, or a refusal below would prove nothing about the
        // damage.
        Assert.NotNull(ContentPack.Parse(good));
        var e = Record.Exception(() => ContentPack.Parse(damage(good)));
        // Parsing without an exception leaves null here and fails too, as does any other exception
        // type, such as an index out of range.
        Assert.True(e is InvalidDataException, what + ": " + e);
    }

    [Fact]
    public void AMountedPackIsLoadedInsteadOfGenerating()
    {
        _ = new HeadlessHost();
        // Counts the runs of the registered generators, which tells a generated asset from one
        // read out of the pack.
        int generated = 0;
        Resources.Register("checker", () => { generated++; return Checker(); });
        Resources.Register("tone", () => { generated++; return new AudioClip("tone", 8000, 1, [0.1f, 0.2f]); });
        Resources.Register("label", () => { generated++; return new Template("label", _ => { }); });
        var bytes = Resources.BuildPack();
        Assert.Equal(2, generated);   // textures and clips only
        Assert.False(Resources.IsLoaded("checker"));   // building caches nothing

        _ = new HeadlessHost();   // a later run
        generated = 0;
        Resources.Register("checker", () => { generated++; return Checker(); });
        Resources.Register("tone", () => { generated++; return new AudioClip("tone", 8000, 1, [0.1f, 0.2f]); });
        Resources.Register("fresh", () => { generated++; return Texture2D.Solid("fresh", 1, 1, new Color32(1, 2, 3)); });
        Resources.MountPack(ContentPack.Parse(bytes));

        Assert.Equal(Checker().Pixels, Resources.Load<Texture2D>("checker")!.Pixels);
        Assert.Equal([0.1f, 0.2f], Resources.Load<AudioClip>("tone")!.Samples);
        Assert.Equal(0, generated);
        // One load each for the texture and the clip; the generated asset below is not among them.
        Assert.Equal(2, Resources.PackLoads);
        Assert.NotNull(Resources.Load<Texture2D>("fresh"));   // not in the pack: generated
        Assert.Equal(1, generated);
    }
}
