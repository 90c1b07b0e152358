using Nursery.Game.Characters.Actor;
using Nursery.Game.Characters.RuntimeData;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;
using Nursery.Platform.Responses;

namespace Nursery.Game.Activities.Care;

/// <summary>
/// Changing one baby's diaper, a step at a time: a fresh diaper dropped on a dirty closed one
/// opens it; wipes clean it; cream goes on a clean open diaper; the fresh diaper dropped again
/// closes it. Each step reads and writes the baby's runtime data and shows itself through its
/// response lists (the property events of the diaper slots, a sound, a happy baby); a step that
/// does not fit now (wipes on a closed diaper, a diaper on a clean one) runs the refusal instead.
/// A clean closed diaper gets soiled again in time (<see cref="Soil"/>).
/// </summary>
public sealed class DiaperChange : Component
{
    private BabiesSceneRuntimeDataAsset? _babesDataAsset;
    private FSMBase? _actor;
    private readonly ResponseList _onSoiled = new();
    private readonly ResponseList _onOpened = new();
    private readonly ResponseList _onCleaned = new();
    private readonly ResponseList _onCreamed = new();
    private readonly ResponseList _onClosed = new();
    private readonly ResponseList _onRefused = new();
    private bool _creamed;
    private bool _warned;

    public BabiesSceneRuntimeDataAsset? BabesDataAsset
    {
        get => _babesDataAsset;
        set => _babesDataAsset = value;
    }

    /// <summary>The baby whose diaper this is.</summary>
    public FSMBase? Actor
    {
        get => _actor;
        set => _actor = value;
    }

    /// <summary>A clean closed diaper got wet or soiled: show the closed diaper's stain.</summary>
    public ResponseList OnSoiled => _onSoiled;

    /// <summary>A dirty diaper was opened: show it open with what is inside.</summary>
    public ResponseList OnOpened => _onOpened;

    public ResponseList OnCleaned => _onCleaned;

    public ResponseList OnCreamed => _onCreamed;

    /// <summary>A clean diaper was closed: show it closed, the cream and the inside hidden.</summary>
    public ResponseList OnClosed => _onClosed;

    /// <summary>A tool that has nothing to do now: a gentle "not now".</summary>
    public ResponseList OnRefused => _onRefused;

    /// <summary>Wets or soils a clean closed diaper; one being changed or already dirty is left alone.</summary>
    public void Soil()
    {
        if (Baby() is { diaperOpen: false, diaperState: Diaper.Clean })
        {
            _babesDataAsset!.SetDiaperDirty(_actor);
            _onSoiled.Invoke();
        }
    }

    /// <summary>A fresh diaper: opens a dirty closed diaper, closes a clean open one.</summary>
    public void UseDiaper()
    {
        if (Baby() is not { } baby)
        {
            return;
        }

        if (!baby.diaperOpen && baby.diaperState != Diaper.Clean)
        {
            _babesDataAsset!.SetDiaperOpen(_actor);
            _creamed = false;
            _onOpened.Invoke();
        }
        else if (baby.diaperOpen && baby.diaperState == Diaper.Clean)
        {
            _babesDataAsset!.SetDiaperClosed(_actor);
            _onClosed.Invoke();
        }
        else
        {
            _onRefused.Invoke();
        }
    }

    /// <summary>Wipes clean an open dirty diaper.</summary>
    public void UseWipes()
    {
        if (Baby() is not { } baby)
        {
            return;
        }

        if (baby.diaperOpen && baby.diaperState != Diaper.Clean)
        {
            _babesDataAsset!.SetDiaperClean(_actor);
            _onCleaned.Invoke();
        }
        else
        {
            _onRefused.Invoke();
        }
    }

    /// <summary>Creams an open diaper once it is clean, once per change.</summary>
    public void UseCream()
    {
        if (Baby() is not { } baby)
        {
            return;
        }

        if (baby.diaperOpen && baby.diaperState == Diaper.Clean && !_creamed)
        {
            _creamed = true;
            _onCreamed.Invoke();
        }
        else
        {
            _onRefused.Invoke();
        }
    }

    private BabiesSceneRuntimeDataAsset.BabyData? Baby()
    {
        if (_babesDataAsset?.GetBabyData(_actor) is { } baby)
        {
            return baby;
        }

        if (!_warned)
        {
            _warned = true;
            Log.Warning($"DiaperChange {Name}: no runtime data for {_actor?.CharacterID?.name ?? "no baby"}; the diaper is left as it is", this);
        }

        return null;
    }
}
