using Nursery.Game.Characters.Events;
using Nursery.Game.Characters.Identity;
using Nursery.Game.Characters.Plugins;
using Nursery.Platform.Assets;
using Nursery.Platform.Skeletons;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Characters;

/// <summary>
/// Property events and identities for plugin tests, and a character whose small skeleton has the
/// named slots on one bone, every slot fully shown in the set-up pose.
/// </summary>
public sealed class PropertyRig
{
    public PropertyRig(TestGame game, params string[] slots)
    {
        var data = new SkeletonData { Name = "Fixture" };
        data.AddBone("root");
        foreach (var slot in slots)
        {
            data.AddSlot(slot, "root");
        }

        Baby = new CharacterRig(game, "Twin");
        Other = new CharacterRig(game, "OtherTwin");
        Skeleton = Baby.Root.AddComponent<SkeletonRenderer>();
        Skeleton.SkeletonData = data;
    }

    public CharacterRig Baby { get; }

    public CharacterRig Other { get; }

    public SkeletonRenderer Skeleton { get; }

    public BabyPartPropertyGameEvent PartEvent { get; } = SharedAsset.Create<BabyPartPropertyGameEvent>("PropertyRig.SetPartProperty");

    public BabyPropertyGameEvent BodyEvent { get; } = SharedAsset.Create<BabyPropertyGameEvent>("PropertyRig.SetBodyProperty");

    public BabyPropertyAsset Dirt { get; } = SharedAsset.Create<BabyPropertyAsset>("Dirt");

    public BabyPropertyAsset Fever { get; } = SharedAsset.Create<BabyPropertyAsset>("Fever");

    public BabyPartAsset Face { get; } = SharedAsset.Create<BabyPartAsset>("Face");

    public BabyPartAsset Belly { get; } = SharedAsset.Create<BabyPartAsset>("Belly");

    public BabyPartAsset Hair { get; } = SharedAsset.Create<BabyPartAsset>("Hair");

    /// <summary>A part plugin of the baby serving <paramref name="property"/> (dirt when none), wired to both events.</summary>
    public T PartPlugin<T>(BabyPropertyAsset? property = null)
        where T : PropertyPartBasePlugin, new()
    {
        var plugin = Baby.Plugin<T>();
        plugin.BabyPropertyAsset = property ?? Dirt;
        plugin.OnSetPartPropertyEvt = new BabyPartPropertyGameEventHandle { Event = PartEvent };
        plugin.OnSetBodyPropertyEvt = new BabyPropertyGameEventHandle { Event = BodyEvent };
        return plugin;
    }

    /// <summary>A body plugin of the baby serving <paramref name="property"/> (dirt when none).</summary>
    public T BodyPlugin<T>(BabyPropertyAsset? property = null)
        where T : PropertyBasePlugin, new()
    {
        var plugin = Baby.Plugin<T>();
        plugin.BabyPropertyAsset = property ?? Dirt;
        plugin.OnSetPropertyEvt = new BabyPropertyGameEventHandle { Event = BodyEvent };
        return plugin;
    }

    public void Start() => Baby.Start();

    public void Part(float value, BabyPartAsset part, BabyPropertyAsset? property = null, CharacterRig? who = null) =>
        PartEvent.Raise((who ?? Baby).Actor.CharacterID!, property ?? Dirt, value, part);

    public void Body(float value, BabyPropertyAsset? property = null, CharacterRig? who = null) =>
        BodyEvent.Raise((who ?? Baby).Actor.CharacterID!, property ?? Dirt, value);

    public float Opacity(string slot) => Skeleton.Skeleton!.FindSlot(slot)!.Color.A;

    /// <summary>The opacities of the named slots, as "name=alpha" joined by spaces.</summary>
    public string Opacities(params string[] slots) =>
        string.Join(" ", slots.Select(s => $"{s}={Opacity(s):0.##}"));
}
