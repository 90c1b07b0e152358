using Nursery.Game.DragAndDrop.Tools;
using Nursery.Platform.Objects;

namespace Nursery.Game.Activities.Knitting;

/// <summary>A button of the piece menu: chooses its piece for the knitting.</summary>
public sealed class KnitPieceButton : Component
{
    private KnitController? _knit;
    private ToolIDAsset? _piece;

    public KnitController? Knit
    {
        get => _knit;
        set => _knit = value;
    }

    public ToolIDAsset? Piece
    {
        get => _piece;
        set => _piece = value;
    }

    public void Choose() => _knit?.SelectPiece(_piece);
}
