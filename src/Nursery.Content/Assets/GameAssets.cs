using Nursery.Content.Assets.Ads;
using Nursery.Content.Assets.Characters;
using Nursery.Content.Assets.DressUp;
using Nursery.Content.Assets.Localization;
using Nursery.Content.Assets.PopUps;
using Nursery.Content.Assets.States;
using Nursery.Content.Assets.UserData;
using Nursery.Content.Sounds;
using Nursery.Game.DressUp.Catalogue;
using Nursery.Platform;
using Nursery.Platform.Catalogue;
using Nursery.Platform.Objects;

namespace Nursery.Content.Assets;

/// <summary>
/// The shared assets the scenes share, made once per engine: the garment catalogue and the user
/// data with its defaults. Making them installs what the engine must be able to find by path: the
/// item handler's template and the garment pictures in the asset catalogue.
/// </summary>
public sealed class GameAssets
{
    /// <summary>Where the assets of an engine are kept in its resources.</summary>
    public const string ResourcePath = "Content/GameAssets";

    private GameAssets()
    {
        Family = new UserDataAssets(States);
        Activities = new ActivityAssets(Family);
        Characters = new CharacterAssets(Activities.BabiesRuntime);
        Ids = new IdAssetListAsset
        {
            Name = "IdAssetList",
            List = [Family.FirstTwin, Family.SecondTwin, States.MomDressUp, States.BabiesDressUp, Catalogue.MomClothes, Catalogue.BabyClothes],
        };
    }

    public CatalogueAssets Catalogue { get; } = new();

    /// <summary>The states and the state event.</summary>
    public StateAssets States { get; } = new();

    public UserDataAssets Family { get; }

    /// <summary>The babies' body parts, care properties, their events and the babies' runtime data.</summary>
    public CharacterAssets Characters { get; }

    /// <summary>The sound and music events and the sound channels.</summary>
    public GameSounds Sounds { get; } = new();

    /// <summary>What the feeding, the kitchen and the clinic share.</summary>
    public ActivityAssets Activities { get; }

    /// <summary>The languages and their texts.</summary>
    public LocalizationAssets Texts { get; } = new();

    /// <summary>The pop-up panels and the events that show and hide them.</summary>
    public PopUpAssets PopUps { get; } = new();

    /// <summary>What the ads loader is set up with besides the remote values.</summary>
    public AdsAssets Ads { get; } = new();

    /// <summary>Every identity that the item handler finds by name.</summary>
    public IdAssetListAsset Ids { get; }

    /// <summary>
    /// The assets of the engine: made and installed on the first call, the same ones afterwards.
    /// The engine's asset catalogue is added when the host has not added one.
    /// </summary>
    public static GameAssets Of(Engine engine)
    {
        if (engine.Resources.Load<GameAssets>(ResourcePath) is { } made)
        {
            return made;
        }

        var assets = new GameAssets();
        assets.Install(engine);
        return assets;
    }

    private void Install(Engine engine)
    {
        engine.Resources.Register(ResourcePath, this);
        Family.UserData.Engine = engine;

        // The template is made when the handler is first asked for, inside the running engine.
        engine.Resources.Register(ItemDataHandler.ResourcePath, () => MakeItemDataHandlerTemplate(engine));
        CharacterTemplates.Register(engine, this);
        Texts.Install(engine, Family.UserData);
        var pictures = engine.GetModule<AssetCatalogue>();
        if (pictures is null)
        {
            pictures = new AssetCatalogue(engine);
            engine.AddModule(pictures);
        }

        Catalogue.RegisterPictures(pictures);
    }

    private SceneObject MakeItemDataHandlerTemplate(Engine engine)
    {
        var template = SceneObject.CreateTemplate(engine, "ItemDataHandler");
        var handler = template.AddComponent<ItemDataHandler>();
        handler.AvailableItemProvider = Family.UserData;
        handler.ListAsset = Catalogue.List;
        handler.IdListAsset = Ids;
        handler.AvailableRefreshEvt = Catalogue.AvailableRefresh;
        return template;
    }
}
