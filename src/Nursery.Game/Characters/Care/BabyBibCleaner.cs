/*
 * Passes each raise of the bib event on to a response list while the component is enabled,
 * dropping the character argument.
 */
using Nursery.Game.Characters.Events;
using Nursery.Game.Characters.Identity;
using Nursery.Platform.Objects;
using Nursery.Platform.Responses;

namespace Nursery.Game.Characters.Care;

/// <summary>Runs its responses whenever a bib is pressed, whichever baby it names (the wipe's sound and sparkle).</summary>
public class BabyBibCleaner : Component
{
    private readonly ResponseList _gameEventReaction = new();
    private CharIDGameEventHandle _loadBibCleaningCharEvt = new();
    /// <summary>
    /// Kept in a field so that OnDisable removes the same delegate instance that OnEnable added.
    /// </summary>
    private readonly Action<TNS2CharacterIDAsset> _onEvent;

    public BabyBibCleaner() => _onEvent = _ => _gameEventReaction.Invoke();

    public ResponseList GameEventReaction => _gameEventReaction;

    /// <summary>
    /// Assign it before the component is enabled, because OnEnable subscribes to the handle held at
    /// that moment.
    /// </summary>
    public CharIDGameEventHandle LoadBibCleaningCharEvt
    {
        get => _loadBibCleaningCharEvt;
        set => _loadBibCleaningCharEvt = value;
    }

    protected override void OnEnable() => _loadBibCleaningCharEvt.AddEventListener(_onEvent);

    protected override void OnDisable() => _loadBibCleaningCharEvt.RemoveEventListener(_onEvent);
}
