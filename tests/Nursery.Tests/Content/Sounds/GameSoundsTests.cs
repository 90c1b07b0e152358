/*
 * Adds a recording audio module to a running game, works the game with the pointer and compares
 * the clips it was asked to play. The first test uses the game made in the constructor. The second
 * needs to begin in the care room, which is chosen when a game is built, so it makes a game and a
 * recorder of its own. Both read the recorder's list in playing order, so the moment of each check
 * matters as much as the names.
 */
using System.Numerics;
using Nursery.Content.Assets;
using Nursery.Content.Assets.UserData;
using Nursery.Content.Scenes;
using Nursery.Content.Sounds;
using Nursery.Platform.UI;
using Nursery.Tests.Support;

namespace Nursery.Tests.Content.Sounds;

/// <summary>What the player hears in the real game, through a recording sound output.</summary>
public sealed class GameSoundsTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("nursery-sounds-").FullName;
    private readonly RealGame _game;
    private readonly RecordingAudio _audio = new();

    public GameSoundsTests()
    {
        _game = new RealGame(_folder);
        _game.Game.Engine.AddModule(_audio);
    }

    public void Dispose()
    {
        _game.Dispose();
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    private Vector2 CanvasCentre(string path) =>
        _game.Game.Scene.Find(path)!.GetComponent<RectTransform>()!.CanvasRect.Center;

    private static Vector2 CanvasCentreIn(RealGame game, string path) =>
        game.Game.Scene.Find(path)!.GetComponent<RectTransform>()!.CanvasRect.Center;

    private bool Heard(string clip) => _audio.PlayedNames.Contains(clip);

    [Fact]
    public void A_room_button_taps_the_curtain_whooshes_and_the_rooms_music_fades_in_over_the_start_screens()
    {
        _game.RunUntilShown(MainScene.Name);
        _game.Game.Frames(2);
        // The entry is kept for its voice, which is checked again after the change of room.
        var title = Assert.Single(_audio.Played, p => p.Clip.Name == "music.play");
        Assert.True(title.Loop);

        new PointerDriver(_game.Game).Click(CanvasCentre("Canvas/BabiesRoomButton"));
        Assert.True(Heard("tap") && Heard("whoosh"), string.Join(", ", _audio.PlayedNames));

        _game.RunUntilShown(BabiesRoom.Name);
        _game.RunUntil(() => Heard("music.lullaby"), "the care room's music");
        // Goes a tenth of a second past the crossfade, so the new music has reached its full
        // volume and the old voice has stopped.
        _game.Game.Advance(GameSounds.CrossfadeSeconds + 0.1f);

        // Counted only after the room is shown, so a second whoosh on arrival would be caught too.
        Assert.Single(_audio.PlayedNames, n => n == "whoosh");
        var lullaby = _audio.Played.Last(p => p.Clip.Name == "music.lullaby");
        Assert.True(_audio.IsPlaying(lullaby.Voice));
        Assert.Equal(GameSounds.MusicVolume, _audio.Voice(lullaby.Voice).Volume, 0.001f);
        Assert.False(_audio.IsPlaying(title.Voice));
    }

    [Fact]
    public void In_the_care_room_a_tool_taps_in_its_slot_pops_out_of_the_tray_and_sparkles_where_it_is_used()
    {
        using var room = new RealGame(_folder, sceneAfterStartup: BabiesRoom.Name);
        var audio = new RecordingAudio();
        room.Game.Engine.AddModule(audio);
        room.RunUntilShown(BabiesRoom.Name);
        room.Game.Advance(1f);
        var pointer = new PointerDriver(room.Game);

        // Marks the end of the list so far, so the click is judged only by the sounds it adds.
        var before = audio.Played.Count;
        pointer.Click(CareRoomLayout.SlotCentre(room.Game.Scene, CareTools.Thermometer));
        Assert.Equal(["tap"], audio.PlayedNames.Skip(before));

        // The brush is one of the bath's tools: the tray turns to the bath first.
        for (var page = 0; page < CareRoomLayout.PageOf(room.Game.Scene, CareTools.Brush); page++)
        {
            pointer.Click(room.Game.Scene.Find("Canvas/Tray/Next")!.GetComponent<RectTransform>()!.CanvasRect.Center);
            room.Game.Advance(0.6f);
        }

        Assert.Contains("pageturn", audio.PlayedNames);
        // Read after the pages have turned, because the slot's place is taken from the scene as it
        // stands.
        var start = CareRoomLayout.SlotCentre(room.Game.Scene, CareTools.Brush);
        var hair = CanvasCentreIn(room, CareRoomLayout.PartPath(UserDataAssets.FirstTwinName, "Hair"));
        // Lifts the brush straight up by 200 before carrying it to the hair. The pop belongs to
        // the carrying and the sparkle to the letting go, so the button is still held at the first
        // check.
        pointer.Press(start).MoveTo(start with { Y = start.Y + 200f }, frames: 3).MoveTo(hair, frames: 6);
        Assert.Equal("pop", audio.PlayedNames.Last());
        pointer.Release();
        Assert.Equal("sparkle", audio.PlayedNames.Last());
    }
}
