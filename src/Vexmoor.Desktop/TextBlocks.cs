using System.Text;
using Vexmoor.Engine;
using Rl = Raylib_cs.Raylib;

namespace Vexmoor.Desktop;

/// <summary>
/// The lines of each text the GUI draws, split at line breaks or wrapped to a width, with each line's width and its
/// bytes for raylib, kept while the same text is drawn again: a label drawn every frame is laid out once, not
/// wrapped, measured and converted anew each frame. A text not drawn for <see cref="KeepFrames"/> frames is dropped.
/// </summary>
internal sealed unsafe class TextBlocks
{
    public const int KeepFrames = 60;

    /// <summary>One line: its null-terminated UTF-8 bytes and its width in pixels.</summary>
    public readonly record struct Line(byte[] Utf8, float Width);

    private readonly record struct Key(string Text, Engine.Font? Font, int Size, bool Wrap, float Width);

    private sealed class Block
    {
        public Line[] Lines = [];
        public int LastUsed;
    }

    private readonly Dictionary<Key, Block> _blocks = new();
    private readonly List<Key> _stale = new();
    private int _frame;

    /// <summary>
    /// The lines of <paramref name="text"/> in <paramref name="font"/> (raylib's font for it at
    /// <paramref name="size"/>), wrapped to <paramref name="width"/> when <paramref name="wrap"/> is set.
    /// </summary>
    public Line[] Get(string text, Engine.Font? font, Raylib_cs.Font rlFont, int size, bool wrap, float width)
    {
        var key = new Key(text, font, size, wrap, wrap ? width : 0f);
        if (!_blocks.TryGetValue(key, out var block))
        {
            block = new Block { Lines = Lay(text, font, rlFont, size, wrap, width) };
            _blocks[key] = block;
        }
        block.LastUsed = _frame;
        return block.Lines;
    }

    private static Line[] Lay(string text, Engine.Font? font, Raylib_cs.Font rlFont, int size, bool wrap, float width)
    {
        var lines = wrap ? TextLayout.Wrap(text, font, size, width) : TextLayout.SplitLines(text);
        float spacing = FontCache.Spacing(size);
        var laid = new Line[lines.Count];
        for (int i = 0; i < laid.Length; i++)
        {
            var line = lines[i];
            var bytes = new byte[Encoding.UTF8.GetByteCount(line) + 1];
            Encoding.UTF8.GetBytes(line, bytes);
            float w;
            fixed (byte* p = bytes)
            {
                w = Rl.MeasureTextEx(rlFont, (sbyte*)p, size, spacing).X;
            }

            laid[i] = new Line(bytes, w);
        }
        return laid;
    }

    /// <summary>Counts a frame; once every <see cref="KeepFrames"/> frames, drops the texts not drawn since the last time.</summary>
    public void EndFrame()
    {
        _frame++;
        if (_frame % KeepFrames != 0)
        {
            return;
        }

        _stale.Clear();
        foreach (var (key, block) in _blocks)
        {
            if (_frame - block.LastUsed > KeepFrames)
            {
                _stale.Add(key);
            }
        }
        foreach (var key in _stale)
        {
            _blocks.Remove(key);
        }
    }

    /// <summary>Texts kept now.</summary>
    public int Count => _blocks.Count;
}
