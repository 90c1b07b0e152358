using Nursery.Game.DragAndDrop.Tools;
using Nursery.Platform.Assets;

namespace Nursery.Content.Assets;

/// <summary>The pieces the mother can knit, one identity each.</summary>
public static class KnittingPieces
{
    public static readonly ToolIDAsset Hat = SharedAsset.Create<ToolIDAsset>("KnitHat");
    public static readonly ToolIDAsset Scarf = SharedAsset.Create<ToolIDAsset>("KnitScarf");
    public static readonly ToolIDAsset Booties = SharedAsset.Create<ToolIDAsset>("KnitBooties");
}
