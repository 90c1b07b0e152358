namespace Nursery.Desktop;

/// <summary>A picture a pointer script saves: the frame it shows and the file it goes to.</summary>
public readonly record struct ScriptShot(int Frame, string Path);
