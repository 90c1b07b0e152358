/*
 * Checks that an animation clip survives being turned into text and back, and that text which is
 * no clip is refused with a message naming the place. Writing needs a function that gives each
 * curve's setter a property name, and reading needs the reverse, a function from name to setter
 * that gives null for a name it does not know. The tests supply both as small lambdas around one
 * shared setter, so the two directions must agree on the name "turn".
 */
using Nursery.Platform.Animation;
using Nursery.Platform.Assets;
using Nursery.Platform.Objects;

namespace Nursery.Tests.Platform.Animation;

public sealed class ClipFileTests
{
    /// <summary>
    /// Kept in one static field so that the setter returned while reading is the very delegate put
    /// into the clip, which lets the round trip compare setters by equality.
    /// </summary>
    private static readonly Action<SceneObject, float> Turn = static (o, v) => o.Transform.LocalRotation = v;

    [Fact]
    public void A_clip_written_and_read_drives_the_same_properties_by_the_same_curves_and_keeps_its_length()
    {
        var clip = SharedAsset.Create<AnimationClip>("Wobble");
        clip.Loop = true;
        clip.AddCurve("Hat", Turn, new AnimationCurve(CurveInterpolation.Smooth, new Keyframe(0f, 0f), new Keyframe(0.3f, 12.5f), new Keyframe(0.7f, -3f)));
        // The length of 2 lies well past the last key at 0.7, so a reader that took the length
        // from the keys would fail the check below.
        clip.Duration = 2f;
        clip.AddEvent(0.3f, "FinishKnit").AddEvent(2f, "EndDrawerAnim");

        var text = ClipFile.Write(clip, _ => "turn");
        var read = ClipFile.Read(text, name => name == "turn" ? Turn : null);

        // Writing the clip just read must give the same text, which also covers whatever the
        // asserts below do not look at.
        Assert.Equal(text, ClipFile.Write(read, _ => "turn"));
        var curve = Assert.Single(read.Curves);
        Assert.Equal(("Hat", Turn, CurveInterpolation.Smooth), (curve.Path, curve.Apply, curve.Curve.Interpolation));
        // Time 0.45 falls between the keys at 0.3 and 0.7, so this compares the smooth
        // interpolation and not just stored key values.
        Assert.Equal(clip.Curves[0].Curve.Evaluate(0.45f), curve.Curve.Evaluate(0.45f));
        Assert.Equal((true, 2f), (read.Loop, read.Duration));
        Assert.Equal([(0.3f, "FinishKnit"), (2f, "EndDrawerAnim")], read.Events.Select(e => (e.Time, e.Name)));
    }

    [Fact]
    public void A_clip_that_calls_code_at_an_event_is_not_written_as_a_file()
    {
        // This event holds a delegate instead of a name, and a delegate has no text form that
        // could be read back.
        var clip = SharedAsset.Create<AnimationClip>("Played").AddEvent(0f, static _ => { });

        Assert.Throws<NotSupportedException>(() => ClipFile.Write(clip, _ => "turn"));
    }

    [Theory]
    [InlineData("{ \"name\": ", "line 1: ")]
    [InlineData("{ \"loop\": true }", "the file: it is not a JSON object with a \"name\"")]
    [InlineData("{ \"name\": \"C\", \"curves\": [ { \"path\": \"\", \"property\": \"colour\", \"interpolation\": \"linear\", \"keys\": [[0, 1]] } ] }", "curves[0]: the property \"colour\" is not one the game animates")]
    [InlineData("{ \"name\": \"C\", \"curves\": [ { \"path\": \"\", \"property\": \"turn\", \"interpolation\": \"bouncy\", \"keys\": [[0, 1]] } ] }", "curves[0]: the interpolation \"bouncy\" is not linear, constant or smooth")]
    [InlineData("{ \"name\": \"C\", \"curves\": [ { \"path\": \"\", \"property\": \"turn\", \"interpolation\": \"linear\", \"keys\": [] } ] }", "curves[0]: it has no keys")]
    [InlineData("{ \"name\": \"C\", \"curves\": [ { \"path\": \"\", \"property\": \"turn\", \"interpolation\": \"linear\", \"keys\": [[0, 1, 2]] } ] }", "curves[0].keys[0]: it is not a [time, value] pair")]
    [InlineData("{ \"name\": \"C\", \"events\": [ { \"name\": \"FinishKnit\" } ] }", "events[0]: it has no \"time\"")]
    [InlineData("{ \"name\": \"C\", \"events\": [ { \"time\": \"soon\", \"name\": \"FinishKnit\" } ] }", "events[0]: \"soon\" is not a number")]
    [InlineData("{ \"name\": \"C\", \"events\": [ { \"time\": 1 } ] }", "events[0]: it has no \"name\" text")]
    [InlineData("{ \"name\": \"C\", \"events\": [ { \"time\": 1, \"name\": \"\" } ] }", "events[0]: its \"name\" is empty")]
    public void A_file_that_is_no_clip_throws_a_format_error_saying_where_and_what(string text, string says)
    {
        // The lookup gives null for "colour", which is how that case reaches the unknown property
        // error.
        var error = Assert.Throws<FormatException>(() => ClipFile.Read(text, name => name == "turn" ? Turn : null));

        Assert.StartsWith(says, error.Message, StringComparison.Ordinal);
    }
}
