/*
 * Holds the shared colours that the art classes paint their shapes with, parsed once from hex
 * strings into read-only fields. Changing a value recolours every picture that names it, whatever
 * the field is called. Softer tints are made where they are used, by calling WithAlpha on a field.
 */
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art;

/// <summary>The game's colours: soft, bright and warm, chosen to read well for small children.</summary>
public static class Palette
{
    public static readonly Color SkyTop = Color.FromHex("#7cc8f7");
    public static readonly Color SkyBottom = Color.FromHex("#dff4ff");
    public static readonly Color Sun = Color.FromHex("#ffd54a");
    public static readonly Color SunGlow = Color.FromHex("#fff3b8");
    /// <summary>
    /// Full white, so it needs a tinted ground to show: RoomArt paints it over SkyBottom in the
    /// window.
    /// </summary>
    public static readonly Color Cloud = Color.FromHex("#ffffff");
    public static readonly Color HillFar = Color.FromHex("#a6e68a");
    public static readonly Color HillNear = Color.FromHex("#7fd467");
    /// <summary>
    /// Also colours the strawberry's leaves in MenuArt.
    /// </summary>
    public static readonly Color Stem = Color.FromHex("#5fb548");
    public static readonly Color Petal = Color.FromHex("#ff8fc0");
    public static readonly Color PetalCenter = Color.FromHex("#ffe066");

    public static readonly Color Cream = Color.FromHex("#fff7ea");
    /// <summary>
    /// One step of blue away from Petal (bf against c0), yet a separate field, so a change to one
    /// leaves the other behind.
    /// </summary>
    public static readonly Color Pink = Color.FromHex("#ff8fbf");
    public static readonly Color HotPink = Color.FromHex("#ff5fa2");
    public static readonly Color Lilac = Color.FromHex("#b894ff");
    public static readonly Color Violet = Color.FromHex("#7b5cf0");
    public static readonly Color Mint = Color.FromHex("#6fe0c2");
    public static readonly Color Lemon = Color.FromHex("#ffe15c");
    public static readonly Color Coral = Color.FromHex("#ff8a6e");
    /// <summary>
    /// Translucent, so the ground shows through; button art draws it first and slightly lower,
    /// leaving an edge below the face.
    /// </summary>
    public static readonly Color Shadow = Color.FromHex("#5a3a8a").WithAlpha(0.22f);

    public static readonly Color Skin = Color.FromHex("#ffdcbc");
    public static readonly Color SkinShade = Color.FromHex("#f7c29c");
    public static readonly Color Cheek = Color.FromHex("#ff9db0").WithAlpha(0.75f);
    public static readonly Color Hair = Color.FromHex("#a8683c");
    public static readonly Color Features = Color.FromHex("#5b3a2c");
    public static readonly Color Mouth = Color.FromHex("#e8566f");
    public static readonly Color Tongue = Color.FromHex("#ff9fae");
    public static readonly Color Bonnet = Color.FromHex("#bfe3ff");
    public static readonly Color Wheel = Color.FromHex("#5d5a86");
    public static readonly Color Hub = Color.FromHex("#d9d4ff");
}
