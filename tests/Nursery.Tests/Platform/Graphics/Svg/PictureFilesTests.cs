/*
 * Checks how pictures are looked up by name among SVG files, read on first use, reloaded after an
 * edit, and replaced by a placeholder when a file is missing or bad. Each test writes its files
 * into a temporary folder, asks PictureFiles for a picture and then looks at both the shapes and
 * the captured log. Because reading waits until a picture is drawn or measured, a test has to
 * touch the picture's size or shapes before it judges the log. Packed resources and the limits of
 * a folder are tested at the end.
 */
using System.Text;
using Nursery.Platform.Assets;
using Nursery.Platform.Graphics;
using Nursery.Platform.Graphics.Svg;
using Nursery.Platform.Logging;

namespace Nursery.Tests.Platform.Graphics.Svg;

public sealed class PictureFilesTests : IDisposable
{
    private const string Square = "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 20 10\"><rect width=\"20\" height=\"10\" fill=\"#ff0000\"/></svg>";

    /// <summary>
    /// Log is static, so this sink is added for the length of one test and taken off in Dispose;
    /// left on, it would go on collecting the lines of later tests.
    /// </summary>
    private readonly MemoryLogSink _log = new();
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each has its own folder and may
    /// reuse names such as Sponge.svg.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("nursery-art-").FullName;

    public PictureFilesTests() => Log.AddSink(_log);

    public void Dispose()
    {
        Log.RemoveSink(_log);
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void A_picture_is_found_by_its_name_in_any_folder_and_is_the_same_object_on_every_ask()
    {
        // The subfolder tools is not part of the name asked for below; the file's own name is
        // enough while it is the only one.
        Write("pictures/tools/Sponge.svg", Square);
        var files = new PictureFiles(new FolderContentFiles(_folder));

        var sponge = files.Picture("Sponge");

        Assert.Equal(("Sponge", new System.Numerics.Vector2(20f, 10f)), (sponge.Name, sponge.Size));
        Assert.Equal(Color.FromHex("ff0000"), Assert.Single(sponge.Shapes).Color);
        Assert.Same(sponge, files.Picture("Sponge"));
        // Comes after the size and shapes were used, so the file has been read by now and a
        // complaint about it would be here.
        Assert.Empty(_log.Entries);
    }

    [Fact]
    public void A_file_answers_to_its_path_and_its_own_name_only_while_no_other_file_shares_it()
    {
        // The two files share a name and differ only in colour, red for Dress and blue for Skirt,
        // so the colour tells which one a path led to.
        Write("pictures/Garments/Dress/TOP.svg", Square);
        Write("pictures/Garments/Skirt/TOP.svg", Square.Replace("#ff0000", "#0000ff", StringComparison.Ordinal));
        var files = new PictureFiles(new FolderContentFiles(_folder));

        Assert.Equal(Color.FromHex("0000ff"), Assert.Single(files.Picture("Garments/Skirt/TOP").Shapes).Color);
        Assert.Equal(Color.FromHex("ff0000"), Assert.Single(files.Picture("Garments/Dress/TOP").Shapes).Color);
        // A shared name gives the placeholder and not whichever file was found first. The
        // description begins with the picture's name, so the placeholder must also be called TOP.
        Assert.Equal(ShapeDescription.Of(PictureFiles.Placeholder("TOP")), ShapeDescription.Of(files.Picture("TOP")));
        Assert.Equal(
            [(LogLevel.Error, "Picture 'TOP' is the name of more than one file in " + _folder + "; ask for it by its path. A placeholder is drawn instead.")],
            _log.Entries.Select(e => (e.Level, e.Message)));
    }

    /// <summary>
    /// A null text means that no file is written. The expected messages are only beginnings,
    /// because what follows holds the temporary folder or the XML parser's own wording.
    /// </summary>
    public static TheoryData<string, string?, string> Broken => new()
    {
        { "missing", null, "Picture 'Duck' has no file pictures/.../Duck.svg in " },
        { "not xml", "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 1 1\"><g></svg>", "Picture file pictures/Duck.svg is not a picture the game can read (line 1: " },
        { "not svg", "{ \"duck\": true }", "Picture file pictures/Duck.svg is not a picture the game can read (line 1: " },
        { "no size", "<svg xmlns=\"http://www.w3.org/2000/svg\"/>", "Picture file pictures/Duck.svg is not a picture the game can read (line 1: the <svg> has neither a viewBox nor a width and height" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_missing_or_malformed_file_is_one_error_line_naming_it_and_a_placeholder_the_player_sees(string name, string? text, string logged)
    {
        if (text is not null)
        {
            Write("pictures/Duck.svg", text);
        }

        var duck = new PictureFiles(new FolderContentFiles(_folder)).Picture("Duck");
        // Describing the picture uses its shapes and so makes the file be read. This has to happen
        // before the log is checked, or a malformed file would not have been noticed yet.
        var drawn = ShapeDescription.Of(duck);

        var entry = Assert.Single(_log.Entries);
        Assert.Equal(LogLevel.Error, entry.Level);
        Assert.StartsWith(logged, entry.Message, StringComparison.Ordinal);
        Assert.EndsWith("a placeholder is drawn instead.", entry.Message, StringComparison.Ordinal);
        Assert.True(duck.Name == "Duck", name);
        Assert.Equal(ShapeDescription.Of(PictureFiles.Placeholder("Duck")), drawn);
    }

    [Fact]
    public void A_file_is_read_only_when_its_picture_is_first_drawn_or_measured_and_a_reload_before_that_reads_it_new()
    {
        Write("pictures/Sponge.svg", Square);
        // This text is cut off and would log an error if it were read, so the empty logs below
        // show that it never was.
        Write("pictures/Towel.svg", "<svg");
        var files = new PictureFiles(new FolderContentFiles(_folder));
        var sponge = files.Picture("Sponge");
        var towel = files.Picture("Towel");
        Assert.False(sponge.IsRead || towel.IsRead);
        Assert.Empty(_log.Entries);

        Write("pictures/Towel.svg", Square.Replace("#ff0000", "#00ff00", StringComparison.Ordinal));
        // Both pictures are counted although neither has been read: the reload covers what has
        // been asked for.
        Assert.Equal(2, files.Reload());

        Assert.Equal(Color.FromHex("00ff00"), Assert.Single(towel.Shapes).Color);
        // The reload itself must not read the file; the size asked for on the next line does.
        Assert.False(sponge.IsRead);
        Assert.Equal(new System.Numerics.Vector2(20f, 10f), sponge.Size);
        Assert.Empty(_log.Entries);
    }

    [Fact]
    public void An_element_the_game_cannot_draw_is_one_warning_line_and_the_rest_is_drawn()
    {
        Write("pictures/Sign.svg", "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 20 10\">\n<image href=\"sign.png\"/>\n<rect width=\"20\" height=\"10\"/>\n<text>Hi</text></svg>");

        var sign = new PictureFiles(new FolderContentFiles(_folder)).Picture("Sign");

        Assert.Equal(ShapeKind.RoundedRect, Assert.Single(sign.Shapes).Kind);
        var entry = Assert.Single(_log.Entries);
        Assert.Equal((LogLevel.Warning, "Picture file pictures/Sign.svg: line 2: <image> is not drawn by the game; line 4: <text> is not drawn by the game; the rest is drawn."), (entry.Level, entry.Message));
    }

    [Fact]
    public void A_reload_gives_each_picture_asked_for_its_edited_file_in_place_and_a_new_version()
    {
        Write("pictures/Sponge.svg", Square);
        var files = new PictureFiles(new FolderContentFiles(_folder));
        var sponge = files.Picture("Sponge");
        var drawn = sponge.Version;

        Write("pictures/Sponge.svg", Square.Replace("#ff0000", "#00ff00", StringComparison.Ordinal));
        // Asked for while no such file exists. The file is then added in a folder that is new as
        // well, so the reload has to search the folders again and not just reopen known paths.
        var broken = files.Picture("Towel");
        Write("pictures/more/Towel.svg", Square);

        Assert.Equal(2, files.Reload());
        // The variable from before the edit shows the new colour: the object is changed in place,
        // so code that holds a picture need not ask again.
        Assert.Equal(Color.FromHex("00ff00"), Assert.Single(sponge.Shapes).Color);
        // The version has to move on, so that whoever keeps something made from the shapes can
        // tell it is out of date.
        Assert.NotEqual(drawn, sponge.Version);
        Assert.Equal(ShapeKind.RoundedRect, Assert.Single(broken.Shapes).Kind);
        Assert.Same(sponge, files.Picture("Sponge"));
    }

    [Theory]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\"><g></svg>", "Picture file pictures/Sponge.svg is not a picture the game can read (line 1: ")]
    [InlineData(null, "Picture 'Sponge' has no file pictures/.../Sponge.svg in ")]
    public void A_picture_whose_edited_file_is_broken_or_gone_keeps_what_it_showed_with_one_error_line(string? edit, string logged)
    {
        Write("pictures/Sponge.svg", Square);
        var files = new PictureFiles(new FolderContentFiles(_folder));
        var sponge = files.Picture("Sponge");
        // Reads the good file before it is spoiled. Without this there would be no earlier picture
        // to keep when the reload fails.
        var shown = ShapeDescription.Of(sponge);

        if (edit is null)
        {
            File.Delete(Path.Combine(_folder, "pictures/Sponge.svg"));
        }
        else
        {
            Write("pictures/Sponge.svg", edit);
        }

        files.Reload();

        Assert.Equal(shown, ShapeDescription.Of(sponge));
        var entry = Assert.Single(_log.Entries);
        Assert.Equal(LogLevel.Error, entry.Level);
        Assert.StartsWith(logged, entry.Message, StringComparison.Ordinal);
        // The ending differs from that of a first read that fails, where a placeholder is drawn;
        // here the player goes on seeing the old picture.
        Assert.EndsWith("; the picture read before is kept.", entry.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Files_packed_into_the_program_are_found_by_their_paths_under_the_prefix()
    {
        var packed = new PackedContentFiles(typeof(PictureFilesTests).Assembly, "Packed");

        // Resources have the prefix "Packed" taken off, leaving paths of the same form as a
        // folder's, so PictureFiles looks them up in the same way.
        Assert.Equal(["pictures/stars/Star.svg"], packed.Paths);
        var star = new PictureFiles(packed).Picture("Star");
        Assert.Equal([ShapeKind.Path, ShapeKind.Stroke], star.Shapes.Select(s => s.Kind));
        Assert.Empty(_log.Entries);
    }

    [Fact]
    public void A_folder_opens_no_path_that_reaches_outside_it()
    {
        Write("art/pictures/A.svg", Square);
        Write("outside.svg", Square);
        // The root is the inner folder art, which leaves outside.svg a real file just beyond it. A
        // null for it therefore means refused, not missing.
        var folder = new FolderContentFiles(Path.Combine(_folder, "art"));

        // Shows that the folder does open what is inside it, so the nulls below are not those of a
        // folder that opens nothing.
        Assert.NotNull(folder.Open("pictures/A.svg"));
        Assert.Null(folder.Open("../outside.svg"));
        // Path.Combine drops its first part when the second is an absolute path, so simply joining
        // root and path would lead straight out of the folder.
        Assert.Null(folder.Open(Path.Combine(_folder, "outside.svg")));
        Assert.Null(folder.Open("/etc/hostname"));
    }

    private void Write(string path, string text)
    {
        var full = Path.Combine(_folder, path);
        // Creates the folders on the way, as WriteAllText does not, and does nothing if they
        // exist. An existing file is overwritten, which is how the tests make their edits.
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text, Encoding.UTF8);
    }
}
