using Nursery.Game.Framework.Common.Timers;
using Nursery.Platform.Objects;
using Nursery.Platform.Responses;

namespace Nursery.Game.Shell.Transitions;

/// <summary>
/// A test aid for a scene's curtain: brings it in before the first frame and, five seconds later,
/// sends it out again.
/// </summary>
public sealed class DebugCurtain : Component
{
    public const float OutAfterSeconds = 5f;

    public ResponseList curtainIn = new();

    public ResponseList curtainOut = new();

    protected override void Start()
    {
        curtainIn.Invoke();
        FixedTimerManager.Instance().Wait(curtainOut, OutAfterSeconds);
    }
}
