using Nursery.Content.Assets;
using Nursery.Content.Assets.Characters;
using Nursery.Game.Characters.States;
using Nursery.Game.Framework.Common.Timers;
using Nursery.Game.Shell.States;
using Nursery.Platform.Scenes;

namespace Nursery.Content.Scenes;

public static partial class BabiesRoom
{
    /// <summary>What a baby does by herself now and then, and how often, in seconds: a kick, a look around, a yawn.</summary>
    private static readonly (int State, float Min, float Max)[] Fidgets =
    [
        (CharacterTemplates.HappyState, 14f, 24f),
        (CharacterTemplates.CuriousState, 11f, 19f),
        (CharacterTemplates.DrowsyState, 20f, 32f),
    ];

    /// <summary>
    /// The babies' idle behaviours on interval timers: they run in the room's sections by day and
    /// stop in the bedroom, where nobody wants a baby kicking herself awake.
    /// </summary>
    private static void AddIdle(Scene scene, GameAssets assets, List<CareBaby> babies)
    {
        var states = assets.States;
        var holder = scene.CreateObject("IdleTimers");
        holder.SetActive(false);
        var timers = holder.AddComponent<IntervalTimerManager>();
        timers.validStatesToHaveTimer.AddRange([states.BabiesRoom, states.FeedingSection, states.DiaperSection, states.BathSection]);
        timers.Handle = new StateGameEventHandle { Event = states.ChangeState };
        timers.HandleSection = new StateGameEventHandle { Event = states.ChangeSection };
        timers.UserData = assets.Family.UserData;
        foreach (var baby in babies)
        {
            foreach (var (state, min, max) in Fidgets)
            {
                var fidget = holder.AddComponent<IdleFidget>();
                fidget.Machine = baby.Machine;
                fidget.Idle = baby.Machine.States[CharacterTemplates.IdleState];
                fidget.Fidget = baby.Machine.States[state];
                timers.AddTimer(min, max).method!.Add(fidget, static f => f.Play());
            }
        }

        holder.SetActive(true);
    }
}
