using System.Reflection;

namespace Nursery.Platform.Assets;

/// <summary>
/// Content files packed into an assembly as resources whose names are the files' paths under a
/// prefix ("Art/pictures/tools/Sponge.svg"): a fresh machine, a published program and
/// <c>dotnet run</c> all find them without a folder beside the program.
/// </summary>
public sealed class PackedContentFiles : ContentFiles
{
    private readonly Assembly _assembly;
    private readonly Dictionary<string, string> _resources = new(StringComparer.Ordinal);

    public PackedContentFiles(Assembly assembly, string prefix)
    {
        ArgumentNullException.ThrowIfNull(assembly);
        ArgumentNullException.ThrowIfNull(prefix);
        _assembly = assembly;
        Origin = $"{assembly.GetName().Name}/{prefix}";
        var start = prefix.EndsWith('/') ? prefix : prefix + "/";
        foreach (var resource in assembly.GetManifestResourceNames())
        {
            // A build on Windows writes the folder parts of a resource's name with backslashes.
            var path = resource.Replace('\\', '/');
            if (path.StartsWith(start, StringComparison.Ordinal))
            {
                _resources[path[start.Length..]] = resource;
            }
        }
    }

    public override IReadOnlyCollection<string> Paths => _resources.Keys;

    public override string Origin { get; }

    public override Stream? Open(string path) =>
        _resources.TryGetValue(path, out var resource) ? _assembly.GetManifestResourceStream(resource) : null;
}
