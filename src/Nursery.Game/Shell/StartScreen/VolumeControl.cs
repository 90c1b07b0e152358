using Nursery.Game.Shell.Audio;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;

namespace Nursery.Game.Shell.StartScreen;

/// <summary>
/// One row of the parents' corner: a minus and a plus button either side of a bar that shows the
/// sound or the music level. A press moves the level one step, is heard at once and saved.
/// </summary>
public sealed class VolumeControl : Component
{
    public const int Step = 10;

    public AudioVolumes? _volumes;
    public bool _music;
    public Slider? _bar;

    public int Level => !EngineObject.IsLive(_volumes) ? 0 : _music ? _volumes.MusicLevel : _volumes.SoundLevel;

    public void Louder() => Change(Step);

    public void Quieter() => Change(-Step);

    protected override void OnEnable() => Show();

    private void Change(int step)
    {
        if (!EngineObject.IsLive(_volumes))
        {
            return;
        }

        if (_music)
        {
            _volumes.ChangeMusicLevel(step);
        }
        else
        {
            _volumes.ChangeSoundLevel(step);
        }

        Show();
    }

    private void Show()
    {
        if (_bar is not null)
        {
            _bar.MaxValue = AudioVolumes.MaxLevel;
            _bar.Value = Level;
        }
    }
}
