/*
 * Builds the blending side of the kitchen as three objects that know each other only through a few
 * references and shared event assets. The parameters fix the order of building: Bowl needs the
 * spoon, Blender needs the bowl's handler, and Menu needs the blender, whose jar it looks up. In
 * play, a food dropped on the jar reaches the blender through the FoodGiven event, holding the
 * button drives the blender, and its blended callback brings out or refills the bowl. The spoon
 * then takes food from the bowl, which redraws itself on SpoonFilled. Tool selection is heard by
 * all three.
 */
using System.Numerics;
using Nursery.Content.Art.Feeding;
using Nursery.Content.Art.Kitchen;
using Nursery.Content.Assets;
using Nursery.Content.Scenes.Common;
using Nursery.Content.Sounds;
using Nursery.Game.Activities.Cravings;
using Nursery.Game.Activities.Feeding;
using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.DragAndDrop.Sources;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Game.Framework.Events.Handles;
using Nursery.Game.Framework.Events.Listeners;
using Nursery.Platform.Animation;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;
using static Nursery.Content.Scenes.Common.SceneWidgets;

namespace Nursery.Content.Scenes;

public static partial class Kitchen
{
    /// <summary>
    /// The bowl the blended food comes out in, beside the blender. It is not there until food has
    /// been blended; each blend fills it again.
    /// </summary>
    private static BlenderBabyFoodHandler Bowl(SceneObject canvas, GameAssets assets, SpoonController spoon, DragAndDropToolSource spoonSource)
    {
        var a = assets.Activities;
        var rect = Picture(canvas, "Bowl", PlateArt.Bowl).Place(Vector2.Zero, BowlAt, new Vector2(260f, 162f));
        var obj = rect.SceneObject;
        // Stays inactive when this method returns, and that is state other code reads: the blended
        // callback in Blender checks ActiveSelf to tell the first blend from a refill.
        obj.SetActive(false);
        obj.AddComponent<Animator>().Controller = KitchenAnimations.Plate;
        var target = obj.AddComponent<DragAndDropTarget>();
        target.Size = new Vector2(260f, 162f);
        target.priority = 1f;
        // The bowl is linked to the spoon twice: the controller knows it as its plate, and the
        // drag source accepts it as a place to go. Both must name the same target.
        spoon.Plate = target;
        spoonSource.UsableTargets.Add(target);

        var bowl = obj.AddComponent<BlenderBabyFoodHandler>();
        bowl.babiesSceneRuntimeData = a.BabiesRuntime;
        bowl.SpoonController = spoon;
        bowl.SpoonFilledEvt = a.SpoonFilled;
        bowl.SpoonDepletedEvt = a.SpoonDepleted;
        bowl.ToolSelectedEvt = ToolEvents.Selected;
        bowl.ToolId = a.Blender;
        // One picture per level, all at the same spot, handed over in the order of
        // PlateArt.Levels, so reordering that list reorders the levels the handler sees.
        foreach (var level in PlateArt.Levels)
        {
            var food = Picture(obj, level.Name, level).Place(new Vector2(0.5f, 0.62f), Vector2.Zero, new Vector2(240f, 120f)).SceneObject;
            bowl.FoodLevelObjects.Add(food);
        }

        var refresh = obj.AddComponent<GameEventListener>();
        refresh.description = "A spoonful taken: the bowl shows what is left";
        refresh.Event = a.SpoonFilled;
        refresh.Response.Add(bowl, static b => b.RefreshFoodLevel());
        var selection = obj.AddComponent<ToolActionGameEventListener>();
        selection.description = "Another tool taken: the bowl is set out afresh";
        selection.Event = ToolEvents.Selected;
        selection.Response.Add(bowl, static (b, tool, target, selected) => b.HandleBlenderModeStart(tool, target, selected));
        return bowl;
    }

    /// <summary>
    /// The blender on the table: away until its tool is brought to the table. Its jar takes the
    /// menu's foods, its button blends them while held, and the blended food fills the bowl.
    /// </summary>
    private static BlenderHandler Blender(SceneObject canvas, GameAssets assets, BlenderBabyFoodHandler bowl)
    {
        var a = assets.Activities;
        var sounds = assets.Sounds;
        var obj = new SceneObject("Blender", canvas);
        // Inactive while its parts are added and wired; the last step switches it on, once every
        // field and callback is set.
        obj.SetActive(false);
        // The pivot at the bottom middle makes BlenderAt the point the blender stands on, and the
        // parts are measured up from there. The base covers heights 0 to 160 and the jar 140 to
        // 460 (300 plus or minus 160), so the two overlap by 20.
        obj.AddComponent<RectTransform>().Place(Vector2.Zero, BlenderAt, new Vector2(300f, 480f)).Pivot = new Vector2(0.5f, 0f);
        var anim = obj.AddComponent<Animator>();
        anim.Controller = KitchenAnimations.Blender;
        Picture(obj, "Base", BlenderArt.Base).Place(new Vector2(0.5f, 0f), new Vector2(0f, 80f), new Vector2(300f, 160f));
        var jar = Picture(obj, "Jar", BlenderArt.Jar).Place(new Vector2(0.5f, 0f), new Vector2(10f, 300f), new Vector2(260f, 320f)).SceneObject;
        var jarTarget = jar.AddComponent<DragAndDropTarget>();
        jarTarget.Size = new Vector2(260f, 320f);
        jarTarget.outRatio = 1.1f;
        // Added before the whirl and the lid so that both draw over the food.
        var foodParent = new SceneObject("Food", jar);
        foodParent.AddComponent<RectTransform>().Place(new Vector2(0.46f, 0.4f), Vector2.Zero, new Vector2(10f, 10f));
        var whirl = Picture(jar, "Whirl", BlenderArt.Whirl).Place(new Vector2(0.46f, 0.45f), Vector2.Zero, new Vector2(200f, 200f));
        whirl.SceneObject.GetComponent<PictureGraphic>()!.Color = Color.White.WithAlpha(0f);
        Picture(jar, "Lid", BlenderArt.Lid).Place(new Vector2(0.46f, 0f), new Vector2(0f, 260f), new Vector2(240f, 70f));

        // Has no picture of its own: each food in the menu brings its chunk as BlenderFoodImg.
        var template = canvas.Scene.CreateTemplate("FoodInJar");
        template.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(70f, 70f));
        template.AddComponent<PictureGraphic>().PreserveAspect = true;

        var blender = obj.AddComponent<BlenderHandler>();
        blender.ToolID = a.Blender;
        blender.SpoonID = CareTools.Spoon;
        blender.Anim = anim;
        blender.FoodParent = foodParent;
        blender.FoodTemplate = template.GetComponent<PictureGraphic>();
        blender.Radius = 70f;
        blender.BlenderActivatedEvt = a.BlenderActivated;
        blender.UnloadAnyFoodPlateEvt = a.UnloadAnyFoodPlate;
        // Must be the same event asset the menu's foods are given, as it is what carries a dropped
        // food to the blender.
        blender.ItemDragEvt = new ItemDragGameEventHandle { Event = a.FoodGiven };
        blender.ToolSelectedEvt = new ToolActionGameEventHandle { Event = ToolEvents.Selected };
        blender.ToolActionEvt = new ToolActionGameEventHandle { Event = ToolEvents.Action };
        blender.ToolDragOverEvt = new ToolActionGameEventHandle { Event = ToolEvents.DragOver };

        // Blended: the bowl comes out full the first time and fills again after that.
        var things = sounds.Receiver(obj, sounds.Interface);
        blender.FoodBlendedUEvt.Add(things, static r => r.PlaySound(SoundIds.Sparkle));
        blender.FoodBlendedUEvt.Add(bowl, static b =>
        {
            // A bowl already out is not activated again, so its data is reset by hand, and before
            // the redraw, which would otherwise show the old level.
            if (b.SceneObject.ActiveSelf)
            {
                b.ResetPlateData();
                b.RefreshFoodLevel();
            }
            else
            {
                b.SceneObject.SetActive(true);
            }

            // Comes after the branch, when the bowl is active either way, so first blend and
            // refill both play the appearance.
            b.GetComponent<Animator>()!.SetTrigger(KitchenAnimations.PlateAppear);
        });
        var whir = sounds.Receiver(jar, sounds.Interface);
        // ButtonAt is a canvas point but the button hangs from the blender's foot, so BlenderAt is
        // taken off to get the local offset.
        var button = Picture(obj, "BlendButton", BlenderArt.Button, raycastTarget: true).Place(new Vector2(0.5f, 0f), ButtonAt - BlenderAt, new Vector2(170f, 170f));
        var hold = button.SceneObject.AddComponent<HoldButton>();
        hold.OnHeld.Add(blender, static (b, held) => b.ButtonPressed(held));
        // OnHeld reports both press and release. The blender needs both, but the sound must start
        // on the press alone.
        hold.OnHeld.Add(whir, static (w, held) =>
        {
            if (held)
            {
                w.PlaySound(SoundIds.Blend);
            }
        });
        obj.SetActive(true);
        return blender;
    }

    /// <summary>
    /// The food menu on a shelf at the top: it slides down when the blender is brought to the table
    /// and goes back up when another tool is taken or the blender starts with food in it.
    /// </summary>
    private static void Menu(SceneObject canvas, SceneObject carried, GameAssets assets, BlenderHandler blender)
    {
        var a = assets.Activities;
        // Starts at the height the menu's animations also use for hidden, so the first slide down
        // begins without a jump.
        var shelf = Picture(canvas, "FoodMenu", Shelf).Place(new Vector2(0.5f, 1f), new Vector2(0f, KitchenAnimations.MenuHiddenY), new Vector2(1040f, 220f));
        var obj = shelf.SceneObject;
        obj.SetActive(false);
        var anim = obj.AddComponent<Animator>();
        anim.Controller = KitchenAnimations.Menu;
        var menu = obj.AddComponent<FoodMenu>();
        menu.ToolId = a.Blender;
        menu.MenuAnim = anim;
        menu.ToolSelectedEvt = new ToolActionGameEventHandle { Event = ToolEvents.Selected };
        menu.ToolDragOverEvt = new ToolActionGameEventHandle { Event = ToolEvents.DragOver };
        menu.BlenderActivatedEvt = new GameEventHandle { Event = a.BlenderActivated };

        // Found by the name Blender gives the jar; renaming it there makes this lookup fail while
        // the room is being built.
        var jar = blender.SceneObject.Find("Jar")!.GetComponent<DragAndDropTarget>()!;
        var pop = assets.Sounds.Receiver(obj, assets.Sounds.Interface);
        for (var i = 0; i < Foods.Count; i++)
        {
            var (picture, chunk) = Foods[i];
            // Spacing is counted from the third food, at the middle of the 1040 wide shelf: index
            // 0 lands at 140, 2 at 520 and 4 at 900. A sixth food would land at 1090, past the
            // edge.
            var source = DragSlot.Add<DragAndDropSimpleSource>(obj, carried, picture.Name, picture, new Vector2(520f + ((i - 2) * 190f), 110f), 170f, 180f, 110f);
            var food = source.SceneObject.AddComponent<FoodDraggable>();
            food.BlenderFoodImg = chunk;
            food.ItemDragEvt = a.FoodGiven;
            source.UsableTargets.Add(jar);
            source.OnDropSuccessEvt.Add(food, static (f, _, _) => f.RaiseEvent());
            source.OnDropSuccessEvt.Add(pop, static (p, _, _) => p.PlaySound(SoundIds.Pop));
            // Each slot is switched on only after its food, its target and its drop callbacks are
            // in place.
            source.SceneObject.SetActive(true);
        }

        obj.SetActive(true);
    }
}
