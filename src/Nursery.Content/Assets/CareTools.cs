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
    public static readonly ToolIDAsset SoapSponge = SharedAsset.Create<ToolIDAsset>("SoapSponge");
    public static readonly ToolIDAsset Shower = SharedAsset.Create<ToolIDAsset>("Shower");

    /// <summary>
    /// The tools of each section of the care room, in the order of the sections (feeding, diaper
    /// and bib, bath, sleep) and of the tray's page for that section, left to right.
    /// </summary>
    public static IReadOnlyList<IReadOnlyList<CareTool>> Sections { get; } =
    [
        [
            new(Spoon, SpoonArt.Picture),
            new(Bottle, BottleArt.Picture),
            new(Thermometer, ThermometerArt.Picture),
        ],
        [
            new(Diaper, DiaperArt.Picture),
            new(Wipes, WipesArt.Picture),
            new(Cream, CreamArt.Picture),
            new(Sponge, SpongeArt.Picture),
            new(Comb, CombArt.Picture),
        ],
        [
            new(SoapSponge, SoapSpongeArt.Picture),
            new(Shower, ShowerArt.Picture),
            new(Brush, BrushArt.Picture),
            new(Duck, DuckArt.Picture),
        ],
        [
            new(Pacifier, PacifierArt.Picture),
        ],
    ];

    /// <summary>Every tool of the care room's tray, section after section.</summary>
    public static IReadOnlyList<CareTool> Tray { get; } = [.. Sections.SelectMany(static s => s)];

    /// <summary>How a tool of the tray looks; none for a tool that is not in it.</summary>
    public static ShapePicture? PictureOf(ToolIDAsset tool)
    {
        foreach (var care in Tray)
        {
            if (care.Id == tool)
            {
                return care.Picture;
            }
        }

        return null;
    }
}

/// <summary>A tool of a tray: who it is and how it looks; its slot is the picture "Slot" and its name.</summary>
public sealed record CareTool(ToolIDAsset Id, ShapePicture Picture);
