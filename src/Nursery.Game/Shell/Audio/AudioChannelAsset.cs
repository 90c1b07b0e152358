using Nursery.Game.Framework.Events;

namespace Nursery.Game.Shell.Audio;

/// <summary>
/// A channel for sounds: sounds asked for on the same channel cut each other off (one baby's voice,
/// the interface's taps), and the channel places them left or right.
/// </summary>
public class AudioChannelAsset : IDAsset
{
    private float _stereoPan;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float StereoPan
    {
        get => _stereoPan;
        set => _stereoPan = Math.Clamp(value, -1f, 1f);
    }
}
