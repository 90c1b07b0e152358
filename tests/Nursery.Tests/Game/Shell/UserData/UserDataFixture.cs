using Nursery.Game.DressUp.Catalogue;
using Nursery.Game.Shell.States;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Assets;
using Nursery.Platform.Logging;
using Nursery.Platform.Preferences;
using Nursery.Tests.Game.DressUp.Catalogue;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Shell.UserData;

/// <summary>
/// A running test game with a preference store in its data folder, the small test catalogue behind
/// the item handler, and a user data asset authored like the game's: default outfits for the black
/// and red mothers (none for the white one), a default outfit per twin, two dress-up states.
/// </summary>
internal sealed class UserDataFixture : IDisposable
{
    public UserDataFixture(bool fixFor2Babies = true, string? language = "es_ES.UTF-8", SavedData? authored = null, string? dataFolder = null)
    {
        Game = new TestGame();
        Preferences = new PreferenceStore(dataFolder ?? Game.DataDirectory);
        Game.Engine.AddModule(Preferences);
        UserData = new TNS2UserDataAsset
        {
            Name = "UserData",
            Engine = Game.Engine,
            FixFor2Babies = fixFor2Babies,
            BabeIDs = [Catalogue.FirstTwin, Catalogue.SecondTwin],
            SaveData = authored ?? new SavedData(),
            SystemLanguage = () => language,
            dressupStates = [MomDressUp, BabiesDressUp],
            defaultMotherDatas =
            [
                new MotherDefaultData { momRace = Race.BLACK, dressupData = [new(ClothingPart.DRESS, "Dress", true)] },
                new MotherDefaultData { momRace = Race.RED, dressupData = [new(ClothingPart.DRESS, "Dress", true), new(ClothingPart.HAT, null, false)] },
            ],
            defaultBabiesDressUpData = new BabiesDressUpData(
            [
                new("Babe1", [new(ClothingPart.TOP, "Romper", true)]),
                new("Babe2", [new(ClothingPart.TOP, "Romper", true)]),
            ]),
        };
        Catalogue.RegisterHandler(Game.Engine, UserData);
    }

    public TestGame Game { get; }

    public PreferenceStore Preferences { get; }

    public TestCatalogue Catalogue { get; } = new();

    public StateIDAsset MomDressUp { get; } = SharedAsset.Create<StateIDAsset>("MomDressUpState");

    public StateIDAsset BabiesDressUp { get; } = SharedAsset.Create<StateIDAsset>("BabiesDressUpState");

    public StateIDAsset Clinic { get; } = SharedAsset.Create<StateIDAsset>("ClinicState");

    public TNS2UserDataAsset UserData { get; }

    /// <summary>How many times the user data was saved: every save writes its document to the log at debug level.</summary>
    public int Saves => Game.LogSink.Messages(LogLevel.Debug).Count(m => m.StartsWith("{\"selectedMom\":", StringComparison.Ordinal));

    /// <summary>The document in the preferences now.</summary>
    public string Stored => Preferences.GetString(TNS2UserDataAsset.ConfigKey);

    public void Store(string document) => Preferences.SetString(TNS2UserDataAsset.ConfigKey, document);

    public void Dispose() => Game.Dispose();
}
