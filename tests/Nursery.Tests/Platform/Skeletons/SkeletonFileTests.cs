/*
 * Checks that a skeleton survives being written to text and read back, and that text which is no
 * skeleton is refused with a message naming the place and the problem. The first test builds a
 * small doll in memory, writes it, reads it and plays its animation on a live skeleton. The second
 * feeds broken texts straight to the reader. Both supply pictures through a callback, since the
 * text carries only a picture's name.
 */
using Nursery.Platform.Assets;
using Nursery.Platform.Graphics;
using Nursery.Platform.Skeletons;

namespace Nursery.Tests.Platform.Skeletons;

public sealed class SkeletonFileTests
{
    private static readonly ShapePicture Arm = new("Arm", 10f, 30f);

    [Fact]
    public void A_skeleton_written_and_read_has_its_bones_slots_skins_and_animations_and_finds_its_pictures_by_name()
    {
        // Bones and slots are numbered in the order they are added: root is bone 0 and arm bone 1,
        // slot arm is 0 and tear 1. The skin and the timelines below refer to them by those
        // numbers, so reordering these calls changes what they act on.
        var data = SharedAsset.Create<SkeletonData>("Doll");
        var root = data.AddBone("root");
        root.ScaleY = 0.9f;
        var arm = data.AddBone("arm", "root");
        (arm.X, arm.Y, arm.Rotation) = (0.1f, 1.3f, -20f);
        data.AddSlot("arm", "arm", "arm").Color = new Color(1f, 1f, 1f, 0.5f);
        // Six decimals show whether a channel keeps its precision: stored as a byte, 0.123456
        // would come back as 31/255, about 0.1216.
        data.AddSlot("tear", "root").Color = new Color(0.3f, 0.123456f, 1f);
        var skin = data.AddSkin("Body");
        skin.SetAttachment(0, "arm", new Attachment("arm", new Material("ArmMaterial", Arm) { Color = Color.FromHex("ff8000") }) { X = 0.5f, Width = 0.1f, Height = 0.3f, Rotation = 3f });
        // This material has no picture, so reading it must leave the picture null and not call the
        // lookup.
        skin.SetAttachment(1, "drop", new Attachment("drop", new Material("Garment")));
        data.DefaultSkin = skin;
        data.AddAnimation(new SkeletonAnimation("wave", 1.5f)
            .Add(new BoneRotationTimeline(1, (0f, 0f), (0.75f, 30f)))
            .Add(new BoneTranslateTimeline(1, (0f, (0f, 0.1f))))
            .Add(new BoneScaleTimeline(0, (1f, (1.1f, 0.9f))))
            .Add(new AttachmentTimeline(1, (0f, null), (1f, "drop")))
            .Add(new SlotColorTimeline(0, (0f, Color.White), (1.5f, new Color(0.5f, 0.25f, 0.125f, 0.7f)))));

        var asked = new List<string>();
        var text = SkeletonFile.Write(data);
        var read = SkeletonFile.Read(text, name =>
        {
            asked.Add(name);
            return Arm;
        });

        // Equal texts cover whatever the writer puts out, but a value it left out would be missing
        // from both, so the assertions below look at the read objects themselves.
        Assert.Equal(text, SkeletonFile.Write(read));
        Assert.Equal(["Arm"], asked);
        Assert.Equal(("arm", "root", -20f, 0.9f), (read.Bones[1].Name, read.Bones[1].Parent!.Name, read.Bones[1].Rotation, read.Bones[0].ScaleY));
        Assert.Equal(new Color(0.3f, 0.123456f, 1f), read.Slots[1].Color);
        var attachment = read.DefaultSkin!.GetAttachment(0, "arm")!;
        Assert.Equal(("ArmMaterial", Arm, Color.FromHex("ff8000"), 0.5f, 0.3f), (attachment.Material!.Name, attachment.Material.MainPicture, attachment.Material.Color, attachment.X, attachment.Height));
        Assert.Null(read.DefaultSkin.GetAttachment(1, "drop")!.Material!.MainPicture);
        var skeleton = new Skeleton(read);
        skeleton.SetSkin(read.DefaultSkin);
        read.Animations[0].Apply(skeleton, 1.2f, loop: false);
        // At 1.2 s the attachment key at 1 s has passed, so the slot shows "drop". The last
        // rotation key, 30 at 0.75 s, still holds and is added to the bone's own -20, giving 10.
        Assert.Equal(("drop", 30f - 20f), (skeleton.Slots[1].AttachmentName, skeleton.Bones[1].Rotation));
    }

    [Theory]
    [InlineData("{ \"name\": \"X\", \"bones\": [ { \"name\": \"root\" }, ", "line 1: ")]
    [InlineData("[1, 2]", "the file: it is not a JSON object")]
    [InlineData("{ \"bones\": [] }", "the file: it has no \"name\"")]
    [InlineData("{ \"name\": \"X\", \"bones\": [ { \"name\": \"arm\", \"parent\": \"body\" } ] }", "bones[0]: it has the parent \"body\", which is no bone before it")]
    [InlineData("{ \"name\": \"X\", \"bones\": [ { \"name\": \"root\", \"x\": \"far\" } ] }", "bones[0].x: \"far\" is not a number")]
    [InlineData("{ \"name\": \"X\", \"bones\": [ { \"name\": \"root\" } ], \"slots\": [ { \"name\": \"s\", \"bone\": \"hand\" } ] }", "slots[0]: it is on the bone \"hand\", which the skeleton does not have")]
    [InlineData("{ \"name\": \"X\", \"bones\": [ { \"name\": \"root\" } ], \"slots\": [ { \"name\": \"s\", \"bone\": \"root\", \"color\": \"pink\" } ] }", "slots[0].color: \"pink\" is not a colour")]
    [InlineData("{ \"name\": \"X\", \"skins\": [ { \"name\": \"a\", \"attachments\": [ { \"slot\": \"gone\", \"name\": \"n\" } ] } ] }", "skins[0].attachments[0]: the slot \"gone\" is not in the skeleton")]
    [InlineData("{ \"name\": \"X\", \"bones\": [ { \"name\": \"root\" } ], \"animations\": [ { \"name\": \"a\", \"timelines\": [ { \"type\": \"wobble\", \"bone\": \"root\", \"keys\": [] } ] } ] }", "animations[0].timelines[0]: its type \"wobble\" is not one of rotate, translate, scale, attachment, color")]
    [InlineData("{ \"name\": \"X\", \"bones\": [ { \"name\": \"root\" } ], \"animations\": [ { \"name\": \"a\", \"timelines\": [ { \"type\": \"rotate\", \"bone\": \"root\", \"keys\": [ [0] ] } ] } ] }", "animations[0].timelines[0].keys[0]: it is not a key of 2 values")]
    [InlineData("{ \"name\": \"X\", \"defaultSkin\": \"Body\" }", "the file: its defaultSkin \"Body\" is no skin of it")]
    public void A_file_that_is_no_skeleton_throws_a_format_error_saying_where_and_what(string text, string says)
    {
        // The lookup answers every name, so a missing picture cannot be the cause of the error.
        // Assert.Throws wants exactly FormatException, not a subclass.
        var error = Assert.Throws<FormatException>(() => SkeletonFile.Read(text, _ => Arm));

        // Only the start is compared, which lets the malformed JSON case pin its line number and
        // leave the wording after it open.
        Assert.StartsWith(says, error.Message, StringComparison.Ordinal);
    }
}
