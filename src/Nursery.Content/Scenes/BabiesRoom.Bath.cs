using System.Numerics;
using Nursery.Content.Art;
using Nursery.Content.Art.Characters;
using Nursery.Content.Assets;
using Nursery.Content.Assets.Characters;
using Nursery.Content.Sounds;
using Nursery.Game.Activities.Bath;
using Nursery.Game.Characters.ToolPosition;
using Nursery.Game.DragAndDrop.Sources;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Platform.Objects;
using Nursery.Platform.Scenes;
using Nursery.Platform.Skeletons;

namespace Nursery.Content.Scenes;

public static partial class BabiesRoom
{
    /// <summary>How far the soapy sponge and the shower reach around their middle, in world units.</summary>
    public const float BathToolReach = 0.9f;

    /// <summary>
    /// The bath: tiles behind the babies, each baby in a tub of her own. The soapy sponge carried
    /// over a baby covers the spots it passes with foam; the shower carried over her rinses them,
    /// the bubbles popping. A baby covered and then rinsed is clean: the mud goes and she giggles.
    /// </summary>
    private static void AddBath(Scene scene, SceneObject tray, SceneObject carried, Sections sections, GameAssets assets, List<CareBaby> babies)
    {
        var states = assets.States;
        OnlyIn(sections.Pager.SceneObject, sections, [states.BathSection], Backdrop(scene, "BathRoom", CareSectionArt.BathRoom));
        var position = assets.Activities.ToolPosition;
        foreach (var tool in new[] { CareTools.SoapSponge, CareTools.Shower })
        {
            ReportPosition(tray, carried, tool, position);
        }

        foreach (var baby in babies)
        {
            var body = baby.Machine.SceneObject;
            var id = baby.Machine.GetComponent<Game.Characters.Actor.FSMBase>()!.CharacterID!.name;
            sections.Prop(BathPage, id + "Tub", CareSectionArt.TubFront, CanvasPoint(body, BabySlots.HipsBone, new Vector2(0f, 10f)), new Vector2(820f, 340f));
            Foam(body, baby, assets);
        }
    }

    /// <summary>While a bath tool is carried, where it is goes out on the position event.</summary>
    private static void ReportPosition(SceneObject tray, SceneObject carried, ToolIDAsset tool, ToolPositionGameEvent position)
    {
        if (tray.Find("ToolScroll/Content/Slot" + tool.Name)?.GetComponent<DragAndDropToolSource>() is not { } source
            || carried.Find(tool.Name) is not { } carriedTool)
        {
            return;
        }

        var notifier = source.SceneObject.AddComponent<ToolDragPositionNotifier>();
        notifier.BroadcastToolEvt = position;
        notifier.ToolId = tool;
        notifier.ToolObject = carriedTool.Transform;
        source.OnDragStartedEvt.Add(notifier, static (n, _) => n.SetDragging(true));
        source.OnDragEndedEvt.Add(notifier, static (n, _) => n.SetDragging(false));
    }

    /// <summary>A baby's foam: a point on each foam spot of her skeleton, the soap's and the shower's handlers, and her rinse.</summary>
    private static void Foam(SceneObject body, CareBaby baby, GameAssets assets)
    {
        var renderer = body.GetComponent<SkeletonRenderer>()!;
        var foam = new SceneObject("Foam", body);
        var points = FoamSpots.Place(foam, renderer);

        var soap = Handler<BubblesOnHandler>(foam, CareTools.SoapSponge, renderer, points, assets);
        var shower = Handler<BubblesOffHandler>(foam, CareTools.Shower, renderer, points, assets);
        var voice = assets.Sounds.CooldownReceiver(foam, 0.25f);
        var rinse = foam.AddComponent<BathRinse>();
        rinse.Foam = soap;
        soap.onFoamChanged.Add(voice, static v => v.PlaySound(SoundIds.Squish));
        soap.onFoamChanged.Add(rinse, static r => r.Check());
        shower.onFoamChanged.Add(voice, static v => v.PlaySound(SoundIds.Pop));
        shower.onFoamChanged.Add(rinse, static r => r.Check());
        rinse.onCovered.Add(voice, static v => v.PlaySound(SoundIds.Sparkle));
        rinse.onClean.Add(baby.DirtFace, static d => d.Raise(-1));
        rinse.onClean.Add(baby.DirtBody, static d => d.Raise(-1));
        var happy = baby.Machine.States[CharacterTemplates.HappyState];
        rinse.onClean.Add(happy, static s => s.SetState(s));
        rinse.onClean.Add(voice, static v => v.PlaySound(SoundIds.Cheer));
    }

    private static T Handler<T>(SceneObject foam, ToolIDAsset tool, SkeletonRenderer renderer, List<Transform> points, GameAssets assets)
        where T : BubblesHandler, new()
    {
        var handler = foam.AddComponent<T>();
        handler.BroadcastToolEvt = new ToolPositionGameEventHandle { Event = assets.Activities.ToolPosition };
        handler.ToolID = tool;
        handler.SkeletonRenderer = renderer;
        handler.radius = BathToolReach;
        handler.allColliders.AddRange(points);
        return handler;
    }
}
