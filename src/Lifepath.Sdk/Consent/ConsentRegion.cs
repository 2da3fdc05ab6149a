namespace Lifepath.Sdk.Consent;

/// <summary>Which regions fall under the European consent rules (the EEA, the United Kingdom and Switzerland).</summary>
public static class ConsentRegion
{
    private static readonly HashSet<string> Regulated = new(StringComparer.OrdinalIgnoreCase)
    {
        "AT", "BE", "BG", "HR", "CY", "CZ", "DK", "EE", "FI", "FR", "DE", "GR", "HU", "IE", "IT", "LV",
        "LT", "LU", "MT", "NL", "PL", "PT", "RO", "SK", "SI", "ES", "SE", "IS", "LI", "NO", "GB", "CH",
    };

    /// <summary>True when the setting names a regulated region: "EEA", a regulated country, or "Auto" with such a locale.</summary>
    public static bool IsRegulated(string? setting, Func<string?>? locale = null)
    {
        var value = (setting ?? "").Trim();
        if (value.Equals("EEA", StringComparison.OrdinalIgnoreCase))
        {
            return true;
        }

        if (value.Equals("Auto", StringComparison.OrdinalIgnoreCase))
        {
            value = CountryOf((locale ?? DeviceLocale)()) ?? "";
        }

        return value.Length == 2 && Regulated.Contains(value);
    }

    /// <summary>The country of a locale name such as "de_DE.UTF-8" or "en-GB"; null for "C", "POSIX" or none.</summary>
    public static string? CountryOf(string? locale)
    {
        if (string.IsNullOrEmpty(locale))
        {
            return null;
        }

        var start = locale.AsSpan().IndexOfAny('_', '-');
        if (start < 0)
        {
            return null;
        }

        var rest = locale.AsSpan(start + 1);
        var end = rest.IndexOfAny('.', '@');
        var country = end < 0 ? rest : rest[..end];
        return country.Length == 2 ? country.ToString().ToUpperInvariant() : null;
    }

    // The desktop has no location service: the region the user set for their locale stands in.
    private static string? DeviceLocale()
    {
        foreach (var variable in (ReadOnlySpan<string>)["LC_ALL", "LC_MESSAGES", "LANG"])
        {
            var value = Environment.GetEnvironmentVariable(variable);
            if (!string.IsNullOrEmpty(value))
            {
                return value;
            }
        }

        return null;
    }
}
