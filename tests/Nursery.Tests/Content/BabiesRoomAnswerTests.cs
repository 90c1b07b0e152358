/*
 * Drops care tools on the twins of a CareRoom and checks two kinds of answer: the state a baby
 * goes into and the sound ids the room asks for. The ids are gathered by a listener on the room's
 * PlaySound event, which hears nothing raised before it was added, so it has to be in place before
 * the drop. The list is cleared whenever pulling out or dipping a tool may already have added
 * sounds of its own.
 */
using Nursery.Content.Assets;
using Nursery.Content.Assets.Characters;
using Nursery.Game.Framework.Events;
using Nursery.Game.Shell.Audio;
using Nursery.Game.Shell.UserData;

namespace Nursery.Tests.Content;

/// <summary>Every drop on a baby is answered, and each action is answered once.</summary>
public sealed class BabiesRoomAnswerTests
{
    [Theory]
    [InlineData("Brush", "Mouth")]
    [InlineData("Diaper", "Face")]
    [InlineData("Wipes", "Hair")]
    [InlineData("Spoon", "Hair")]
    public void A_tool_with_nothing_to_do_where_it_is_dropped_gets_a_look_and_a_little_sound(string tool, string part)
    {
        using var room = new CareRoom(Race.WHITE, [BabyGender.FEMALE, BabyGender.MALE]);
        var heard = Sounds(room);

        // Single throws when a row names no tool in the tray, or more than one, so a misspelt row
        // cannot pass.
        room.Use(CareTools.Tray.Single(t => t.Id.Name == tool).Id, room.First, part);

        Assert.Same(room.State(room.First, CharacterTemplates.CuriousState), room.Current(room.First));
        Assert.Contains(Nursery.Content.Sounds.SoundIds.Coo, heard);
        Assert.Same(room.State(room.Second, CharacterTemplates.IdleState), room.Current(room.Second));
        // Half a second beyond the look's own length, so the return to idle has happened.
        room.Game.Advance(CharacterTemplates.CuriousSeconds + 0.5f);
        Assert.Same(room.State(room.First, CharacterTemplates.IdleState), room.Current(room.First));
    }

    [Fact]
    public void A_spoonful_is_answered_with_a_whole_mmm_and_an_empty_spoon_with_a_coo()
    {
        using var room = new CareRoom(Race.RED, [BabyGender.FEMALE, BabyGender.MALE]);
        var heard = Sounds(room);
        room.PullOut(CareTools.Spoon);
        room.Pointer.MoveTo(CareRoomLayout.PlateAt(room.Game.Scene), frames: 6);
        heard.Clear();

        room.Pointer.MoveTo(room.Part(room.First, "Mouth"), frames: 6).Release();
        room.Game.Frames(2);
        Assert.Equal([Nursery.Content.Sounds.SoundIds.Chew, Nursery.Content.Sounds.SoundIds.Mmm], heard);

        // Brought round the plate, not over it, the spoon comes to the other twin empty.
        room.Game.Advance(3f);
        room.PullOut(CareTools.Spoon);
        heard.Clear();
        var mouth = room.Part(room.Second, "Mouth");
        // The spoon climbs at x = 1700 to the mouth's height before it crosses to the mouth.
        room.Pointer.MoveTo(1700f, 300f, frames: 6).MoveTo(mouth with { X = 1700f }, frames: 6).MoveTo(mouth, frames: 6).Release();
        room.Game.Frames(2);
        Assert.Equal([Nursery.Content.Sounds.SoundIds.Coo], heard);
    }

    // The sounds the room asks for, on every channel, the music left out.
    private static List<string> Sounds(CareRoom room)
    {
        var heard = new List<string>();
        new AudioGameEventHandle { Event = room.Assets.Sounds.PlaySound }.AddEventListener((name, _) => heard.Add(name));
        return heard;
    }
}
