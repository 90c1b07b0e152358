/*
 * Runs DeviceLanguage.Read over a fake environment and a culture name, then checks whether
 * IsSpanish accepts the resulting tag.
 */
using Nursery.Game.Shell.UserData;

namespace Nursery.Tests.Game.Shell.UserData;

public sealed class DeviceLanguageTests
{
    /// <summary>
    /// LANGUAGE and LC_ALL outrank LANG, and the culture counts only when no variable names a
    /// language. Blank values are skipped, yet "C" decides against Spanish. In a list such as
    /// "en:es" the first entry wins, and "estonian" shows that a leading "es" is not enough.
    /// </summary>
    [Theory]
    [InlineData(null, null, "es_ES.UTF-8", "", true)]
    [InlineData(null, null, "es_MX", "", true)]
    [InlineData("es:en", null, "en_US.UTF-8", "", true)]
    [InlineData("en:es", null, "es_ES.UTF-8", "", false)]
    [InlineData(null, "es_AR.UTF-8", "en_US.UTF-8", "", true)]
    [InlineData(null, "C", "es_ES.UTF-8", "", false)]
    [InlineData(null, null, "estonian", "", false)]
    [InlineData(null, null, null, "es-ES", true)]
    [InlineData(null, null, null, "en-GB", false)]
    [InlineData("", " ", null, "", false)]
    public void TheFirstVariableThatNamesALanguageDecides(string? language, string? lcAll, string? lang, string culture, bool spanish)
    {
        var environment = new Dictionary<string, string?> { ["LANGUAGE"] = language, ["LC_ALL"] = lcAll, ["LANG"] = lang };

        var tag = DeviceLanguage.Read(name => environment.GetValueOrDefault(name), culture);

        Assert.Equal(spanish, DeviceLanguage.IsSpanish(tag));
    }
}
