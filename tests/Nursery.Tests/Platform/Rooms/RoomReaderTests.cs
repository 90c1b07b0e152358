/*
 * Tests how RoomReader turns a JSON room file into a plan and how RoomFiles keeps the last plan
 * that could be read. The constructor fills a small vocabulary of parts, a template, a list and
 * responses, and the text in Good uses enough of it to build a whole room. The refusal cases each
 * change one fragment of Good and expect a null plan and a single logged error. The reload test
 * serves file text from a dictionary, so a room can be broken and mended between loads without
 * touching the disk.
 */
using System.Numerics;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.Responses;
using Nursery.Platform.Rooms;
using Nursery.Platform.UI;
using Nursery.Tests.Support;

namespace Nursery.Tests.Platform.Rooms;

/// <summary>Room files read against a small vocabulary: what they build, and how a file that names something unknown is refused.</summary>
public sealed class RoomReaderTests : IDisposable
{
    private const string File = "Rooms/Nook.json";

    /// <summary>
    /// One shared instance, so a test can check by reference that the picture a room names is the
    /// very one the vocabulary returned.
    /// </summary>
    private static readonly ShapePicture Duck = new("Duck", 10f, 10f);

    private readonly TestGame _game = new();
    private readonly RoomVocabulary _vocabulary = new();
    private readonly Dictionary<string, string> _files = [];

    public RoomReaderTests()
    {
        // The lookup answers null for a name it does not know, and the reader turns that into the
        // "unknown picture" refusal.
        var pictures = RoomValueKind.Named<Picture>("picture", static name => name == Duck.Name ? Duck : null);
        _vocabulary.Add(new RoomPart(
            "picture",
            new Dictionary<string, RoomValueKind> { ["picture"] = pictures, ["tint"] = RoomValueKind.Colour },
            static (obj, set, _) =>
            {
                var graphic = obj.AddComponent<PictureGraphic>();
                graphic.Picture = set.Get<Picture>("picture");
                // The tint is optional: without it the graphic keeps the colour it already has.
                // The picture can be read without a default because the part lists it as required.
                graphic.Color = set.Colour("tint", graphic.Color);
            },
            typeof(PictureGraphic))
        { Required = new HashSet<string> { "picture" } });
        _vocabulary.Add(new RoomPart("button", new Dictionary<string, RoomValueKind>(), static (obj, _, _) => obj.AddComponent<Button>(), typeof(Button)));
        _vocabulary.Add(new RoomTemplate(
            "pair",
            new Dictionary<string, RoomValueKind> { ["gap"] = RoomValueKind.Number },
            static placing =>
            {
                var obj = new SceneObject(placing.Name, placing.Parent!);
                // A gap of 3 puts Left at X = -3, which shows in the built room that the setting
                // reached the template.
                new SceneObject("Left", obj).Transform.LocalPosition = new Vector3(-placing.Settings.Number("gap"), 0f, 0f);
                return obj;
            }));
        _vocabulary.Add(RoomList.Of<Button>("OnClick", static b => b.OnClick));
        _vocabulary.Add(RoomResponse.Of<SceneObject>("hide", static o => o.SetActive(false)));
        // Goes into a ResponseList<bool>, which OnClick is not. One refusal case relies on this
        // mismatch.
        _vocabulary.Add(RoomResponse.Custom<SceneObject, ResponseList<bool>>("whileHeld", null, static (list, o, _) => list.Add(o, static (x, held) => x.SetActive(held))));
        // The setting is turned into a colour first and the returned action then applies it to a
        // graphic, so a bad colour can be refused while the file is read.
        _vocabulary.Add(RoomResponse.Of<PictureGraphic, Color>("tint", RoomValueKind.Colour, static c => g => g.Color = c));
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The tint response has no "to" and so acts on Duck itself, while hide names Pond. The refusal
    /// cases search this text for exact fragments, so a change of spacing or wording here can break
    /// them.
    /// </summary>
    private const string Good = """
        {
          "room": "Nook",
          "objects": [
            {
              "name": "Canvas",
              "children": [
                { "name": "Pond", "template": "pair", "with": { "gap": 3 } },
                {
                  "name": "Duck", "rect": { "anchor": [0, 1], "at": [120, -80], "size": [200, 100] },
                  "parts": [{ "part": "picture", "picture": "Duck" }, { "part": "button" }],
                  "on": { "OnClick": [{ "do": "tint", "with": "#ff0000" }, { "do": "hide", "to": "Pond" }] }
                },
                { "name": "Over", "onTop": true, "active": false }
              ]
            }
          ]
        }
        """;

    [Fact]
    public void A_room_file_builds_its_objects_in_order_with_their_places_parts_templates_and_wiring()
    {
        // Reading only yields a plan; the objects appear in the scene when Build runs.
        var plan = RoomReader.Read("Nook", File, Good, _vocabulary)!;
        plan.Build(_game.Scene);

        var canvas = _game.Scene.Roots.Single();
        Assert.Equal(["Pond", "Duck", "Over"], canvas.Children.Select(static c => c.Name));
        var duck = canvas.Children[1];
        var rect = duck.GetComponent<RectTransform>()!;
        Assert.Equal((new Vector2(0f, 1f), new Vector2(120f, -80f), new Vector2(200f, 100f)), (rect.AnchorMin, rect.AnchoredPosition, rect.SizeDelta));
        Assert.Same(Duck, duck.GetComponent<PictureGraphic>()!.Picture);
        Assert.Equal(-3f, canvas.Children[0].Children.Single().Transform.LocalPosition.X);
        Assert.False(canvas.Children[2].ActiveSelf);

        // One click runs both responses in the list: Duck turns red and Pond goes inactive.
        duck.GetComponent<Button>()!.OnClick.Invoke();
        Assert.Equal(Color.FromHex("#ff0000"), duck.GetComponent<PictureGraphic>()!.Color);
        Assert.False(canvas.Children[0].ActiveSelf);
        Assert.Empty(_game.Errors);
    }

    /// <summary>
    /// Each row gives a fragment of Good, its replacement and part of the expected error. Renaming
    /// Over to Pond makes two objects called Pond, and the error is laid at Duck, whose hide
    /// response can no longer tell which is meant, not at the duplicate itself.
    /// </summary>
    [Theory]
    [InlineData("\"picture\": \"Duck\"", "\"picture\": \"Goose\"", "object 'Duck', part 'picture', setting 'picture' names an unknown picture 'Goose'")]
    [InlineData("\"part\": \"button\"", "\"part\": \"bell\"", "object 'Duck' names an unknown part 'bell'")]
    [InlineData("\"template\": \"pair\"", "\"template\": \"trio\"", "object 'Pond' names an unknown template 'trio'")]
    [InlineData("\"do\": \"hide\"", "\"do\": \"vanish\"", "object 'Duck' names an unknown response 'vanish' in 'OnClick'")]
    [InlineData("\"do\": \"hide\"", "\"do\": \"whileHeld\"", "object 'Duck' puts 'whileHeld' in 'OnClick', a list it cannot go into")]
    [InlineData("\"to\": \"Pond\"", "\"to\": \"Lake\"", "object 'Duck' names an unknown object 'Lake'")]
    [InlineData("\"OnClick\"", "\"OnPress\"", "object 'Duck' names an unknown list 'OnPress'")]
    [InlineData("\"gap\": 3", "\"gap\": \"wide\"", "object 'Pond', template 'pair', setting 'gap' has \"wide\" where a number belongs")]
    [InlineData("\"gap\": 3", "\"span\": 3", "object 'Pond' gives template 'pair' an unknown setting 'span'")]
    [InlineData("{ \"part\": \"picture\", \"picture\": \"Duck\" }", "{ \"part\": \"picture\" }", "object 'Duck' gives part 'picture' no 'picture'")]
    [InlineData("\"with\": \"#ff0000\"", "\"with\": \"red\"", "object 'Duck', response 'tint' in 'OnClick', has \"red\" where a colour")]
    [InlineData("\"onTop\": true", "\"onTop\": true, \"size\": 2", "object 'Over' has an unknown entry 'size'")]
    [InlineData("\"name\": \"Over\"", "\"name\": \"Pond\"", "object 'Duck' names 'Pond', which 2 objects of the room are called")]
    [InlineData("\"room\": \"Nook\"", "\"room\": \"Attic\"", "it does not say \"room\": \"Nook\"")]
    [InlineData("\"objects\": [", "\"objects\": [[", "not JSON the game can read")]
    public void A_file_naming_something_unknown_is_refused_with_one_line_naming_the_file_the_object_and_the_name(string from, string to, string why)
    {
        // Without this check a fragment that no longer occurs would leave Good unchanged, and the
        // failure below would point at the reader instead of the row.
        Assert.Contains(from, Good, StringComparison.Ordinal);
        var broken = Good.Replace(from, to, StringComparison.Ordinal);

        Assert.Null(RoomReader.Read("Nook", File, broken, _vocabulary));
        var error = Assert.Single(_game.Errors);
        Assert.Contains($"'{File}'", error, StringComparison.Ordinal);
        Assert.Contains(why, error, StringComparison.Ordinal);
    }

    [Fact]
    public void A_refused_room_is_not_entered_and_a_reload_keeps_the_last_good_file()
    {
        var rooms = new RoomFiles(_vocabulary, path => _files.GetValueOrDefault(path));
        rooms.Register(_game.Engine.Scenes, "Nook");
        // Only the picture setting matches, since there "Duck" is followed by a closing brace; the
        // object's name is followed by a comma and stays.
        _files[File] = Good.Replace("\"Duck\" }", "\"Goose\" }", StringComparison.Ordinal);
        _game.CreateObject("Here");

        Assert.Null(_game.Engine.Scenes.LoadSceneAsync("Nook"));
        // Frames are run so that a load queued in spite of the null result would have time to
        // replace the scene.
        _game.Frames(2);
        Assert.Equal("Here", _game.Scene.Roots.Single().Name);

        _files[File] = Good;
        // Reload returns the names of the rooms it could read anew, so the broken file further
        // down gives an empty list.
        Assert.Equal(["Nook"], rooms.Reload());
        _game.LoadScene("Nook");
        Assert.Equal("Nook", _game.Scene.Name);

        _files[File] = "{ \"room\": \"Nook\", \"objects\": [{ \"name\": \"Moved\", \"parts\": [{ \"part\": \"bell\" }] }] }";
        Assert.Empty(rooms.Reload());
        _game.LoadScene("Nook");
        // The room is built from the earlier good plan: its root is Canvas, not Moved.
        Assert.Equal("Canvas", _game.Scene.Roots.Single().Name);
        // One error for the unknown picture and one for the unknown part; loading from the kept
        // plan adds none.
        Assert.Equal(2, _game.Errors.Count());
    }
}
