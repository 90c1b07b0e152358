/*
 * Subscribes to dress events while the component is enabled and passes the dropped garment's own
 * sound to the receiver, provided the target character accepts that garment.
 */
using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.Shell.Audio;
using Nursery.Platform.Objects;

namespace Nursery.Game.DressUp.Garments;

/// <summary>Plays the sound of each garment dropped on a character: a rustle, a zip, a pop, a sparkle.</summary>
public class GarmentPutOnSound : Component
{
    private DressGameEventHandle _dressEvt = new();
    private PlaySoundReceiver? _receiver;
    /// <summary>
    /// Held in a field so that OnDisable removes the very delegate that OnEnable added.
    /// </summary>
    private readonly Action<DragAndDropTarget?, DragAndDropClothingSource?> _onDress;

    public GarmentPutOnSound() => _onDress = OnDress;

    public DressGameEventHandle DressEvt
    {
        get => _dressEvt;
        set => _dressEvt = value;
    }

    /// <summary>What asks for the sound.</summary>
    public PlaySoundReceiver? Receiver
    {
        get => _receiver;
        set => _receiver = value;
    }

    protected override void OnEnable() => _dressEvt.AddEventListener(_onDress);

    protected override void OnDisable() => _dressEvt.RemoveEventListener(_onDress);

    private void OnDress(DragAndDropTarget? target, DragAndDropClothingSource? source)
    {
        // An event with a null source, as when a baby finishes dressing, fails this match and
        // plays nothing; so does a garment whose sound is null or empty.
        if (target is DragAndDropClothingTarget character && source?.Data is { PutOnSound: { Length: > 0 } sound } garment && character.Accepts(garment))
        {
            _receiver?.PlaySound(sound);
        }
    }
}
