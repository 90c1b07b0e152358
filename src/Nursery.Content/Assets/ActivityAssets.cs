using Nursery.Content.Assets.UserData;
using Nursery.Game.Activities.Clinic;
using Nursery.Game.Characters.Events;
using Nursery.Game.Characters.Identity;
using Nursery.Game.Characters.RuntimeData;
using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Game.Framework.Events;
using Nursery.Platform.Assets;

namespace Nursery.Content.Assets;

/// <summary>
/// What the feeding, the kitchen and the clinic share: the table tools, the spoon's events, the
/// blender's events, the item-drag event of the foods, and the clinic's fever data with the mother
/// it is about. Made once per engine, with the game's other assets.
/// </summary>
public sealed class ActivityAssets
{
    public ActivityAssets(UserDataAssets family)
    {
        Clinic.data.charID = Mother;
        BabiesRuntime.BabiesData = [new() { charID = family.FirstTwin }, new() { charID = family.SecondTwin }];
    }

    /// <summary>The babies' passing state while they are fed: the spoon, the plate or bowl, each mouth.</summary>
    public BabiesSceneRuntimeDataAsset BabiesRuntime { get; } = SharedAsset.Create<BabiesSceneRuntimeDataAsset>("FeedingRuntimeData");

    /// <summary>The plate and the blender, which sit on the table while they are used.</summary>
    public ToolIDAsset Plate { get; } = SharedAsset.Create<ToolIDAsset>("Plate");

    public ToolIDAsset Blender { get; } = SharedAsset.Create<ToolIDAsset>("Blender");

    /// <summary>The clinic's instruments.</summary>
    public ToolIDAsset Thermometer { get; } = SharedAsset.Create<ToolIDAsset>("ClinicThermometer");

    public ToolIDAsset Stethoscope { get; } = SharedAsset.Create<ToolIDAsset>("Stethoscope");

    public ToolIDAsset Cuff { get; } = SharedAsset.Create<ToolIDAsset>("Cuff");

    public ToolIDAsset ColdCloth { get; } = SharedAsset.Create<ToolIDAsset>("ColdCloth");

    public ToolIDAsset Probe { get; } = SharedAsset.Create<ToolIDAsset>("ScanProbe");

    /// <summary>The spoon took a portion; the spoon emptied into a baby's mouth (the baby named).</summary>
    public GameEvent SpoonFilled { get; } = SharedAsset.Create<GameEvent>("SpoonFilled");

    public CharIDGameEvent SpoonDepleted { get; } = SharedAsset.Create<CharIDGameEvent>("SpoonDepleted");

    /// <summary>The spoon over the mouth it has just fed, for the babies' rules.</summary>
    public ToolActionGameEvent SpoonInMouth { get; } = SharedAsset.Create<ToolActionGameEvent>("SpoonInMouth");

    /// <summary>Where a bath tool is while it is carried, for the foam spots within its reach.</summary>
    public ToolPositionGameEvent ToolPosition { get; } = SharedAsset.Create<ToolPositionGameEvent>("ToolPosition");

    public GameEvent UnloadAnyFoodPlate { get; } = SharedAsset.Create<GameEvent>("UnloadAnyFoodPlate");

    public GameEvent BlenderActivated { get; } = SharedAsset.Create<GameEvent>("BlenderActivated");

    /// <summary>A food given: to the mother in the cravings room, to the blender in the kitchen.</summary>
    public ItemDragGameEvent FoodGiven { get; } = SharedAsset.Create<ItemDragGameEvent>("FoodGiven");

    /// <summary>The mother at the clinic, her face-fever property and its event.</summary>
    public TNS2CharacterIDAsset Mother { get; } = SharedAsset.Create<TNS2CharacterIDAsset>("Mom");

    public BabyPropertyAsset FaceFever { get; } = SharedAsset.Create<BabyPropertyAsset>("FaceFever");

    public BabyPropertyGameEvent FaceFeverEvt { get; } = SharedAsset.Create<BabyPropertyGameEvent>("FaceFeverEvent");

    public ClinicSceneRuntimeDataAsset Clinic { get; } = SharedAsset.Create<ClinicSceneRuntimeDataAsset>("ClinicRuntimeData");
}
