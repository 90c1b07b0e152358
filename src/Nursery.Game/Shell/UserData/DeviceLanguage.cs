using System.Globalization;

namespace Nursery.Game.Shell.UserData;

/// <summary>
/// The language the device is set to, read at the first start to choose between Spanish and
/// English. The process runs with invariant globalization, so the locale comes from the usual
/// environment variables first and from the interface culture only when it names one.
/// </summary>
public static class DeviceLanguage
{
    // The order the C library itself honours for messages: a language list, then the overrides.
    private static readonly string[] Variables = ["LANGUAGE", "LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>The device's language tag ("es_ES.UTF-8", "en-GB"), or none when nothing names one.</summary>
    public static string? Read() => Read(Environment.GetEnvironmentVariable, CultureInfo.CurrentUICulture.Name);

    internal static string? Read(Func<string, string?> environment, string? cultureName)
    {
        foreach (var variable in Variables)
        {
            var value = environment(variable);
            if (string.IsNullOrWhiteSpace(value))
            {
                continue;
            }

            // LANGUAGE is a list of preferences ("es:en"); the first one counts.
            var first = value.Split(':', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            if (first.Length > 0)
            {
                return first[0];
            }
        }

        return string.IsNullOrEmpty(cultureName) ? null : cultureName;
    }

    /// <summary>Whether a language tag names Spanish, in any region ("es", "es_MX.UTF-8", "es-ES").</summary>
    public static bool IsSpanish(string? tag)
    {
        if (string.IsNullOrWhiteSpace(tag))
        {
            return false;
        }

        var language = tag.AsSpan().Trim();
        var end = language.IndexOfAny("_-.@");
        if (end >= 0)
        {
            language = language[..end];
        }

        return language.Equals("es", StringComparison.OrdinalIgnoreCase);
    }
}
