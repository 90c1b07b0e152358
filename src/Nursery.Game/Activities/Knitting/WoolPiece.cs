using Nursery.Game.DragAndDrop.Tools;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;

namespace Nursery.Game.Activities.Knitting;

/// <summary>
/// One piece that can be knitted (a hat, a scarf, booties): who it is, the state of the pieces'
/// animation that knits it, the piece itself and the picture tinted with the wool, and its button
/// in the piece menu with the mark that shows, in the wool's colour, while it is chosen.
/// </summary>
[Serializable]
public sealed class WoolPiece
{
    public ToolIDAsset? IdAsset;

    /// <summary>The state of the pieces' animation that knits this piece.</summary>
    public string animation = string.Empty;

    public SceneObject? piece;

    public Graphic? imageColor;

    /// <summary>The piece's button in the piece menu.</summary>
    public Button? pieceToggle;

    /// <summary>Shown round the button while the piece is chosen, in the wool's colour.</summary>
    public Graphic? toggleMark;
}
