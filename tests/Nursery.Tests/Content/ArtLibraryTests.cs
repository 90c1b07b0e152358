/*
 * Writes a tiny art folder, reads it through ArtLibrary, rewrites some of its files and calls
 * Reload. The tests keep the objects from the first read, because a reload has to change those
 * same objects, or leave them as they were when a file is broken. Messages logged during a test
 * land in _log, which is attached to the shared Log in the constructor and taken off in Dispose.
 */
using System.Text;
using Nursery.Content.Assets;
using Nursery.Platform.Assets;
using Nursery.Platform.Logging;

namespace Nursery.Tests.Content;

/// <summary>The art read from a folder an artist edits, and read again from it while the game runs.</summary>
public sealed class ArtLibraryTests : IDisposable
{
    private const string Square = "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 20 10\"><rect width=\"20\" height=\"10\" fill=\"#ff0000\"/></svg>";

    private readonly MemoryLogSink _log = new();
    private readonly string _folder = Directory.CreateTempSubdirectory("nursery-art-").FullName;

    public ArtLibraryTests() => Log.AddSink(_log);

    public void Dispose()
    {
        Log.RemoveSink(_log);
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void A_reload_gives_each_skeleton_and_clip_asked_for_its_edited_file_in_place_and_garment_materials_stay_the_same_objects()
    {
        Write("pictures/Cap.svg", Square);
        Write("skeletons/Doll.json", Skeleton(headY: 2.5f, tint: "#ffffff"));
        Write("clips/Nod.json", Clip(turn: 10f));
        var art = new ArtLibrary(new FolderContentFiles(_folder));
        var doll = art.Skeleton("Doll");
        var nod = art.Clip("Nod");
        // Index 1 is the hat slot, the second in the slots list of the skeleton text below; its
        // attachment is the cap.
        var cap = doll.Skins[0].GetAttachment(1, "cap")!.Material!;

        Write("skeletons/Doll.json", Skeleton(headY: 3f, tint: "#ff0000"));
        Write("clips/Nod.json", Clip(turn: 25f));
        var read = art.Reload();

        // All three counts are one for a folder of one picture, one skeleton and one clip,
        // although the picture file was not rewritten.
        Assert.Equal(new ArtReload(1, 1, 1), read);
        Assert.Same(doll, art.Skeleton("Doll"));
        Assert.Equal(3f, doll.FindBone("head")!.Y);
        // The attachment is looked up again because only its material has to remain the same
        // object. The new tint must show on that material, while the width stays at 1.5.
        var worn = doll.Skins[0].GetAttachment(1, "cap")!;
        Assert.Same(cap, worn.Material);
        Assert.Equal((Nursery.Platform.Graphics.Color.FromHex("ff0000"), 1.5f), (cap.Color, worn.Width));
        Assert.Same(nod, art.Clip("Nod"));
        Assert.Equal(25f, nod.Curves[0].Curve.Evaluate(0.5f));
        Assert.Equal(["Tip"], nod.Events.Select(e => e.Name));
        Assert.Empty(_log.Entries);
    }

    [Theory]
    [InlineData("skeletons/Doll.json", "Skeleton file skeletons/Doll.json is not one the game can read (")]
    [InlineData("clips/Nod.json", "Clip file clips/Nod.json is not one the game can read (")]
    public void A_broken_edit_keeps_what_was_read_before_with_one_error_line(string path, string logged)
    {
        Write("pictures/Cap.svg", Square);
        Write("skeletons/Doll.json", Skeleton(headY: 2.5f, tint: "#ffffff"));
        Write("clips/Nod.json", Clip(turn: 10f));
        var art = new ArtLibrary(new FolderContentFiles(_folder));
        var doll = art.Skeleton("Doll");
        var nod = art.Clip("Nod");

        // The text breaks off inside a bone, so it cannot be parsed as JSON. Only the file under
        // test is spoilt; the other two stay readable.
        Write(path, "{ \"name\": \"Broken\", \"bones\": [ { \"name\": ");
        art.Reload();

        // Both values are checked in both cases: the spoilt file must keep its old value, and the
        // untouched one must read the same again.
        Assert.Equal(2.5f, doll.FindBone("head")!.Y);
        Assert.Equal(10f, nod.Curves[0].Curve.Evaluate(0.5f));
        var entry = Assert.Single(_log.Entries);
        Assert.Equal(LogLevel.Error, entry.Level);
        Assert.StartsWith(logged, entry.Message, StringComparison.Ordinal);
        Assert.EndsWith("; the one read before is kept.", entry.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// With two dollar signs, single braces are plain JSON and only double braces insert a value.
    /// </summary>
    private static string Skeleton(float headY, string tint) => $$"""
        { "name": "Doll",
          "bones": [ { "name": "root" }, { "name": "head", "parent": "root", "y": {{headY}} } ],
          "slots": [ { "name": "face", "bone": "head" }, { "name": "hat", "bone": "head", "attachment": "cap" } ],
          "skins": [ { "name": "Generico", "attachments": [
            { "slot": "hat", "name": "cap", "material": "HAT", "picture": "Cap", "tint": "{{tint}}", "width": 1.5 } ] } ] }
        """;

    /// <summary>
    /// The curve climbs from 0 to the given turn at time 0.5 and returns to 0 at time 1, so
    /// evaluating it at 0.5 gives the turn itself.
    /// </summary>
    private static string Clip(float turn) => $$"""
        { "name": "Nod", "curves": [ { "path": "", "property": "turn", "interpolation": "linear", "keys": [[0, 0], [0.5, {{turn}}], [1, 0]] } ],
          "events": [ { "time": 1, "name": "Tip" } ] }
        """;

    private void Write(string path, string text)
    {
        // The subfolder is created on the first write; writing the same path again replaces the
        // file, which is how the tests imitate an edit.
        var full = Path.Combine(_folder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text, Encoding.UTF8);
    }
}
