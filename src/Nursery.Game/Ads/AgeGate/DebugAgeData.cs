using Nursery.Platform.Logging;
using Nursery.Platform.Objects;

namespace Nursery.Game.Ads.AgeGate;

/// <summary>Writes the age gate's answer to the log, for trying the gate on its own.</summary>
public sealed class DebugAgeData : Component
{
    public void AgeGateReciver(bool answer) => Log.Info("Age Gate result: " + (answer ? "True" : "False"), this);
}
