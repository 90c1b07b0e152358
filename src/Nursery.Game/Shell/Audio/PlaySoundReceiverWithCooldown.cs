namespace Nursery.Game.Shell.Audio;

/// <summary>
/// A sound receiver that lets each sound through at most once per cooldown of real time, so a sound
/// asked for every frame (a sponge rubbing, bubbles) is heard as a steady patter, not a roar. A
/// sound's first request always plays, however soon after start-up it comes.
/// </summary>
public class PlaySoundReceiverWithCooldown : PlaySoundReceiver
{
    /// <summary>The real time each sound last played at.</summary>
    public readonly Dictionary<string, float> cooldownData = new(StringComparer.Ordinal);

    private float _cooldownSeconds;

    public float CooldownSeconds
    {
        get => _cooldownSeconds;
        set => _cooldownSeconds = Math.Max(0f, value);
    }

    public override void PlaySound(string str)
    {
        str ??= string.Empty;
        var now = Time.UnscaledTime;
        if (!cooldownData.TryGetValue(str, out var last))
        {
            last = float.NegativeInfinity;
            cooldownData.Add(str, last);
        }

        if (now >= last + _cooldownSeconds)
        {
            base.PlaySound(str);
            cooldownData[str] = now;
        }
    }

    /// <summary>Lets the sound's next request through at once.</summary>
    public void ResetCooldownFor(string str)
    {
        if (cooldownData.ContainsKey(str))
        {
            cooldownData[str] = float.NegativeInfinity;
        }
    }
}
