using Nursery.Game.Characters.Events;
using Nursery.Game.Characters.Events.Callers;
using Nursery.Game.Characters.Identity;
using Nursery.Game.Characters.Rules;
using Nursery.Game.Characters.States;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Game.Shell.Audio;
using Nursery.Platform.Animation;
using Nursery.Platform.Objects;

namespace Nursery.Game.Activities.Care;

/// <summary>
/// What one baby's care is made of (her rule table, her voice, the sparkles of each body part, her
/// diaper change and the callers of what tools change on her), and the one way a care rule acts:
/// a tool let go on a part (or anywhere on her) puts her in the rule's state with that part's
/// sparkles and the tool's sound, then makes the tool's change. A rule without a state (a step of
/// the diaper change) only makes its change: the change answers for itself.
/// </summary>
public sealed class BabyCare : Component
{
    private readonly Dictionary<BabyPartAsset, Animator> _sparkles = [];

    /// <summary>The trigger that bursts a part's sparkles.</summary>
    public string BurstTrigger { get; set; } = "Burst";

    public ToolEventsStatesListener? Rules { get; set; }

    public PlaySoundReceiver? Voice { get; set; }

    public DiaperChange? Diaper { get; set; }

    public BabyPartEventsCaller? DirtFace { get; set; }

    public BabyPartEventsCaller? DirtBody { get; set; }

    public BabyPartEventsCaller? Hair { get; set; }

    public BabyPartEventsCaller? Food { get; set; }

    public CharIDGameEventCaller? Bib { get; set; }

    /// <summary>The sparkles of each of her body parts.</summary>
    public Dictionary<BabyPartAsset, Animator> Sparkles => _sparkles;

    /// <summary>
    /// Adds the rule for <paramref name="tool"/> let go on <paramref name="part"/> (anywhere on her
    /// when none); false, with nothing added, when she has no rule table.
    /// </summary>
    public bool AddRule(ToolIDAsset tool, BabyPartAsset? part, LogicState? state, string? sound, CareChange change) =>
        AddRule(Rules, tool, part, state, sound, change);

    /// <summary>The same, in another rule table of hers (the one that hears the spoon emptied into her mouth).</summary>
    public bool AddRule(ToolEventsStatesListener? rules, ToolIDAsset tool, BabyPartAsset? part, LogicState? state, string? sound, CareChange change)
    {
        if (rules is null)
        {
            return false;
        }

        var action = rules.AddRule(tool, InteractionType.ACTION_ON, part).action;
        if (state is not null)
        {
            action.Add(state, static s => s.SetState(s));
            if (part is not null && _sparkles.TryGetValue(part, out var sparkles))
            {
                var trigger = BurstTrigger;
                action.Add(sparkles, a => a.SetTrigger(trigger));
            }

            if (sound is not null && Voice is not null)
            {
                action.Add(Voice, v => v.PlaySound(sound));
            }
        }

        switch (change)
        {
            case CareChange.WashFace when DirtFace is not null:
                action.Add(DirtFace, static d => d.Raise(-1));
                break;
            case CareChange.WashBody when DirtBody is not null:
                action.Add(DirtBody, static d => d.Raise(-1));
                break;
            case CareChange.LiftBib when Bib is not null:
                action.Add(Bib, static b => b.Raise());
                break;
            case CareChange.TidyHair when Hair is not null:
                action.Add(Hair, static h => h.Raise(0));
                break;
            case CareChange.UseDiaper when Diaper is not null:
                action.Add(Diaper, static d => d.UseDiaper());
                break;
            case CareChange.UseWipes when Diaper is not null:
                action.Add(Diaper, static d => d.UseWipes());
                break;
            case CareChange.UseCream when Diaper is not null:
                action.Add(Diaper, static d => d.UseCream());
                break;
            case CareChange.Feed when Food is not null:
                action.Add(Food, static f => f.Raise(1));
                break;
        }

        return true;
    }
}
