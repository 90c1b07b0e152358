using Nursery.Content.Assets;
using Nursery.Content.Scenes.Common;
using Nursery.Game.Shell.Audio;
using Nursery.Game.Shell.States;
using Nursery.Platform.Animation;
using Nursery.Platform.Audio;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.Rooms;
using Nursery.Platform.UI;

namespace Nursery.Content.Rooms;

public static partial class GameVocabulary
{
    private static void AddPieces(RoomVocabulary vocabulary, RoomNames names, GameAssets assets)
    {
        var picture = names.Asset<Picture>("picture");

        // The selected mother of the saved family, a copy of her look's template, feet at a point of the world.
        vocabulary.Add(new RoomTemplate(
            "savedMother",
            Settings(("feet", RoomValueKind.Point), ("scale", RoomValueKind.Number)),
            static placing => placing.Parent is { } parent ? SavedFamily.Mother(parent, placing.Settings.Point("feet"), placing.Settings.Number("scale", 1f)) : null,
            typeof(Animator))
        { Required = Needs("feet") });

        // A round button that asks for a state; the state handler does the rest.
        vocabulary.Add(new RoomTemplate(
            "stateButton",
            Settings(("face", picture), ("icon", picture), ("state", names.Asset<StateIDAsset>("state"))),
            placing => placing.Parent is { } parent
                ? StateButton.Add(parent, placing.Name, placing.Settings.Get<Picture>("face"), placing.Settings.Get<Picture?>("icon", null), assets.States, placing.Settings.Get<StateIDAsset>("state")).SceneObject
                : null,
            typeof(RectTransform),
            typeof(PictureGraphic),
            typeof(StateGameEventCaller),
            typeof(PlaySoundReceiver),
            typeof(Button))
        { Required = Needs("face", "state") });

        // The scene's music, started when the scene starts.
        vocabulary.Add(new RoomTemplate(
            "music",
            Settings(("music", names.Sound)),
            placing =>
            {
                assets.Sounds.Music(placing.Scene, placing.Settings.Get<string>("music"));
                return placing.Scene.Roots[^1];
            })
        { Required = Needs("music") });

        // The curtain that slides over the room while it changes.
        vocabulary.Add(new RoomTemplate(
            "curtain",
            Settings(("slidesAwayOnArrival", RoomValueKind.Flag)),
            placing => SceneCurtain.Add(placing.Scene, assets.States, placing.Settings.Flag("slidesAwayOnArrival", true)).canvas?.SceneObject));

        // Something to play sounds through, on a channel (a voice of the family, the interface).
        vocabulary.Add(new RoomPart(
            "sounds",
            Settings(("channel", names.Asset<AudioChannelAsset>("sound channel"))),
            (obj, set, _) => assets.Sounds.Receiver(obj, set.Get<AudioChannelAsset?>("channel", null)),
            typeof(PlaySoundReceiver)));
    }
}
