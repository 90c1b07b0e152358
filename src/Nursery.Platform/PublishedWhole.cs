namespace Nursery.Platform;

/// <summary>
/// Why reflection over the game's own types is safe in the natively compiled program: its
/// assemblies are published whole, never trimmed, so every type, constructor, field and method of
/// theirs is kept and can be reached by reflection. Only the framework's own types are trimmed.
/// </summary>
internal static class PublishedWhole
{
    public const string Justification =
        "The game's assemblies are published whole (not trimmed): the types reflected on here are the game's own, or were made from them.";
}
