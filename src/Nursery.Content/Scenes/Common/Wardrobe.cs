using System.Numerics;
using Nursery.Content.Art.Garments;
using Nursery.Content.Assets;
using Nursery.Content.Sounds;
using Nursery.Game.DragAndDrop.Sources;
using Nursery.Game.DressUp.Catalogue;
using Nursery.Game.DressUp.Garments;
using Nursery.Game.DressUp.Rewards;
using Nursery.Game.DressUp.Tray;
using Nursery.Platform.Animation;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;

namespace Nursery.Content.Scenes.Common;

/// <summary>
/// What both dressing rooms have: the wardrobe down the right side, which fills itself with a round
/// button per garment of its category (a gold badge on those that wait for an advert), the remove
/// buttons down the left side, the reward offer a locked garment opens, and the sound each garment makes going on. A garment is pulled out of
/// the wardrobe towards the character; an up or down swipe scrolls the wardrobe instead.
/// </summary>
public static class Wardrobe
{
    public static readonly Vector2 TrayCentre = new(1600f, 520f);

    public static readonly Vector2 TraySize = new(600f, 1000f);

    public static readonly Vector2 ViewSize = new(552f, 900f);

    public const int Columns = 3;

    public const float Cell = 172f;

    public const float Gap = 8f;

    /// <summary>How big a garment is while it is carried to the character.</summary>
    public const float CarriedScale = 1.6f;

    /// <summary>The colour of the garment drawn on a remove button, dark enough to read on every face.</summary>
    private static readonly Color IconColour = Color.FromHex("#7b5cf0");

    public const DragDirection PullDirections = DragDirection.LEFT | DragDirection.UPLEFT | DragDirection.DOWNLEFT;

    /// <summary>Where the middle of a garment's button is on the canvas, with the wardrobe scrolled to its top.</summary>
    public static Vector2 ButtonCentre(int index) => new(
        TrayCentre.X - (ViewSize.X / 2f) + Gap + (index % Columns * (Cell + Gap)) + (Cell / 2f),
        TrayCentre.Y + (ViewSize.Y / 2f) - Gap - (index / Columns * (Cell + Gap)) - (Cell / 2f));

    /// <summary>Builds the wardrobe of a category; the source kind decides which characters its garments suit.</summary>
    public static DressUpScrollFiller Add<TSource>(SceneObject canvas, SceneObject carried, ItemDataTypeAsset itemType, bool baby)
        where TSource : DragAndDropClothingSource, new()
    {
        var assets = GameAssets.Of(canvas.Engine);
        var tray = new SceneObject("Wardrobe", canvas);
        tray.SetActive(false);
        tray.AddComponent<RectTransform>().Place(Vector2.Zero, TrayCentre, TraySize);
        var panel = tray.AddComponent<PictureGraphic>();
        panel.Picture = DressUpArt.Tray;
        panel.RaycastTarget = false;

        var view = new SceneObject("GarmentScroll", tray);
        view.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, ViewSize);
        view.AddComponent<Nursery.Game.DragAndDrop.Tools.Touchable>();
        view.AddComponent<RectMask>();
        var content = new SceneObject("Content", view).AddComponent<RectTransform>();
        content.Place(new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(ViewSize.X, ViewSize.Y));
        content.Pivot = new Vector2(0.5f, 1f);
        var grid = content.SceneObject.AddComponent<GridLayout>();
        grid.Columns = Columns;
        grid.CellSize = new Vector2(Cell, Cell);
        grid.Spacing = new Vector2(Gap, Gap);
        grid.Padding = Gap;
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Horizontal = false;

        var filler = tray.AddComponent<DressUpScrollFiller>();
        filler.InternalParent = content.SceneObject;
        filler.ExternalParent = carried;
        var offer = RewardOfferPanel.Add(canvas, assets);
        filler.BtnTemplate = ButtonTemplate<TSource>(canvas, baby, assets, offer);
        filler.ItemType = itemType;
        filler.AvailableRefreshEvt.Event = assets.Catalogue.AvailableRefresh;
        tray.SetActive(true);

        var sound = canvas.AddComponent<GarmentPutOnSound>();
        sound.DressEvt.Event = assets.Catalogue.Dress;
        sound.Receiver = assets.Sounds.Receiver(canvas);
        return filler;
    }

    /// <summary>A remove button: a round face (the picture of its name) with the garment it takes off (its name and "Garment") under a cross.</summary>
    public static RectTransform RemoveButton(SceneObject canvas, string name, params ClothingPart[] parts)
    {
        var assets = GameAssets.Of(canvas.Engine);
        var rect = SceneWidgets.Picture(canvas, name, ArtFiles.Picture(name), raycastTarget: true);
        var obj = rect.SceneObject;
        SceneWidgets.Picture(obj, "Garment", ArtFiles.Picture(name + "Garment")).Stretch().SizeDelta = new(-50f, -50f);
        SceneWidgets.Picture(obj, "Cross", DressUpArt.Cross).Stretch().SizeDelta = new(-40f, -40f);
        var option = obj.AddComponent<RemoveDressUpOption>();
        option.RemoveClothingEvt = assets.Catalogue.Remove;
        option.partsToRemove = [.. parts];
        var animator = obj.AddComponent<Animator>();
        animator.Controller = DressUpAnimations.RemoveButton;
        var sounds = assets.Sounds.Receiver(obj, assets.Sounds.Interface);
        var button = obj.AddComponent<Button>();
        button.OnClick.Add(option, static o => o.HandlePushedBtn());
        button.OnClick.Add(animator, static a => a.SetTrigger(DressUpAnimations.Pop));
        button.OnClick.Add(sounds, static s => s.PlaySound(SoundIds.Whoosh));
        return rect;
    }

    /// <summary>
    /// The garment button the wardrobe copies: a round card, the garment's picture on it (the part
    /// carried to the character), and the badge of an advert garment. A locked garment pressed
    /// opens the reward offer; pulled, it shakes and says "uh-uh".
    /// </summary>
    private static TSource ButtonTemplate<TSource>(SceneObject canvas, bool baby, GameAssets assets, RewardOffer offer)
        where TSource : DragAndDropClothingSource, new()
    {
        var template = canvas.Scene.CreateTemplate(baby ? "BabyGarmentButton" : "MotherGarmentButton");
        template.AddComponent<RectTransform>().SizeDelta = new Vector2(Cell, Cell);
        template.AddComponent<PictureGraphic>().Picture = DressUpArt.Card;
        var animator = template.AddComponent<Animator>();
        animator.Controller = DressUpAnimations.GarmentButton;
        var sounds = assets.Sounds.Receiver(template, assets.Sounds.Interface);

        var visual = new SceneObject(DressUpAnimations.VisualPath, template);
        visual.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(Cell * 0.8f, Cell * 0.8f));
        var picture = visual.AddComponent<PictureGraphic>();
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        var carried = visual.AddComponent<Nursery.Game.DragAndDrop.Core.DragAndDropObject>();
        carried.Size = new Vector2(Cell * 0.8f, Cell * 0.8f);

        var badge = SceneWidgets.Picture(template, "RewardBadge", DressUpArt.RewardBadge)
            .Place(new Vector2(1f, 1f), new Vector2(-32f, -32f), new Vector2(70f, 70f)).SceneObject;

        var source = template.AddComponent<TSource>();
        source.Object = carried;
        source.Visual = visual;
        source.InsideParent = template;
        source.RewardLockObj = badge;
        source.Img = picture;
        source.DressEvt = assets.Catalogue.Dress;
        source.unlockInfoAsset = assets.Catalogue.UnlockInfo;
        source.DirectionConstrait = PullDirections;
        if (baby)
        {
            source.UsableTargets.Add(assets.Catalogue.FirstBabyTarget);
            source.UsableTargets.Add(assets.Catalogue.SecondBabyTarget);
        }
        else
        {
            source.UsableTargets.Add(assets.Catalogue.MotherTarget);
        }

        source.OnDragStartedEvt.Add(source, static (s, _) => s.SetOutsideScroll());
        source.OnDragStartedEvt.Add(visual, static (v, _) => v.Transform.LocalScale = new Vector3(CarriedScale, CarriedScale, 1f));
        source.OnDragStartedEvt.Add(sounds, static (s, _) => s.PlaySound(SoundIds.Rustle));
        source.OnDragEndedEvt.Add(source, static (s, _) => s.SetInsideScroll());
        source.OnDragEndedEvt.Add(carried, static (c, _) => c.PositionInSource());
        source.OnDragEndedEvt.Add(visual, static (v, _) => v.Transform.LocalScale = Vector3.One);
        source.OnRewardEvt.Add(sounds, static s => s.PlaySound(SoundIds.Pop));
        source.OnRewardEvt.Add(offer, static o => o.Open());
        source.OnLockedDragEvt.Add(animator, static a => a.SetTrigger(DressUpAnimations.Shake));
        source.OnLockedDragEvt.Add(sounds, static s => s.PlaySound(SoundIds.NoNo));
        template.AddComponent<Button>().OnClick.Add(source, static s => s.PressedButton());
        return source;
    }
}
