using Nursery.Content.Assets;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art;

/// <summary>
/// The knitting room's pictures: each mother's cosy corner and her two hands on the needles, the
/// pieces (a hat, a scarf, booties) and the wool balls, all drawn in white wool so that the chosen
/// colour tints them, the basket the finished pieces land in, and the puffs and stars of knitting.
/// </summary>
public static class KnittingArt
{
    /// <summary>The wools of the row, left to right.</summary>
    public static readonly IReadOnlyList<Color> Wools =
    [
        Color.FromHex("#ff4d5e"), Color.FromHex("#4d8dff"), Color.FromHex("#ffd23f"), Color.FromHex("#4fd18b"), Color.FromHex("#c77dff"),
    ];

    /// <summary>A mother's corner, 1920 x 1080: a wall in her colour with a window, a sofa, a lamp and a rug.</summary>
    public static ShapePicture Background(Race mom) => mom switch
    {
        Race.BLACK => ArtFiles.Picture("KnittingCornerBlack"),
        Race.RED => ArtFiles.Picture("KnittingCornerRed"),
        _ => ArtFiles.Picture("KnittingCornerWhite"),
    };

    /// <summary>A mother's hand holding a needle, 320 x 320; the right hand is the left one mirrored.</summary>
    public static ShapePicture Hand(Race mom, bool right) => ArtFiles.Picture("KnittingHand" + mom + (right ? "Right" : "Left"));

    /// <summary>A woolly hat, 400 x 360: a ribbed brim under a knitted dome and a pompom.</summary>
    public static ShapePicture Hat { get; } = ArtFiles.Picture("KnitHat");

    /// <summary>A striped scarf, 240 x 420, with a fringe at its end.</summary>
    public static ShapePicture Scarf { get; } = ArtFiles.Picture("KnitScarf");

    /// <summary>Two booties, 400 x 300.</summary>
    public static ShapePicture Booties { get; } = ArtFiles.Picture("KnitBooties");

    /// <summary>A ball of white wool, 160 x 160, that its colour tints.</summary>
    public static ShapePicture Ball { get; } = ArtFiles.Picture("KnittingBall");

    /// <summary>The start screen's sign for knitting, 200 x 200: a pink ball of wool with two needles through it.</summary>
    public static ShapePicture Icon { get; } = ArtFiles.Picture("KnittingIcon");

    /// <summary>The ring round the chosen ball and the chosen piece's button, 200 x 200.</summary>
    public static ShapePicture Ring { get; } = ArtFiles.Picture("KnittingRing");

    /// <summary>The round button of a piece in the piece menu, 200 x 200.</summary>
    public static ShapePicture PieceButton { get; } = ArtFiles.Picture("KnittingPieceButton");

    /// <summary>The ball on the sofa and its thread up to the needles, 260 x 360, tinted like the wool.</summary>
    public static ShapePicture Thread { get; } = ArtFiles.Picture("KnittingThread");

    /// <summary>The wicker basket the finished pieces go into, 360 x 240.</summary>
    public static ShapePicture Basket { get; } = ArtFiles.Picture("KnittingBasket");

    /// <summary>Little puffs of wool and hearts that float from the needles while the hands knit, 300 x 200.</summary>
    public static ShapePicture Puffs { get; } = ArtFiles.Picture("KnittingPuffs");

    /// <summary>The celebration of a finished piece: a burst of stars and hearts, 700 x 600.</summary>
    public static ShapePicture Celebration { get; } = ArtFiles.Picture("KnittingCelebration");
}
