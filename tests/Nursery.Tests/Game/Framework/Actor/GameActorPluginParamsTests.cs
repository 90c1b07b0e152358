/*
 * Checks how a plugin with two typed parameters exposes its data: each parameter is seen through
 * its own interface, and an override takes the place of the base data. The tests assign
 * parameters, set and clear overrides, and read CurrentData and CurrentData2 after each step. Data
 * that does not implement the parameter's interface is viewed as null.
 */
using Nursery.Game.Framework.Actor;
using Nursery.Platform.Assets;
using Nursery.Platform.Objects;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Framework.Actor;

public class GameActorPluginParamsTests
{
    public interface IMood : IGameActorData
    {
    }

    public interface IHunger : IGameActorData
    {
    }

    public sealed class MoodAsset : SharedAsset, IMood
    {
    }

    public sealed class HungerAsset : SharedAsset, IHunger
    {
    }

    public sealed class HungerMeter : Component, IHunger
    {
    }

    public sealed class MoodAndHungerPlugin : GameActorPlugin2<IMood, IHunger>
    {
        protected override void OnSetData()
        {
        }
    }

    [Fact]
    public void Each_parameter_is_viewed_through_its_interface_and_an_override_that_fits_wins()
    {
        using var game = new TestGame();
        var mood = SharedAsset.Create<MoodAsset>("Happy");
        var hunger = SharedAsset.Create<HungerAsset>("Hungry");
        var holder = game.CreateObject("Holder");
        holder.SetActive(false);
        var plugin = holder.AddComponent<MoodAndHungerPlugin>();
        plugin.DataParam = new GameActorParameter(hunger);
        // Both parameters get the same asset on purpose. It implements IHunger but not IMood, so
        // the first view is null while the second shows the asset.
        plugin.DataParam2 = new GameActorParameter(hunger);
        holder.SetActive(true);

        Assert.Equal(typeof(IMood), plugin.GetInterface);
        Assert.Equal(typeof(IHunger), plugin.GetInterface2);
        Assert.Null(plugin.GetInterface3);
        Assert.Null(plugin.CurrentData);
        Assert.Same(hunger, plugin.CurrentData2);

        // An override of the wrong kind is still stored in overrideData; it is the typed view that
        // stays null.
        plugin.SetOverrideData((EngineObject)hunger);
        Assert.Null(plugin.CurrentData);
        Assert.Same(hunger, plugin.DataParam.overrideData);

        plugin.SetOverrideData((EngineObject)mood);
        Assert.Same(mood, plugin.CurrentData);

        var meter = game.CreateObject("Meter").AddComponent<HungerMeter>();
        // A scene object is handed over here, and the view resolves to the component on it that
        // implements IHunger.
        plugin.SetOverrideData2(meter.SceneObject);
        Assert.Same(meter, plugin.CurrentData2);

        plugin.ClearOverrideData();
        plugin.ClearOverrideData2();
        Assert.Null(plugin.CurrentData);
        Assert.Null(plugin.DataParam.overrideData);
        // With the meter cleared, the second view falls back to the base asset given at the start.
        Assert.Same(hunger, plugin.CurrentData2);
    }

    [Fact]
    public void An_override_authored_on_a_template_is_viewed_when_the_copy_is_created()
    {
        using var game = new TestGame();
        var mood = SharedAsset.Create<MoodAsset>("Calm");
        var template = SceneObject.CreateTemplate("Plugin").AddComponent<MoodAndHungerPlugin>();
        template.DataParam = new GameActorParameter(null) { overrideData = mood };

        // Nothing calls SetOverrideData on the copy, so its view must come from the override
        // carried over from the template.
        var copy = SceneObject.Instantiate(template);

        Assert.Same(mood, copy.CurrentData);
        Assert.Null(copy.CurrentData2);
    }
}
