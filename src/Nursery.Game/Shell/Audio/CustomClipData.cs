using Nursery.Platform.Randomness;

namespace Nursery.Game.Shell.Audio;

/// <summary>
/// A sound with variants played in shuffled turns: every variant is heard once, in a random order,
/// before any is heard again. A stoppable sound cuts off its own last play when asked again.
/// </summary>
[Serializable]
public sealed class CustomClipData
{
    public string id = string.Empty;

    public List<AudioClipData> clipDatas = [];

    public bool canBeStopped;

    public bool useChannel;

    /// <summary>The variants not yet played in the current turn.</summary>
    [NonSerialized]
    public List<AudioClipData> runtimeClipDatas = [];

    /// <summary>The next variant: a random one of those not yet played this turn, a new turn once all have been. None without variants.</summary>
    public AudioClipData? Next(RandomSource random)
    {
        if (runtimeClipDatas.Count == 0)
        {
            runtimeClipDatas.AddRange(clipDatas);
        }

        if (runtimeClipDatas.Count == 0)
        {
            return null;
        }

        var index = random.Range(0, runtimeClipDatas.Count);
        var picked = runtimeClipDatas[index];
        runtimeClipDatas.RemoveAt(index);
        return picked;
    }
}
