using System.Numerics;
using Nursery.Content.Art;
using Nursery.Content.Art.Characters;
using Nursery.Content.Assets;
using Nursery.Content.Assets.Characters;
using Nursery.Content.Scenes.Common;
using Nursery.Game.Characters.Actor;
using Nursery.Game.Characters.Identity;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Platform.Animation;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.Scenes;
using Nursery.Platform.Skeletons;
using Nursery.Platform.UI;
using Nursery.Platform.World;

namespace Nursery.Content.Scenes;

public static partial class BabiesRoom
{
    /// <summary>
    /// The body parts tools are used on: the bone each sits on, where from that bone and how big, in
    /// canvas units. They are laid out so that a carried tool over the middle of one part does not
    /// reach another that would take the drop first (the mouth and the diaper win over their
    /// neighbours, the hair over the face).
    /// </summary>
    private static readonly (string Name, string Bone, Vector2 Offset, Vector2 Size, float Priority)[] Parts =
    [
        ("Mouth", BabySlots.MouthBone, new(0f, -5f), new(190f, 110f), 0f),
        ("Diaper", BabySlots.HipsBone, new(0f, 30f), new(290f, 150f), 0f),
        ("Hair", BabySlots.HeadBone, new(0f, 290f), new(380f, 110f), 0.5f),
        ("Face", BabySlots.HeadBone, new(0f, 175f), new(340f, 170f), 1f),
        ("Body", BabySlots.BodyBone, new(0f, 175f), new(260f, 100f), 1f),
    ];

    /// <summary>The path in the room of a baby's body part ("Mouth", "Diaper", "Face", "Hair", "Body").</summary>
    public static string PartPath(string babyId, string part) => "Canvas/BodyParts/" + babyId + part;

    /// <summary>
    /// Seats the selected mother's babies as saved: one in the middle, or twins side by side with the
    /// first twin on the left. Each is made from the template of its place, sex and complexion, and
    /// gets its body parts and its care. The room shows the babies without their mother, so it
    /// seats them itself rather than through the family set-up, which always stands the mother
    /// first; and in their shirts and diapers, not their outfits, since the diaper is changed here.
    /// </summary>
    private static List<CareBaby> PlaceFamily(Scene scene, SceneObject partsLayer, GameAssets assets)
    {
        var family = scene.CreateObject("Family");
        var saved = assets.Family.UserData.GetMotherBabies(null) ?? [];
        var placed = new List<CareBaby>();
        for (var i = 0; i < saved.Count; i++)
        {
            var baby = saved[i];
            var left = saved.Count == 1 || baby.babeID == assets.Family.FirstTwin.name;
            var name = CharacterTemplates.BabyName(left, baby.babyGender, baby.Race);
            if (scene.Engine.Resources.Load<SceneObject>(name) is not { } template)
            {
                continue;
            }

            var x = saved.Count == 1 ? 0f : left ? -TwinX : TwinX;
            var made = SceneObject.Instantiate(template, family);
            made.Transform.LocalPosition = new Vector3(x, SeatY, 0f);

            placed.Add(Care(made, partsLayer, assets, left));
        }

        return placed;
    }

    /// <summary>The canvas point of a bone of a seated baby, in its set-up pose, moved by an offset in canvas units.</summary>
    private static Vector2 CanvasPoint(SceneObject baby, string boneName, Vector2 offset)
    {
        var skeleton = baby.GetComponent<SkeletonRenderer>()!.Skeleton!;
        var bone = skeleton.FindBone(boneName)!;
        var (sin, cos) = MathF.SinCos(bone.WorldRotation * MathF.PI / 180f);
        var turned = new Vector2((offset.X * cos) - (offset.Y * sin), (offset.X * sin) + (offset.Y * cos)) * SkeletonScale.Unit;
        var world = baby.Transform.Position + new Vector3(bone.WorldX + turned.X, bone.WorldY + turned.Y, 0f);
        return CameraView.Default.WorldToCanvasPoint(world);
    }

    /// <summary>
    /// The drop targets over one baby's body parts, each with its glow, lit while a tool is over the
    /// part, and its sparkles, burst when a tool has done its work there.
    /// </summary>
    private static Dictionary<BabyPartAsset, SceneObject> BodyParts(SceneObject baby, FSMBase actor, SceneObject layer, CharacterAssets c)
    {
        var assets = new Dictionary<string, BabyPartAsset> { ["Mouth"] = c.Mouth, ["Diaper"] = c.Diaper, ["Face"] = c.Face, ["Hair"] = c.Hair, ["Body"] = c.Body };
        var made = new Dictionary<BabyPartAsset, SceneObject>();
        foreach (var (name, bone, offset, size, priority) in Parts)
        {
            var obj = new SceneObject(actor.CharacterID!.name + name, layer);
            obj.AddComponent<RectTransform>().Place(Vector2.Zero, CanvasPoint(baby, bone, offset), size);
            var target = obj.AddComponent<CharDragAndDropTarget>();
            target.CharacterId = actor.CharacterID;
            target.bodyPartAsset = assets[name];
            target.Size = size;
            target.priority = priority;

            // A little leeway before a tool counts as gone, so the glow does not flicker at the edge.
            target.outRatio = 1.15f;

            // The glow rings the part rather than covering it, so the baby stays in sight.
            var glow = SceneWidgets.Picture(obj, "Glow", BodyPartArt.Glow, preserveAspect: false).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, size * 1.1f).SceneObject;
            glow.AddComponent<Animator>().Controller = CareRoomAnimations.Pulse;
            glow.SetActive(false);
            // Only the part a drop would land on now lights, so the child sees where the tool goes.
            target.OnChosen.Add(glow, static (g, _) => g.SetActive(true));
            target.OnUnchosen.Add(glow, static (g, _) => g.SetActive(false));

            var burst = MathF.Min(MathF.Max(size.X, size.Y) * 1.3f, 400f);
            var sparkles = SceneWidgets.Picture(obj, "Sparkles", BodyPartArt.Sparkles).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(burst, burst));
            sparkles.SceneObject.GetComponent<PictureGraphic>()!.Color = Color.White.WithAlpha(0f);
            obj.AddComponent<Animator>().Controller = CareRoomAnimations.Burst;
            made[assets[name]] = obj;
        }

        return made;
    }
}
