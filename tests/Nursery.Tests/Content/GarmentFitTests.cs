using System.Numerics;
using Nursery.Content.Assets.DressUp;
using Nursery.Content.Assets.States;
using Nursery.Content.Scenes;
using Nursery.Game.DressUp.Babies;
using Nursery.Game.DressUp.Catalogue;
using Nursery.Game.DressUp.Garments;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.Skeletons;
using static Nursery.Tests.Content.Dressing;

namespace Nursery.Tests.Content;

/// <summary>
/// Every garment of the catalogue worn by the mother and both babies of each complexion, in the
/// babies' dressing room where all three stand: each piece is measured where it is drawn on the
/// skeleton and must lie on the body part it is worn on, within that part's box widened by a margin.
/// </summary>
public sealed class GarmentFitTests : IDisposable
{
    private static readonly string[] MotherHead = ["head", "hair_back", "hair_front"];

    private static readonly string[] MotherBody = ["torso", "arm_l", "arm_r", "leg_l", "leg_r"];

    private static readonly string[] BabyHead = ["head", "ears", "hair"];

    private static readonly string[] BabyBody = ["torso", "arm_l", "arm_r", "leg_l", "leg_r"];

    /// <summary>
    /// Where a piece may be drawn on the mother: the body slots whose drawn boxes it must lie within,
    /// and by how much of their size that box is widened on every side (a hat rises over the hair).
    /// </summary>
    private static readonly Dictionary<ClothingPart, (string[] Body, float Margin)> OnMother = new()
    {
        [ClothingPart.HAT] = (MotherHead, 0.3f),
        [ClothingPart.GLASSES] = (["head"], 0.05f),
        [ClothingPart.EAR] = (["head"], 0.05f),
        [ClothingPart.FLOWER] = (MotherHead, 0.05f),
        [ClothingPart.TOP] = (MotherBody, 0.05f),
        [ClothingPart.BOTTOM] = (MotherBody, 0.05f),
        [ClothingPart.DRESS] = (MotherBody, 0.05f),
        [ClothingPart.NECK] = (["torso", "head"], 0.05f),
        [ClothingPart.SHOES] = (["leg_l", "leg_r"], 0.1f),
        [ClothingPart.HAND_BAG] = (["arm_l"], 0.6f),
    };

    private static readonly Dictionary<ClothingPart, (string[] Body, float Margin)> OnBaby = new()
    {
        [ClothingPart.HAT] = (BabyHead, 0.1f),
        [ClothingPart.TOP] = (BabyBody, 0.05f),
        [ClothingPart.BOTTOM] = (BabyBody, 0.05f),
        [ClothingPart.NECK] = (["torso", "head"], 0.05f),
        [ClothingPart.SHOES] = (["leg_l", "leg_r"], 0.1f),
    };

    private readonly string _folder = Directory.CreateTempSubdirectory("nursery-fit-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData(Race.BLACK)]
    [InlineData(Race.RED)]
    [InlineData(Race.WHITE)]
    public void EveryGarmentIsDrawnOnThePartOfTheBodyItIsWornOn(Race race)
    {
        RealGame.SaveMother(_folder, race);

        using var game = new RealGame(_folder, sceneAfterStartup: StateAssets.BabiesDressUpName);
        game.RunUntilShown(StateAssets.BabiesDressUpName);
        game.Game.Frames(90);
        var misfits = new List<string>();
        var mother = All<DragAndDropMotherClothingTarget>(game).Single();
        foreach (var garment in game.Assets.Catalogue.MotherGarments)
        {
            misfits.AddRange(Misfits(game, mother, mother.MotherSkeleton!, garment, OnMother));
        }

        var babies = All<DragAndDropBabyClothingTarget>(game);
        Assert.Equal(2, babies.Count);
        foreach (var baby in babies)
        {
            var renderer = baby.SceneObject.Parent!.GetComponent<SkeletonRenderer>()!;
            foreach (var garment in game.Assets.Catalogue.BabyGarments)
            {
                misfits.AddRange(Misfits(game, baby, renderer, garment, OnBaby));
            }
        }

        Assert.True(misfits.Count == 0, "Garments off the body:\n" + string.Join("\n", misfits));
        Assert.Empty(game.Game.Errors);
    }

    /// <summary>Puts the garment on and tells of each of its pieces that is not drawn, or drawn off the part of the body it is worn on.</summary>
    private static IEnumerable<string> Misfits(RealGame game, DragAndDropClothingTarget target, SkeletonRenderer renderer, ClothingDataAsset garment, Dictionary<ClothingPart, (string[] Body, float Margin)> fits)
    {
        Wear(game, target, garment.name);
        var skeleton = renderer.Skeleton!;
        skeleton.UpdateWorldTransform();
        var found = new List<string>();
        foreach (var piece in garment.Data)
        {
            var where = $"{garment.name} {piece.part} on {renderer.SceneObject.Name}";
            var drawn = DrawnBox(renderer, CatalogueAssets.PieceKey(garment.name, piece.part));
            if (drawn is not { } box)
            {
                found.Add(where + " is not drawn");
                continue;
            }

            var (body, margin) = fits[piece.part];
            var part = Widened(Union(body.Select(name => skeleton.FindSlot(name)!).Where(static slot => slot.Attachment is not null).Select(slot => SlotBox(slot, renderer.MaterialFor(slot.Attachment!)!.MainPicture!))), margin);
            if (box.Min.X < part.Min.X || box.Min.Y < part.Min.Y || box.Max.X > part.Max.X || box.Max.Y > part.Max.Y)
            {
                found.Add($"{where} is drawn at {box} outside {part}");
            }
        }

        return found;
    }

    /// <summary>The box, in the skeleton's space, of the slot that draws the picture of that name now; none when no slot draws it.</summary>
    private static (Vector2 Min, Vector2 Max)? DrawnBox(SkeletonRenderer renderer, string picture)
    {
        foreach (var slot in renderer.Skeleton!.Slots)
        {
            if (slot is { Covered: false, Attachment: { } attachment } && slot.Color.A > 0f
                && renderer.MaterialFor(attachment) is { MainPicture: { } shown, Color.A: > 0f } && shown.Name == picture)
            {
                return SlotBox(slot, shown);
            }
        }

        return null;
    }

    /// <summary>Where the slot draws the picture's ink, in the skeleton's space.</summary>
    private static (Vector2 Min, Vector2 Max) SlotBox(Slot slot, Picture picture)
    {
        var (min, max) = Ink(picture);
        var placed = SkeletonPlacement.AttachmentToBone(slot.Attachment!) * SkeletonPlacement.BoneToSkeleton(slot.Bone);
        Vector2[] corners = [Vector2.Transform(min, placed), Vector2.Transform(new Vector2(max.X, min.Y), placed), Vector2.Transform(new Vector2(min.X, max.Y), placed), Vector2.Transform(max, placed)];
        return (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>The part of a picture's unit square its visible shapes cover; all of it for a picture not made of shapes.</summary>
    private static (Vector2 Min, Vector2 Max) Ink(Picture picture)
    {
        if (picture is not ShapePicture { Shapes.Count: > 0 } shapes)
        {
            return (Vector2.Zero, Vector2.One);
        }

        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var shape in shapes.Shapes)
        {
            if (shape.Color.A <= 0f)
            {
                continue;
            }

            var reach = shape.Kind == ShapeKind.Stroke ? new Vector2(shape.Width / 2f) : Vector2.Zero;
            min = Vector2.Min(min, shape.Bounds.Min - reach);
            max = Vector2.Max(max, shape.Bounds.Max + reach);
        }

        return (min / picture.Size, max / picture.Size);
    }

    private static (Vector2 Min, Vector2 Max) Union(IEnumerable<(Vector2 Min, Vector2 Max)> boxes) =>
        boxes.Aggregate(static (a, b) => (Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));

    private static (Vector2 Min, Vector2 Max) Widened((Vector2 Min, Vector2 Max) box, float margin)
    {
        var by = (box.Max - box.Min) * margin;
        return (box.Min - by, box.Max + by);
    }

    private static List<T> All<T>(RealGame game)
        where T : class
    {
        var found = new List<T>();
        foreach (var root in game.Game.Scene.Roots)
        {
            root.GetComponentsInChildren(found);
        }

        return found;
    }
}
