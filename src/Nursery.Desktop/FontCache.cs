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
    private const float SpacingPerSize = 0.02f;

    private readonly ConditionalWeakTable<Label, EncodedText> _texts = [];
    private readonly ConditionalWeakTable<string, EncodedText> _runs = [];
    private Font _font;
    private bool _ownsFont;

    /// <summary>Loads the font; call once the window is open.</summary>
    public void Load()
    {
        var path = FontLocator.Find();
        if (path is not null)
        {
            var codepoints = Codepoints();
            var pathBytes = Encode(path);
            fixed (int* cp = codepoints)
            fixed (byte* p = pathBytes)
            {
                _font = Raylib.LoadFontEx((sbyte*)p, BaseSize, cp, codepoints.Length);
            }

            if (_font.Texture.Id != 0 && _font.GlyphCount > 0)
            {
                _ownsFont = true;
                Raylib.SetTextureFilter(_font.Texture, TextureFilter.Bilinear);
                Log.Info($"Labels use the font {path}.");
                return;
            }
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

    private sealed class EncodedText(string text, byte[] bytes)
    {
        public string Text { get; } = text;

        public byte[] Bytes { get; } = bytes;

        public float MeasuredFontSize { get; set; } = -1f;

        public Vector2 MeasuredSize { get; set; }
    }
}
