using Nursery.Game.Shell.UserData;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Characters;

/// <summary>
/// The colours that tell the three families apart: skin, its shade, hair and its shade. A mother
/// and her babies share them (the babies' hair is a little lighter).
/// </summary>
internal sealed record Complexion(Color Skin, Color SkinShade, Color Hair, Color HairShade, Color Cheek)
{
    public static readonly Complexion Dark = new(
        Color.FromHex("#a86d45"), Color.FromHex("#8a5534"), Color.FromHex("#3b2a24"), Color.FromHex("#55403a"), Color.FromHex("#e0727c").WithAlpha(0.55f));

    public static readonly Complexion Ginger = new(
        Color.FromHex("#ffe2cc"), Color.FromHex("#f6c4a4"), Color.FromHex("#e8703c"), Color.FromHex("#f49563"), Color.FromHex("#ff9db0").WithAlpha(0.75f));

    public static readonly Complexion Fair = new(
        Color.FromHex("#ffdcbc"), Color.FromHex("#f7c29c"), Color.FromHex("#f2c64c"), Color.FromHex("#fbe08a"), Color.FromHex("#ff9db0").WithAlpha(0.75f));

    public static Complexion Of(Race race) => race switch
    {
        Race.BLACK => Dark,
        Race.RED => Ginger,
        _ => Fair,
    };
}
