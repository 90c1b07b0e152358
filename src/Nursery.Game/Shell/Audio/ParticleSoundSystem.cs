using Nursery.Platform.Logging;
using Nursery.Platform.Objects;
using Nursery.Platform.Responses;

namespace Nursery.Game.Shell.Audio;

/// <summary>
/// The sound of an effect that runs for a while (bubbles, sparkles): while enabled it asks its
/// receiver for the sound every frame, which a cooldown receiver turns into one play per cooldown.
/// </summary>
public class ParticleSoundSystem : Component
{
    public PlaySoundReceiver? playSound;

    public string sound = string.Empty;

    private readonly ResponseList _onEnableUEvt = new();

    /// <summary>Called each time the effect starts.</summary>
    public ResponseList OnEnableUEvt => _onEnableUEvt;

    protected override void OnEnable() => _onEnableUEvt.Invoke();

    protected override void Update() => playSound?.PlaySound(sound);

    protected override void OnDisable() => Log.Info("Stop Particle Sound System", this);
}
