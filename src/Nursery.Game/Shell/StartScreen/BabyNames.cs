namespace Nursery.Game.Shell.StartScreen;

/// <summary>Telling the names the player gave from the placeholders a new family is made with ("Baby 0", "Baby 1").</summary>
public static class BabyNames
{
    public static bool IsGenerated(string? name) =>
        string.IsNullOrWhiteSpace(name) || (name.StartsWith("Baby ", StringComparison.Ordinal) && int.TryParse(name.AsSpan(5), out _));
}
