namespace Lifepath.Sdk.Attribution;

/// <summary>Data-sharing options per partner; no overall enabled flag unless one is set.</summary>
public sealed class PartnerSharingSettings
{
    /// <summary>The overall flag, when set.</summary>
    public bool? Enabled { get; init; }

    /// <summary>Options by partner, then by name.</summary>
    public Dictionary<string, Dictionary<string, string>> Granular { get; } = new(StringComparer.Ordinal);

    /// <summary>Sets one option of a partner.</summary>
    public void AddGranularOption(string partner, string name, string value)
    {
        if (!Granular.TryGetValue(partner, out var options))
        {
            options = new(StringComparer.Ordinal);
            Granular[partner] = options;
        }

        options[name] = value;
    }
}
