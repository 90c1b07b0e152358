using Nursery.Game.Shell.States;
using Nursery.Platform.Assets;

namespace Nursery.Content.Assets.States;

/// <summary>
/// The game's states, each named after the scene that shows it, and the state event that every
/// change of room is asked through.
/// </summary>
public sealed class StateAssets
{
    public const string MainSceneName = "MainScene";
    public const string SceneAdsName = "SceneAds";
    public const string CravingsName = "Cravings";
    public const string BabiesRoomName = "BabiesRoom";
    public const string MomDressUpName = "MomDressUp";
    public const string BabiesDressUpName = "BabiesDressUp";
    public const string ClinicName = "Clinic";
    public const string KitchenName = "Kitchen";
    public const string KnittingName = "Knitting";

    public StateAssets()
    {
        All = [MainScene, SceneAds, Cravings, BabiesRoom, MomDressUp, BabiesDressUp, Clinic, Kitchen, Knitting];
        Sections = [FeedingSection, DiaperSection, BathSection, SleepSection];
    }

    /// <summary>Raised with the state the game should go to.</summary>
    public StateGameEvent ChangeState { get; } = SharedAsset.Create<StateGameEvent>("ChangeState");

    /// <summary>The start screen.</summary>
    public StateIDAsset MainScene { get; } = Make(MainSceneName);

    /// <summary>The advert scene passed between two states; never a state the player is in.</summary>
    public StateIDAsset SceneAds { get; } = Make(SceneAdsName);

    public StateIDAsset Cravings { get; } = Make(CravingsName);

    public StateIDAsset BabiesRoom { get; } = Make(BabiesRoomName);

    /// <summary>Dressing the mother.</summary>
    public StateIDAsset MomDressUp { get; } = Make(MomDressUpName);

    /// <summary>Dressing the babies.</summary>
    public StateIDAsset BabiesDressUp { get; } = Make(BabiesDressUpName);

    /// <summary>The mother's check-up and scan.</summary>
    public StateIDAsset Clinic { get; } = Make(ClinicName);

    /// <summary>Blending food and feeding the babies from the blender's bowl.</summary>
    public StateIDAsset Kitchen { get; } = Make(KitchenName);

    /// <summary>The mother's hands knitting a piece in a wool of the player's choice.</summary>
    public StateIDAsset Knitting { get; } = Make(KnittingName);

    /// <summary>Raised with the section of the care room to show, and by the room with the section it shows.</summary>
    public StateGameEvent ChangeSection { get; } = SharedAsset.Create<StateGameEvent>("ChangeSection");

    /// <summary>The sections of the care room, each a state of its own shown by the care room's scene.</summary>
    public StateIDAsset FeedingSection { get; } = Make("BabiesRoomFeeding", BabiesRoomName);

    public StateIDAsset DiaperSection { get; } = Make("BabiesRoomDiaper", BabiesRoomName);

    public StateIDAsset BathSection { get; } = Make("BabiesRoomBath", BabiesRoomName);

    public StateIDAsset SleepSection { get; } = Make("BabiesRoomSleep", BabiesRoomName);

    /// <summary>The care room's sections in page order.</summary>
    public IReadOnlyList<StateIDAsset> Sections { get; }

    /// <summary>Every state, the advert scene's included.</summary>
    public IReadOnlyList<StateIDAsset> All { get; }

    /// <summary>The state shown by a scene, or none.</summary>
    public StateIDAsset? ForScene(string scene)
    {
        foreach (var state in All)
        {
            if (state.Scene == scene)
            {
                return state;
            }
        }

        return null;
    }

    private static StateIDAsset Make(string scene) => Make(scene, scene);

    private static StateIDAsset Make(string name, string scene)
    {
        var state = SharedAsset.Create<StateIDAsset>(name);
        state.Scene = scene;
        return state;
    }
}
