namespace Nursery.Desktop.Tests.Support;

/// <summary>A table of cases that open the real window: skipped, with the reason, where no screen can be had.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (VirtualScreen.UnavailableReason is { } reason)
        {
            Skip = reason;
        }
    }
}
