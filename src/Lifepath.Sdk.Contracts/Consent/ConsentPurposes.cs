namespace Lifepath.Sdk.Consent;

/// <summary>The purposes of the transparency-and-consent framework, in order, and how an answer to them is written down.</summary>
public static class ConsentPurposes
{
    /// <summary>Preference key of the per-purpose answers, one "1" or "0" per purpose.</summary>
    public const string PurposeConsentsKey = "IABTCF_PurposeConsents";

    /// <summary>Preference key telling whether the European consent rules apply (1) or not (0).</summary>
    public const string GdprAppliesKey = "IABTCF_gdprApplies";

    /// <summary>Short names of the purposes, purpose 1 first.</summary>
    public static readonly string[] Names =
    [
        "Store and/or access information on a device",
        "Use limited data to select advertising",
        "Create profiles for personalised advertising",
        "Use profiles to select personalised advertising",
        "Create profiles to personalise content",
        "Use profiles to select personalised content",
        "Measure advertising performance",
        "Measure content performance",
        "Understand audiences through statistics",
        "Develop and improve services",
        "Use limited data to select content",
    ];

    /// <summary>The answer text: "1" for each purpose consented to, "0" otherwise.</summary>
    public static string Encode(IReadOnlyList<bool> consents)
    {
        var text = new char[consents.Count];
        for (var i = 0; i < text.Length; i++)
        {
            text[i] = consents[i] ? '1' : '0';
        }

        return new string(text);
    }

    /// <summary>The answers stored in a text, one per purpose; a missing or unreadable position reads as no consent.</summary>
    public static bool[] Decode(string? stored)
    {
        var consents = new bool[Names.Length];
        for (var i = 0; i < consents.Length && stored is not null && i < stored.Length; i++)
        {
            consents[i] = stored[i] == '1';
        }

        return consents;
    }
}
