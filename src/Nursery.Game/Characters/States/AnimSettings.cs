using Nursery.Platform.Logging;
using Nursery.Platform.Randomness;

namespace Nursery.Game.Characters.States;

/// <summary>Which animation a logic state plays when it starts: one, or one of several by weight.</summary>
[Serializable]
public sealed class AnimSettings
{
    public AnimTypeEnum animType;

    /// <summary>The animation of a <see cref="AnimTypeEnum.SINGLE"/> state; may be none.</summary>
    public AnimatorStateAsset? _animState;

    /// <summary>The weighted choices of a <see cref="AnimTypeEnum.MULTI"/> state.</summary>
    public List<AnimAssetData> _animStates = [];

    [NonSerialized]
    private bool _warnedEmpty;

    /// <summary>
    /// The single animation, or a weighted draw among the choices: r uniform in [0, total weight],
    /// the first choice whose running weight exceeds r, and the first choice when none does
    /// (r at the very total, or every weight 0). A multiple choice without entries gives none.
    /// </summary>
    public AnimatorStateAsset? GetAnimState(RandomSource random)
    {
        if (animType == AnimTypeEnum.SINGLE)
        {
            return _animState;
        }

        if (_animStates.Count == 0)
        {
            if (!_warnedEmpty)
            {
                _warnedEmpty = true;
                Log.Warning("A state that picks among several animations has none to pick from");
            }

            return null;
        }

        var total = 0f;
        for (var i = 0; i < _animStates.Count; i++)
        {
            total += _animStates[i]?.probability ?? 0f;
        }

        var r = random.Range(0f, total);
        var sum = 0f;
        for (var i = 0; i < _animStates.Count; i++)
        {
            sum += _animStates[i]?.probability ?? 0f;
            if (r < sum)
            {
                return _animStates[i]!.animState;
            }
        }

        return _animStates[0]?.animState;
    }
}
