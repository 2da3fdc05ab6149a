namespace Lifepath.Sdk.Consent;

/// <summary>Where the user stands with consent, as the last information update found.</summary>
public enum ConsentStatus
{
    Unknown = 0,
    NotRequired = 1,
    Required = 2,
    Obtained = 3,
}
