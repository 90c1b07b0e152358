using System.Numerics;
using System.Runtime.CompilerServices;
using System.Text;
using Nursery.Platform.Logging;
using Nursery.Platform.UI;
using Raylib_cs;

namespace Nursery.Desktop;

/// <summary>
/// The font labels are drawn with, loaded once with the Spanish letters, and each label's text kept
/// as encoded bytes (with its measured size) until the text changes, so drawing a label that does
/// not change allocates nothing. Without a font file it falls back to raylib's own font, which has
/// no accented letters, and says so once.
/// </summary>
public sealed unsafe class FontCache : IDisposable
{
    private const int BaseSize = 128;
    public const float SpacingPerSize = 0.02f;

    private readonly ConditionalWeakTable<Label, EncodedText> _texts = [];
    private readonly ConditionalWeakTable<string, EncodedText> _runs = [];
    // The space the library leaves round each glyph of an atlas made from a font file.
    private const int GlyphPadding = 4;

    private Task<PreparedGlyphs?>? _prepared;
    private Font _font;
    private bool _ownsFont;

    /// <summary>The font file labels are drawn with; none while the built-in font stands in.</summary>
    public string? FontPath { get; private set; }

    /// <summary>
    /// Starts, on a pool thread, the part of loading that needs no window: reading the font file and
    /// rasterising its glyphs into one atlas picture. The window opens meanwhile.
    /// </summary>
    public void PrepareInBackground() => _prepared ??= Task.Run(PrepareGlyphs);

    /// <summary>Loads the font, sending its glyph atlas to a texture; call once the window is open.</summary>
    public void Load()
    {
        PrepareInBackground();
        var glyphs = _prepared!.GetAwaiter().GetResult();
        if (glyphs is { } g)
        {
            var texture = Raylib.LoadTextureFromImage(g.Atlas);
            Raylib.UnloadImage(g.Atlas);
            _font = new Font
            {
                BaseSize = BaseSize,
                GlyphCount = g.Count,
                GlyphPadding = GlyphPadding,
                Texture = texture,
                Recs = g.Recs,
                Glyphs = g.Glyphs,
            };
            _ownsFont = true;
            if (texture.Id != 0)
            {
                Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
                FontPath = g.Path;
                Log.Info($"Labels use the font {g.Path}.");
                return;
            }

            Raylib.UnloadFont(_font);
            _ownsFont = false;
        }

        Log.Warning("No font with accented letters was found; labels use the built-in font, which shows only plain letters.");
        _font = Raylib.GetFontDefault();
    }

    /// <summary>The size of the label's text at its font size.</summary>
    public Vector2 Measure(Label label)
    {
        var text = For(label);
        if (text.MeasuredFontSize != label.FontSize)
        {
            fixed (byte* p = text.Bytes)
            {
                text.MeasuredSize = Raylib.MeasureTextEx(_font, (sbyte*)p, label.FontSize, label.FontSize * SpacingPerSize);
            }

            text.MeasuredFontSize = label.FontSize;
        }

        return text.MeasuredSize;
    }

    public void Draw(Label label, Vector2 topLeft, float fontSize, Raylib_cs.Color color)
    {
        var text = For(label);
        fixed (byte* p = text.Bytes)
        {
            Raylib.DrawTextEx(_font, (sbyte*)p, topLeft, fontSize, fontSize * SpacingPerSize, color);
        }
    }

    /// <summary>The size of a run of marked-up text at <paramref name="fontSize"/>; runs keep their encoding, so a steady label costs nothing.</summary>
    public Vector2 Measure(string run, float fontSize)
    {
        var text = For(run);
        if (text.MeasuredFontSize != fontSize)
        {
            fixed (byte* p = text.Bytes)
            {
                text.MeasuredSize = Raylib.MeasureTextEx(_font, (sbyte*)p, fontSize, fontSize * SpacingPerSize);
            }

            text.MeasuredFontSize = fontSize;
        }

        return text.MeasuredSize;
    }

    public void Draw(string run, Vector2 topLeft, float fontSize, Raylib_cs.Color color)
    {
        var text = For(run);
        fixed (byte* p = text.Bytes)
        {
            Raylib.DrawTextEx(_font, (sbyte*)p, topLeft, fontSize, fontSize * SpacingPerSize, color);
        }
    }

    public void Dispose()
    {
        if (_ownsFont)
        {
            Raylib.UnloadFont(_font);
            _ownsFont = false;
        }
    }

    /// <summary>Plain letters, the Latin-1 letters (every Spanish one among them) and a few marks.</summary>
    internal static int[] Codepoints()
    {
        var list = new List<int>();
        for (var c = 32; c <= 126; c++)
        {
            list.Add(c);
        }

        for (var c = 160; c <= 255; c++)
        {
            list.Add(c);
        }

        list.AddRange([0x2018, 0x2019, 0x201C, 0x201D, 0x2026, 0x20AC]);
        return [.. list];
    }

    // The file read and its glyphs rasterised the way the library's own font loading does, minus
    // the texture; none when there is no font file or it cannot be read.
    private static PreparedGlyphs? PrepareGlyphs()
    {
        if (FontLocator.Find() is not { } path)
        {
            return null;
        }

        var codepoints = Codepoints();
        var pathBytes = Encode(path);
        var size = 0;
        byte* data;
        fixed (byte* p = pathBytes)
        {
            data = Raylib.LoadFileData((sbyte*)p, &size);
        }

        if (data is null)
        {
            return null;
        }

        try
        {
            GlyphInfo* glyphs;
            fixed (int* cp = codepoints)
            {
                glyphs = Raylib.LoadFontData(data, size, BaseSize, cp, codepoints.Length, FontType.Default);
            }

            if (glyphs is null)
            {
                return null;
            }

            Rectangle* recs = null;
            var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, BaseSize, GlyphPadding, 0);

            // The library makes a square atlas of a power of two with room to spare; what lies
            // below the last glyph is cut off, so there is less to send to the texture.
            var used = 0f;
            for (var i = 0; i < codepoints.Length; i++)
            {
                used = MathF.Max(used, recs[i].Y + recs[i].Height + GlyphPadding);
            }

            if (used > 0f && used < atlas.Height)
            {
                Raylib.ImageCrop(&atlas, new Rectangle(0, 0, atlas.Width, MathF.Ceiling(used)));
            }

            return new PreparedGlyphs(path, glyphs, recs, codepoints.Length, atlas);
        }
        finally
        {
            Raylib.UnloadFileData(data);
        }
    }

    private static byte[] Encode(string text)
    {
        var bytes = new byte[Encoding.UTF8.GetByteCount(text) + 1];
        Encoding.UTF8.GetBytes(text, bytes);
        return bytes;
    }

    private EncodedText For(Label label)
    {
        var current = label.Text;
        if (_texts.TryGetValue(label, out var text) && ReferenceEquals(text.Text, current))
        {
            return text;
        }

        text = new EncodedText(current, Encode(current));
        _texts.AddOrUpdate(label, text);
        return text;
    }

    private EncodedText For(string run)
    {
        if (_runs.TryGetValue(run, out var text))
        {
            return text;
        }

        text = new EncodedText(run, Encode(run));
        _runs.AddOrUpdate(run, text);
        return text;
    }

    private sealed class PreparedGlyphs(string path, GlyphInfo* glyphs, Rectangle* recs, int count, Raylib_cs.Image atlas)
    {
        public string Path { get; } = path;

        public GlyphInfo* Glyphs { get; } = glyphs;

        public Rectangle* Recs { get; } = recs;

        public int Count { get; } = count;

        public Raylib_cs.Image Atlas { get; } = atlas;
    }

    private sealed class EncodedText(string text, byte[] bytes)
    {
        public string Text { get; } = text;

        public byte[] Bytes { get; } = bytes;

        public float MeasuredFontSize { get; set; } = -1f;

        public Vector2 MeasuredSize { get; set; }
    }
}
