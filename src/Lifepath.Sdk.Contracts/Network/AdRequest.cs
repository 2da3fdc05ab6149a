namespace Lifepath.Sdk.Network;

/// <summary>One ad request and its extras (for example "npa" for non-personalised ads).</summary>
public sealed class AdRequest
{
    private readonly Dictionary<string, string> extras = new(StringComparer.Ordinal);

    /// <summary>The extras, by name.</summary>
    public IReadOnlyDictionary<string, string> Extras => extras;

    /// <summary>Adds or replaces an extra; returns the request so calls can chain.</summary>
    public AdRequest AddExtra(string name, string value)
    {
        extras[name] = value;
        return this;
    }
}
