using Nursery.Platform.Graphics;

namespace Nursery.Platform.UI;

/// <summary>
/// A stretch of an authored label's text drawn one way: its colour (none keeps the label's), bold,
/// italic, and its size as a factor of the label's font size. <see cref="NewLine"/> starts a line.
/// </summary>
public readonly record struct RichTextRun(string Text, Color? Color, bool Bold, bool Italic, float Size, bool NewLine);
