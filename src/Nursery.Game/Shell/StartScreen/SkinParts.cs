namespace Nursery.Game.Shell.StartScreen;

/// <summary>The names of the skins that make up an avatar's look, part by part.</summary>
[Serializable]
public sealed record SkinParts(string baseSkin, string dress, string hair, string eyes, string nose, string iris, string mouth);
