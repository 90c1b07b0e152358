using Nursery.Platform.Objects;
using Nursery.Platform.UI;

namespace Nursery.Game.Characters.Sleep;

/// <summary>
/// The lights of the bedroom: they dim as the sleepiest of the babies nears sleep, and come back
/// up when she wakes. The dark is a picture over the room whose opacity glides towards
/// <see cref="darkest"/> times that sleepiness, so that a pass never jumps the room into night.
/// </summary>
public sealed class NightLights : Component
{
    /// <summary>The opacity of the dark when a baby is asleep.</summary>
    public float darkest = 0.5f;

    /// <summary>How much opacity the dark gains or loses a second.</summary>
    public float fadePerSecond = 0.4f;

    /// <summary>The babies' rocking.</summary>
    public List<SleepController> _babies = [];

    private Graphic? _dark;

    /// <summary>The dark drawn over the room.</summary>
    public Graphic? Dark
    {
        get => _dark;
        set => _dark = value;
    }

    /// <summary>The opacity the dark glides to now.</summary>
    public float Target
    {
        get
        {
            var sleepiest = 0f;
            foreach (var baby in _babies)
            {
                if (baby is not null && baby.Sleepiness > sleepiest)
                {
                    sleepiest = baby.Sleepiness;
                }
            }

            return darkest * sleepiest;
        }
    }

    protected override void OnEnable()
    {
        if (_dark is not null)
        {
            _dark.Color = _dark.Color.WithAlpha(0f);
        }
    }

    protected override void Update()
    {
        if (_dark is null)
        {
            return;
        }

        var alpha = _dark.Color.A;
        var target = Target;
        var step = fadePerSecond * Time.DeltaTime;
        var next = alpha < target ? Math.Min(alpha + step, target) : Math.Max(alpha - step, target);
        if (next != alpha)
        {
            _dark.Color = _dark.Color.WithAlpha(next);
        }
    }
}
