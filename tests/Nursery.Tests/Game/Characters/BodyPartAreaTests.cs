/*
 * Checks where a body part area lands on the canvas, given a bone name and an offset. The
 * constructor builds one small skeleton on a character for each test, and the test adds an area to
 * it and asks for its canvas point.
 */
using System.Numerics;
using Nursery.Game.Characters.Actor;
using Nursery.Platform.Skeletons;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Characters;

/// <summary>
/// A character standing one unit right of the middle, her head bone two units up and turned a
/// quarter turn. Without a camera, canvas (960, 540) is world (0, 0), 100 canvas units a unit.
/// </summary>
public sealed class BodyPartAreaTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly Nursery.Platform.Objects.SceneObject _baby;

    public BodyPartAreaTests()
    {
        var data = new SkeletonData { Name = "AreaBaby" };
        data.AddBone("root");
        var head = data.AddBone("head", "root");
        head.Y = 2f;
        head.Rotation = 90f;
        _baby = _game.CreateObject("Baby");
        _baby.AddComponent<SkeletonRenderer>().SkeletonData = data;
        _baby.Transform.LocalPosition = new Vector3(1f, 0f, 0f);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The head is at world (1, 2), which is canvas (1060, 740). Its quarter turn makes offset (0,
    /// 50) into (-50, 0), giving (1010, 740), and offset (50, 0) into (0, 50), giving (1060, 790).
    /// The root is not turned, so its offset is added as it stands.
    /// </summary>
    [Theory]
    [InlineData("root", 0f, 50f, 1060f, 590f)]
    [InlineData("head", 0f, 50f, 1010f, 740f)]
    [InlineData("head", 50f, 0f, 1060f, 790f)]
    public void The_area_sits_on_its_bone_moved_by_its_offset_turned_with_the_bone(string bone, float x, float y, float canvasX, float canvasY)
    {
        var area = _baby.AddComponent<BodyPartArea>();
        area.Bone = bone;
        area.Offset = new Vector2(x, y);

        var at = area.CanvasPointOn(_baby)!.Value;

        Assert.Equal(canvasX, at.X, 0.01f);
        Assert.Equal(canvasY, at.Y, 0.01f);
    }

    [Fact]
    public void An_area_on_a_bone_she_does_not_have_has_no_place()
    {
        var area = _baby.AddComponent<BodyPartArea>();
        area.Bone = "tail";

        // An unknown bone gives null and not a default point, so callers must check before using
        // the value.
        Assert.Null(area.CanvasPointOn(_baby));
    }
}
