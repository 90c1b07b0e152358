/*
 * Turns a recorded text frame into a list of draw commands and plays that list back as often as
 * asked. Load runs each line through Parse, which either loads a texture or font at once or
 * appends a Command, so file order is drawing order. Commands stay small by pointing into shared
 * lists: First is an index into the points, and a text command's A an index into the texts. Draw
 * only reads these lists, and Dispose gives the textures and a loaded font back to raylib, so it
 * belongs before the window is closed.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Raylib_cs;

namespace Nursery.BareWindow;

/// <summary>
/// A frame the game wrote down with <c>--record-frame</c>, read back and drawn with the plainest raylib
/// calls: the same clears, viewport, scissors, blend modes, textured quads, shapes and texts, in
/// the same order, straight to the window. Everything is parsed once, so drawing it allocates
/// nothing.
/// </summary>
public sealed unsafe class RecordedFrame : IDisposable
{
    /// <summary>
    /// The primitive mode handed to Rlgl.Begin, under which every four vertices make one quad.
    /// </summary>
    private const int Quads = 0x0007;
    /// <summary>
    /// Glyphs are rasterised once at this size, and each text command scales them to its own size
    /// when drawn.
    /// </summary>
    private const int FontBaseSize = 128;

    private readonly List<Command> _commands = [];
    /// <summary>
    /// Quads store eight entries here, fans their count, lines two, circles and texts one.
    /// </summary>
    private readonly List<Vector2> _points = [];
    private readonly List<byte[]> _texts = [];
    /// <summary>
    /// Keyed by the id written in the recording; the value is the texture loaded in this process,
    /// whose own id may differ.
    /// </summary>
    private readonly Dictionary<uint, Texture2D> _textures = [];
    private Font _font;
    /// <summary>
    /// True only after LoadFont has succeeded. The default font belongs to raylib, so Dispose must
    /// not unload it.
    /// </summary>
    private bool _ownsFont;

    /// <summary>
    /// Each value is produced by one word in Parse and handled by one case in Draw; a new one needs
    /// both.
    /// </summary>
    private enum Kind
    {
        Clear,
        Viewport,
        EndViewport,
        Scissor,
        Blend,
        Quad,
        Fan,
        Rect,
        Line,
        Circle,
        Text,
    }

    /// <summary>Reads the frame and loads its textures and font; call once the window is open.</summary>
    public static RecordedFrame Load(string path)
    {
        var frame = new RecordedFrame();
        // Texture names are resolved against the recording's own folder. The full path is taken
        // first so that a bare file name still yields a folder.
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        frame._font = Raylib.GetFontDefault();
        foreach (var line in File.ReadLines(path))
        {
            frame.Parse(line, folder);
        }

        return frame;
    }

    public void Draw()
    {
        // The span looks straight into the list's storage, so nothing may be added to the points
        // while Draw runs.
        var points = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_points);
        var height = Raylib.GetRenderHeight();
        foreach (var c in _commands)
        {
            switch (c.Kind)
            {
                case Kind.Clear:
                    Raylib.ClearBackground(c.Color);
                    break;
                case Kind.Viewport:
                    // Raylib gathers vertices and submits them later. What is pending must go out
                    // before the viewport changes, or it would be drawn under the new one.
                    Rlgl.DrawRenderBatchActive();
                    Rlgl.Viewport(c.A, c.B, c.C, c.D);
                    Rlgl.MatrixMode(MatrixMode.Projection);
                    Rlgl.LoadIdentity();
                    // Puts the origin at the viewport's top left with y growing downwards: in a
                    // 640 x 360 viewport, the point (640, 360) is the bottom right corner.
                    Rlgl.Ortho(0, c.C, c.D, 0, 0, 1);
                    Rlgl.MatrixMode(MatrixMode.ModelView);
                    Rlgl.LoadIdentity();
                    // The test stays on until the viewport ends; a scissor command only moves the
                    // rectangle.
                    Rlgl.EnableScissorTest();
                    Rlgl.DisableBackfaceCulling();
                    break;
                case Kind.EndViewport:
                    // Flushes under the old viewport, then goes back to the whole window, using
                    // the render size read during this call so that a resized window is followed.
                    Rlgl.DrawRenderBatchActive();
                    Rlgl.DisableScissorTest();
                    Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), height);
                    Rlgl.MatrixMode(MatrixMode.Projection);
                    Rlgl.LoadIdentity();
                    Rlgl.Ortho(0, Raylib.GetRenderWidth(), height, 0, 0, 1);
                    Rlgl.MatrixMode(MatrixMode.ModelView);
                    Rlgl.LoadIdentity();
                    break;
                case Kind.Scissor:
                    // Pending vertices still belong to the previous rectangle, so they are flushed
                    // before it is replaced.
                    Rlgl.DrawRenderBatchActive();
                    Rlgl.Scissor(c.A, c.B, c.C, c.D);
                    break;
                case Kind.Blend:
                    // Alpha is raylib's default blending, so ending the current mode is enough to
                    // return to it.
                    if ((BlendMode)c.A == BlendMode.Alpha)
                    {
                        Raylib.EndBlendMode();
                    }
                    else
                    {
                        Raylib.BeginBlendMode((BlendMode)c.A);
                    }

                    break;
                case Kind.Quad:
                    // Makes room for four more vertices before the quad begins, flushing the batch
                    // if it is too full.
                    Rlgl.CheckRenderBatchLimit(4);
                    Rlgl.SetTexture((uint)c.A);
                    Rlgl.Begin(Quads);
                    Rlgl.Color4ub(c.Color.R, c.Color.G, c.Color.B, c.Color.A);
                    Rlgl.Normal3f(0f, 0f, 1f);
                    for (var i = 0; i < 4; i++)
                    {
                        // Points alternate between texture coordinate and position, so corner 2
                        // reads entries First + 4 and First + 5.
                        var uv = points[c.First + (2 * i)];
                        var at = points[c.First + (2 * i) + 1];
                        Rlgl.TexCoord2f(uv.X, uv.Y);
                        Rlgl.Vertex2f(at.X, at.Y);
                    }

                    Rlgl.End();
                    Rlgl.SetTexture(0);
                    break;
                case Kind.Fan:
                    fixed (Vector2* p = &points[c.First])
                    {
                        Raylib.DrawTriangleFan(p, c.A, c.Color);
                    }

                    break;
                case Kind.Rect:
                    // F is the roundness here. Zero or less takes the plain rectangle; otherwise
                    // the segment count of 0 leaves the corner smoothness to raylib.
                    if (c.F <= 0f)
                    {
                        Raylib.DrawRectangleRec(c.Area, c.Color);
                    }
                    else
                    {
                        Raylib.DrawRectangleRounded(c.Area, c.F, 0, c.Color);
                    }

                    break;
                case Kind.Line:
                    Raylib.DrawLineEx(points[c.First], points[c.First + 1], c.F, c.Color);
                    break;
                case Kind.Circle:
                    Raylib.DrawCircleV(points[c.First], c.F, c.Color);
                    break;
                case Kind.Text:
                    // Raylib reads the text up to its zero byte, so the array is pinned during the
                    // call. Area.X carries the letter spacing.
                    fixed (byte* p = _texts[c.A])
                    {
                        Raylib.DrawTextEx(_font, (sbyte*)p, points[c.First], c.F, c.Area.X, c.Color);
                    }

                    break;
            }
        }
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Values)
        {
            Raylib.UnloadTexture(texture);
        }

        // Emptying the dictionary and clearing the flag below keep a second Dispose from unloading
        // anything twice.
        _textures.Clear();
        if (_ownsFont)
        {
            Raylib.UnloadFont(_font);
            _ownsFont = false;
        }
    }

    /// <summary>
    /// The invariant culture keeps "0.5" readable on a machine that writes decimals with a comma; a
    /// malformed number throws.
    /// </summary>
    private static float F(string s) => float.Parse(s, CultureInfo.InvariantCulture);

    private static int I(string s) => int.Parse(s, CultureInfo.InvariantCulture);

    private static Color Rgba(string[] w, int at) => new((byte)I(w[at]), (byte)I(w[at + 1]), (byte)I(w[at + 2]), (byte)I(w[at + 3]));

    private static byte[] Encode(string text)
    {
        // The one extra byte stays zero and ends the string for raylib's native calls.
        var bytes = new byte[Encoding.UTF8.GetByteCount(text) + 1];
        Encoding.UTF8.GetBytes(text, bytes);
        return bytes;
    }

    // The game's label letters: plain, Latin-1 and a few marks, at the size the game loads them.
    private static int[] Codepoints()
    {
        // Yields 95 plain characters, 96 from Latin-1 and 6 marks, 197 in all.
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

    /// <summary>
    /// The first word picks the case and the rest are read by position. A line with an unknown
    /// first word is skipped.
    /// </summary>
    private void Parse(string line, string folder)
    {
        var w = line.Split(' ');
        switch (w[0])
        {
            case "texture":
                var texture = Raylib.LoadTexture(Path.Combine(folder, w[2]));
                Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
                _textures[uint.Parse(w[1], CultureInfo.InvariantCulture)] = texture;
                break;
            case "font":
                // Takes the whole rest of the line, so a font path may contain spaces.
                LoadFont(line["font ".Length..]);
                break;
            case "clear":
                _commands.Add(new Command { Kind = Kind.Clear, Color = Rgba(w, 1) });
                break;
            case "viewport":
                _commands.Add(new Command { Kind = Kind.Viewport, A = I(w[1]), B = I(w[2]), C = I(w[3]), D = I(w[4]) });
                break;
            case "endviewport":
                _commands.Add(new Command { Kind = Kind.EndViewport });
                break;
            case "scissor":
                _commands.Add(new Command { Kind = Kind.Scissor, A = I(w[1]), B = I(w[2]), C = I(w[3]), D = I(w[4]) });
                break;
            case "blend":
                _commands.Add(new Command { Kind = Kind.Blend, A = I(w[1]) });
                break;
            case "quad":
                var recorded = uint.Parse(w[1], CultureInfo.InvariantCulture);
                // The recorded id is exchanged for the live one now, so a texture line must come
                // before the quads that use it. An unknown id becomes 0.
                var id = _textures.TryGetValue(recorded, out var t) ? t.Id : 0u;
                // First is read before the points are added: with 10 points stored it is 10, and
                // this quad fills entries 10 to 17.
                _commands.Add(new Command { Kind = Kind.Quad, A = (int)id, Color = Rgba(w, 2), First = _points.Count });
                // Sixteen numbers, w[6] to w[21], make eight points: a texture coordinate and a
                // position for each corner.
                for (var i = 0; i < 16; i += 2)
                {
                    _points.Add(new Vector2(F(w[6 + i]), F(w[7 + i])));
                }

                break;
            case "fan":
                var count = I(w[5]);
                _commands.Add(new Command { Kind = Kind.Fan, A = count, Color = Rgba(w, 1), First = _points.Count });
                for (var i = 0; i < count; i++)
                {
                    _points.Add(new Vector2(F(w[6 + (2 * i)]), F(w[7 + (2 * i)])));
                }

                break;
            case "rect":
                _commands.Add(new Command { Kind = Kind.Rect, Area = new Rectangle(F(w[1]), F(w[2]), F(w[3]), F(w[4])), F = F(w[5]), Color = Rgba(w, 6) });
                break;
            case "line":
                _commands.Add(new Command { Kind = Kind.Line, First = _points.Count, F = F(w[5]), Color = Rgba(w, 6) });
                _points.Add(new Vector2(F(w[1]), F(w[2])));
                _points.Add(new Vector2(F(w[3]), F(w[4])));
                break;
            case "circle":
                _commands.Add(new Command { Kind = Kind.Circle, First = _points.Count, F = F(w[3]), Color = Rgba(w, 4) });
                _points.Add(new Vector2(F(w[1]), F(w[2])));
                break;
            case "text":
                // Splitting cut the text at its spaces, so the words from w[9] on are joined
                // again; runs of spaces survive because Split keeps empty entries. A written
                // backslash and n become a line break.
                var text = string.Join(' ', w[9..]).Replace("\\n", "\n", StringComparison.Ordinal).Replace("\\\\", "\\", StringComparison.Ordinal);
                _commands.Add(new Command { Kind = Kind.Text, A = _texts.Count, F = F(w[1]), Area = new Rectangle(F(w[2]), 0, 0, 0), Color = Rgba(w, 3), First = _points.Count });
                _texts.Add(Encode(text));
                _points.Add(new Vector2(F(w[7]), F(w[8])));
                break;
        }
    }

    private void LoadFont(string path)
    {
        var codepoints = Codepoints();
        var bytes = Encode(path);
        fixed (byte* p = bytes)
        fixed (int* cp = codepoints)
        {
            var font = Raylib.LoadFontEx((sbyte*)p, FontBaseSize, cp, codepoints.Length);
            // Without a texture the font is unusable, so the current one stays in place and
            // ownership is unchanged.
            if (font.Texture.Id == 0)
            {
                return;
            }

            Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
            _font = font;
            _ownsFont = true;
        }
    }

    /// <summary>
    /// One flat shape serves all kinds, so a field's meaning depends on Kind, and Parse and Draw
    /// must agree on it.
    /// </summary>
    private struct Command
    {
        public Kind Kind;
        /// <summary>
        /// Viewport or scissor x, blend mode, live texture id, fan point count or text index.
        /// </summary>
        public int A;
        public int B;
        public int C;
        public int D;
        public int First;
        /// <summary>
        /// Rectangle roundness, line thickness, circle radius or text size.
        /// </summary>
        public float F;
        public Rectangle Area;
        public Color Color;
    }
}
