using Nursery.Platform.Logging;

namespace Nursery.Game.Shell.Audio;

/// <summary>A receiver that only writes what it was asked to play to the log, to try out a scene's sound wiring.</summary>
public class PlaySoundTest : PlaySoundReceiver
{
    public override void PlaySound(string str) => Log.Info("playing sound " + str, this);
}
