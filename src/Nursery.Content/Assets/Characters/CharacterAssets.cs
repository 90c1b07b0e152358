using Nursery.Game.Characters.Events;
using Nursery.Game.Characters.Identity;
using Nursery.Game.Characters.RuntimeData;
using Nursery.Platform.Assets;

namespace Nursery.Content.Assets.Characters;

/// <summary>
/// What the babies' care is addressed by, made once per engine: the body parts tools are used on,
/// the properties the care changes (dirt, food round the mouth, messy hair, the diaper, the bib,
/// the pacifier), the two property events that carry the changes, the event of a bib pressed,
/// and the runtime data of the twins, the same the feeding rooms use.
/// </summary>
public sealed class CharacterAssets
{
    public CharacterAssets(BabiesSceneRuntimeDataAsset runtimeData) => RuntimeData = runtimeData;

    public BabyPartAsset Face { get; } = SharedAsset.Create<BabyPartAsset>("Face");

    public BabyPartAsset Mouth { get; } = SharedAsset.Create<BabyPartAsset>("Mouth");

    /// <summary>The tummy.</summary>
    public BabyPartAsset Body { get; } = SharedAsset.Create<BabyPartAsset>("Body");

    public BabyPartAsset Hair { get; } = SharedAsset.Create<BabyPartAsset>("Hair");

    public BabyPartAsset Diaper { get; } = SharedAsset.Create<BabyPartAsset>("Diaper");

    /// <summary>Mud on the face or the tummy: each event a step, 1 all dirty.</summary>
    public BabyPropertyAsset Dirt { get; } = SharedAsset.Create<BabyPropertyAsset>("Dirt");

    /// <summary>Food smeared round the mouth: each event a step.</summary>
    public BabyPropertyAsset Food { get; } = SharedAsset.Create<BabyPropertyAsset>("Food");

    /// <summary>How messy the hair is: 0 neat to 3 wild.</summary>
    public BabyPropertyAsset MessyHair { get; } = SharedAsset.Create<BabyPropertyAsset>("MessyHair");

    /// <summary>The diaper shut (1) or open (0).</summary>
    public BabyPropertyAsset DiaperShut { get; } = SharedAsset.Create<BabyPropertyAsset>("DiaperShut");

    /// <summary>What an open diaper shows inside: the diaper state's number, or 3 for nothing.</summary>
    public BabyPropertyAsset DiaperInside { get; } = SharedAsset.Create<BabyPropertyAsset>("DiaperInside");

    /// <summary>Cream on the open diaper: each event a step.</summary>
    public BabyPropertyAsset Cream { get; } = SharedAsset.Create<BabyPropertyAsset>("Cream");

    /// <summary>The bib taken off (1) or lying down (0).</summary>
    public BabyPropertyAsset Bib { get; } = SharedAsset.Create<BabyPropertyAsset>("Bib");

    /// <summary>The pacifier in the mouth: each event a step.</summary>
    public BabyPropertyAsset Pacifier { get; } = SharedAsset.Create<BabyPropertyAsset>("Pacifier");

    public BabyPartPropertyGameEvent PartProperty { get; } = SharedAsset.Create<BabyPartPropertyGameEvent>("BabyPartProperty");

    public BabyPropertyGameEvent BodyProperty { get; } = SharedAsset.Create<BabyPropertyGameEvent>("BabyBodyProperty");

    /// <summary>A baby's bib was pressed: its mouth is wiped with the bib lifted.</summary>
    public CharIDGameEvent BibPressed { get; } = SharedAsset.Create<CharIDGameEvent>("BibPressed");

    public BabiesSceneRuntimeDataAsset RuntimeData { get; }
}
