using System.Globalization;
using System.Numerics;
using System.Text;

namespace Nursery.Desktop.Tests.Support;

/// <summary>Writes a pointer script for <c>--script</c>: taps, drags, typing and shots at given frames, in canvas points.</summary>
internal sealed class PlayScript
{
    private readonly StringBuilder _lines = new();

    public List<string> Shots { get; } = [];

    public PlayScript Tap(int frame, Vector2 at) => Step(frame, at, "down").Step(frame + 3, at, "up");

    /// <summary>Presses at <paramref name="from"/>, passes every point of <paramref name="via"/> a few frames apart and lets go at the last.</summary>
    public PlayScript Drag(int frame, Vector2 from, params Vector2[] via)
    {
        Step(frame, from, "down");
        for (var i = 0; i < via.Length; i++)
        {
            Step(frame + (8 * (i + 1)), via[i], "move");
        }

        return Step(frame + (8 * via.Length) + 2, via[^1], "up");
    }

    public PlayScript Type(int frame, string text) => Line(frame, "type " + text);

    public PlayScript Shot(int frame, string file)
    {
        Shots.Add(file);
        return Line(frame, "shot " + file);
    }

    public override string ToString() => _lines.ToString();

    private PlayScript Step(int frame, Vector2 at, string action) =>
        Line(frame, string.Create(CultureInfo.InvariantCulture, $"{at.X:0} {at.Y:0} {action}"));

    private PlayScript Line(int frame, string rest)
    {
        _lines.Append(frame.ToString(CultureInfo.InvariantCulture)).Append(' ').Append(rest).Append('\n');
        return this;
    }
}
