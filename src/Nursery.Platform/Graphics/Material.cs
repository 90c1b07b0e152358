using Nursery.Platform.Assets;

namespace Nursery.Platform.Graphics;

/// <summary>
/// How a skeleton attachment or a graphic is painted: a tint colour and a main picture. Garments swap
/// materials on a character, and code that needs its own tint works on a <see cref="Copy"/> so the
/// shared original stays as authored.
/// </summary>
public sealed class Material : SharedAsset
{
    public Material()
    {
    }

    public Material(string name, Picture? mainPicture = null)
    {
        Name = name;
        MainPicture = mainPicture;
    }

    public Color Color { get; set; } = Color.White;

    public Picture? MainPicture { get; set; }

    public Material Copy() => new(Name, MainPicture) { Color = Color };
}
