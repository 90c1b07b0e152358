/*
 * Tests skeletons from their shared data up to the renderer that plays them. Doll builds fresh
 * SkeletonData for a test, a Skeleton holds the changeable pose made from it, and AnimationState
 * or SkeletonRenderer moves that pose through time. Shown turns the slots into one string, so skin
 * changes can be compared at a glance. Bone world positions are read after UpdateWorldTransform,
 * which has to follow a change to the pose.
 */
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.Skeletons;
using Nursery.Tests.Support;

namespace Nursery.Tests.Platform.Skeletons;

public class SkeletonTests
{
    /// <summary>A root with a head above it; body and hat slots; a default skin and two skins that both dress the body.</summary>
    private static SkeletonData Doll()
    {
        var data = new SkeletonData { Name = "Doll" };
        data.AddBone("root");
        var head = data.AddBone("head", "root");
        head.Y = 2f;
        data.AddSlot("body", "root", "body");
        data.AddSlot("hat", "head", "hat");
        data.DefaultSkin = data.AddSkin("default");
        data.DefaultSkin.SetAttachment(0, "body", new Attachment("plain body", null));
        // Red dresses the body alone while Blue also brings a hat, so a combination of the two
        // shows both overriding and keeping.
        data.AddSkin("Red").SetAttachment(0, "body", new Attachment("red body", null));
        var blue = data.AddSkin("Blue");
        blue.SetAttachment(0, "body", new Attachment("blue body", null));
        blue.SetAttachment(1, "hat", new Attachment("blue hat", null));
        return data;
    }

    private static string Shown(Skeleton skeleton) => string.Join(", ", skeleton.Slots.Select(s => s.Attachment?.Name ?? "empty"));

    [Fact]
    public void Combined_skins_let_the_later_one_win_and_the_default_skin_fill_the_rest()
    {
        var data = Doll();
        var skeleton = new Skeleton(data);
        Assert.Equal("plain body, empty", Shown(skeleton));

        var combined = new Skin("combined");
        combined.AddSkin(data.FindSkin("Blue")!);
        // Red comes second and takes over the body, while Blue's hat stays because Red has none.
        combined.AddSkin(data.FindSkin("Red")!);
        skeleton.SetSkin(combined);

        // SetSkin exchanged the body that was showing but left the empty hat slot empty; the hat
        // appears once the slots return to their set-up pose.
        Assert.Equal("red body, empty", Shown(skeleton));
        skeleton.SetSlotsToSetupPose();
        Assert.Equal("red body, blue hat", Shown(skeleton));
        // A new skeleton from the same data still wears the default skin, so combining skins did
        // not alter the shared data.
        Assert.Equal("plain body, empty", Shown(new Skeleton(data)));
    }

    [Fact]
    public void The_set_up_pose_undoes_what_play_changed()
    {
        var skeleton = new Skeleton(Doll());
        var head = skeleton.FindBone("head")!;
        skeleton.FindBone("root")!.Rotation = 90f;
        skeleton.Slots[0].Color = Color.Clear;
        Assert.True(skeleton.SetAttachment("body", null));
        // An unknown slot name is reported with false, not with an exception.
        Assert.False(skeleton.SetAttachment("tail", "anything"));

        skeleton.UpdateWorldTransform();
        // The head sits 2 above the root. Turning the root by 90 degrees carries (0, 2) to (-2,
        // 0).
        Assert.Equal(-2f, head.WorldX, 4);
        Assert.Equal(0f, head.WorldY, 4);

        skeleton.SetToSetupPose();
        skeleton.UpdateWorldTransform();
        Assert.Equal((0f, 2f), (head.WorldX, head.WorldY));
        Assert.Equal(Color.White, skeleton.Slots[0].Color);
        Assert.Equal("plain body", skeleton.Slots[0].Attachment?.Name);
    }

    [Fact]
    public void Tracks_apply_in_order_and_one_shots_hold_their_last_pose()
    {
        var data = Doll();
        var wave = new SkeletonAnimation("wave", 2f)
            .Add(new BoneRotationTimeline(1, (0f, 0f), (2f, 40f)))
            .Add(new SlotColorTimeline(0, (0f, Color.White), (2f, Color.Black)));
        var undress = new SkeletonAnimation("undress", 1f)
            .Add(new AttachmentTimeline(0, (0.5f, null)))
            .Add(new SlotColorTimeline(0, (0f, Color.Clear)));
        var skeleton = new Skeleton(data);
        var state = new AnimationState();
        // Track 1 is set before track 0 on purpose: the order of application must follow the track
        // number, not the order of the calls.
        state.SetAnimation(1, undress, loop: false);
        state.SetAnimation(0, wave, loop: true);

        state.Update(0.25f);
        state.Apply(skeleton);
        // The wave turns from 0 to 40 degrees in 2 seconds, so 0.25 seconds gives 40 * 0.125 = 5.
        // Track 1 then overrides the slot colour, but its attachment key at 0.5 is not reached
        // yet.
        Assert.Equal(5f, skeleton.Bones[1].Rotation, 4);
        Assert.Equal(Color.Clear, skeleton.Slots[0].Color);
        Assert.Equal("plain body", skeleton.Slots[0].Attachment?.Name);

        state.Update(2f);
        state.Apply(skeleton);
        // At 2.25 seconds the looping wave has wrapped to 0.25 and gives 5 again. The one-second
        // undress holds its end, beyond the key that empties the slot.
        Assert.Equal(5f, skeleton.Bones[1].Rotation, 4);
        Assert.Null(skeleton.Slots[0].Attachment);
        Assert.True(state.GetCurrent(1)!.IsComplete);
        Assert.False(state.GetCurrent(0)!.IsComplete);
    }

    [Fact]
    public void The_renderer_plays_in_game_time_and_a_clone_has_a_skeleton_of_its_own()
    {
        using var game = new TestGame();
        var data = Doll();
        data.AddAnimation(new SkeletonAnimation("nod", 1f).Add(new BoneRotationTimeline(1, (0f, 0f), (1f, 10f))));
        var template = SceneObject.CreateTemplate("Doll").AddComponent<SkeletonRenderer>();
        template.SkeletonData = data;
        template.InitialSkinName = "Blue";
        template.Animated = true;

        var doll = SceneObject.Instantiate(template);
        Assert.NotSame(template.Skeleton, doll.Skeleton);
        Assert.Equal("blue body, blue hat", Shown(doll.Skeleton!));
        Assert.NotNull(doll.Play("nod", loop: false));
        // The data has no animation of this name, so Play returns null.
        Assert.Null(doll.Play("shake", loop: false));

        // With game time stopped, frames still run but the animation must not advance.
        game.Engine.Time.TimeScale = 0f;
        game.Frames(10);
        Assert.Equal(0f, doll.Skeleton!.Bones[1].Rotation);

        game.Engine.Time.TimeScale = 1f;
        game.Advance(0.5f, 0.05f);
        // Half of the one-second nod from 0 to 10 degrees is 5. The template's bone stays at 0
        // because the clone poses its own skeleton.
        Assert.Equal(5f, doll.Skeleton.Bones[1].Rotation, 1);
        Assert.Equal(0f, template.Skeleton!.Bones[1].Rotation);
    }

    [Fact]
    public void The_substitution_table_draws_an_attachment_with_another_material()
    {
        using var game = new TestGame();
        var plain = new Material("plain");
        var dress = new Material("dress");
        var view = game.Add<SkeletonRenderer>("Mother");
        var attachment = new Attachment("body", plain);

        Assert.Same(plain, view.MaterialFor(attachment));
        // The table is keyed by material, so the entry applies to the attachment without changing
        // it.
        view.MaterialOverrides[plain] = dress;
        Assert.Same(dress, view.MaterialFor(attachment));
        Assert.Null(view.MaterialFor(new Attachment("empty", null)));
    }
}
