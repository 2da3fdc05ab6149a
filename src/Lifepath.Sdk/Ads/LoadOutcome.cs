namespace Lifepath.Sdk.Ads;

/// <summary>What a load came to.</summary>
public enum LoadOutcome
{
    Filled,
    NoFill,
    NetworkError,
}
