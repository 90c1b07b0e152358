namespace Nursery.Desktop.Tests.Support;

/// <summary>A test that opens the real window: skipped, with the reason, where no screen can be had.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (VirtualScreen.UnavailableReason is { } reason)
        {
            Skip = reason;
        }
    }
}
