using Nursery.Game.Characters.Actor;
using Nursery.Game.Characters.Events;
using Nursery.Game.Characters.Identity;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;

namespace Nursery.Game.Activities.Clinic;

/// <summary>
/// The fever bar: full when the mother has no fever, emptier the more feverish she is. It refreshes
/// on every event of its handle (the face-fever property event), whatever the event carries.
/// </summary>
public class FeverMeter : Component
{
    private readonly Action<TNS2CharacterIDAsset, BabyPropertyAsset, float> _onEvent;
    private BabyPropertyGameEventHandle _handle = new();

    public ClinicSceneRuntimeDataAsset? momDataAsset;

    public Slider? feverBar;

    /// <summary>Kept for the author; the bar shows the clinic's one mother.</summary>
    public FSMBase? character;

    public FeverMeter() => _onEvent = UpdateFeverMeter;

    public BabyPropertyGameEventHandle Handle
    {
        get => _handle;
        set => _handle = value;
    }

    public void UpdateFeverMeter(TNS2CharacterIDAsset character, BabyPropertyAsset property, float value) => UpdateBar();

    public void UpdateBar()
    {
        if (feverBar is not null && momDataAsset is { } asset)
        {
            feverBar.Value = asset.maxFever - asset.data.FeverMeter;
        }
    }

    protected override void Awake()
    {
        if (feverBar is not null && momDataAsset is { } asset)
        {
            feverBar.MinValue = asset.minFever;
            feverBar.MaxValue = asset.maxFever;
        }

        UpdateBar();
    }

    protected override void OnEnable() => _handle.AddEventListener(_onEvent);

    protected override void OnDisable() => _handle.RemoveEventListener(_onEvent);
}
