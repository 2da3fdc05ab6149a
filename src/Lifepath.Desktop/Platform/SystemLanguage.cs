using System.Globalization;

namespace Lifepath.Desktop.Platform;

/// <summary>
/// The user's language as the English name the game compares against ("English", "French").
/// The program runs with invariant globalization, so the culture is often the invariant one; the
/// locale variables (LC_ALL, LC_MESSAGES, LANG) then tell the language.
/// </summary>
public static class SystemLanguage
{
    private static readonly Dictionary<string, string> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["af"] = "Afrikaans",
        ["ar"] = "Arabic",
        ["eu"] = "Basque",
        ["be"] = "Belarusian",
        ["bg"] = "Bulgarian",
        ["ca"] = "Catalan",
        ["zh"] = "Chinese",
        ["cs"] = "Czech",
        ["da"] = "Danish",
        ["nl"] = "Dutch",
        ["en"] = "English",
        ["et"] = "Estonian",
        ["fo"] = "Faroese",
        ["fi"] = "Finnish",
        ["fr"] = "French",
        ["de"] = "German",
        ["el"] = "Greek",
        ["he"] = "Hebrew",
        ["hu"] = "Hungarian",
        ["is"] = "Icelandic",
        ["id"] = "Indonesian",
        ["it"] = "Italian",
        ["ja"] = "Japanese",
        ["ko"] = "Korean",
        ["lv"] = "Latvian",
        ["lt"] = "Lithuanian",
        ["nb"] = "Norwegian",
        ["nn"] = "Norwegian",
        ["no"] = "Norwegian",
        ["pl"] = "Polish",
        ["pt"] = "Portuguese",
        ["ro"] = "Romanian",
        ["ru"] = "Russian",
        ["sr"] = "SerboCroatian",
        ["hr"] = "SerboCroatian",
        ["sk"] = "Slovak",
        ["sl"] = "Slovenian",
        ["es"] = "Spanish",
        ["sv"] = "Swedish",
        ["th"] = "Thai",
        ["tr"] = "Turkish",
        ["uk"] = "Ukrainian",
        ["vi"] = "Vietnamese",
    };

    /// <summary>The language of the current culture, or of the locale variables when the culture is invariant.</summary>
    public static string FromEnvironment()
    {
        var culture = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;
        if (culture != CultureInfo.InvariantCulture.TwoLetterISOLanguageName)
        {
            return FromLocale(culture);
        }

        foreach (var variable in (ReadOnlySpan<string>)["LC_ALL", "LC_MESSAGES", "LANG"])
        {
            var value = Environment.GetEnvironmentVariable(variable);
            if (!string.IsNullOrEmpty(value))
            {
                return FromLocale(value);
            }
        }

        return "English";
    }

    /// <summary>The language of a locale name such as "fr_FR.UTF-8", "pt-BR" or "C"; "Unknown" when it is not one the game knows.</summary>
    public static string FromLocale(string locale)
    {
        var end = locale.AsSpan().IndexOfAny("_-.@");
        var code = end < 0 ? locale : locale[..end];
        if (code is "C" or "POSIX" or "")
        {
            return "English";
        }

        return Names.TryGetValue(code, out var name) ? name : "Unknown";
    }
}
