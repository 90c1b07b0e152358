using Nursery.Platform.Audio;

namespace Nursery.Content.Sounds;

/// <summary>
/// One sound of the bank: its name, its variants, whether it goes on the channel it is asked for
/// with (voices and taps do, so they cut each other off) and whether asking for it again cuts off
/// its last play.
/// </summary>
public sealed record SoundEntry(string Id, IReadOnlyList<AudioClip> Variants, bool UseChannel = false, bool CanBeStopped = false);
