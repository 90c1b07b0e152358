namespace Nursery.Desktop;

/// <summary>A text a pointer script types: the frame it is typed on and the text.</summary>
public readonly record struct ScriptTyping(int Frame, string Text);
