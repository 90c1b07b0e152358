using Nursery.Content.Art;
using Nursery.Content.Art.Tools;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Platform.Assets;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Assets;

/// <summary>
/// The care tools: one identity per tool, with the picture it is drawn with and the colour of the
/// ring of its slot in the tool tray, in the order the tray shows them.
/// </summary>
public static class CareTools
{
    public static readonly ToolIDAsset Sponge = SharedAsset.Create<ToolIDAsset>("Sponge");
    public static readonly ToolIDAsset Spoon = SharedAsset.Create<ToolIDAsset>("Spoon");
    public static readonly ToolIDAsset Brush = SharedAsset.Create<ToolIDAsset>("Brush");
    public static readonly ToolIDAsset Thermometer = SharedAsset.Create<ToolIDAsset>("Thermometer");
    public static readonly ToolIDAsset Diaper = SharedAsset.Create<ToolIDAsset>("Diaper");
    public static readonly ToolIDAsset Bottle = SharedAsset.Create<ToolIDAsset>("Bottle");
    public static readonly ToolIDAsset Duck = SharedAsset.Create<ToolIDAsset>("Duck");
    public static readonly ToolIDAsset Comb = SharedAsset.Create<ToolIDAsset>("Comb");
    public static readonly ToolIDAsset Cream = SharedAsset.Create<ToolIDAsset>("Cream");
    public static readonly ToolIDAsset Pacifier = SharedAsset.Create<ToolIDAsset>("Pacifier");
    public static readonly ToolIDAsset Wipes = SharedAsset.Create<ToolIDAsset>("Wipes");

    /// <summary>Every tool of the care room's tray, left to right.</summary>
    public static IReadOnlyList<CareTool> Tray { get; } =
    [
        new(Sponge, SpongeArt.Picture, Palette.Lemon),
        new(Brush, BrushArt.Picture, Palette.Lilac),
        new(Diaper, DiaperArt.Picture, Palette.Mint),
        new(Wipes, WipesArt.Picture, Palette.Lilac),
        new(Cream, CreamArt.Picture, Palette.Pink),
        new(Spoon, SpoonArt.Picture, Palette.Pink),
        new(Bottle, BottleArt.Picture, Palette.HotPink),
        new(Pacifier, PacifierArt.Picture, Palette.Coral),
        new(Comb, CombArt.Picture, Palette.Mint),
        new(Duck, DuckArt.Picture, Palette.Lemon),
        new(Thermometer, ThermometerArt.Picture, Palette.Coral),
    ];
}

/// <summary>A tool of a tray: who it is, how it looks, and the colour of its slot.</summary>
public sealed record CareTool(ToolIDAsset Id, ShapePicture Picture, Color SlotRing);
