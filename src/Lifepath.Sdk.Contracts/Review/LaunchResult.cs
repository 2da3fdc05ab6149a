namespace Lifepath.Sdk.Review;

/// <summary>The end of a review flow. Like a store's, it never says whether a review was written.</summary>
public sealed record LaunchResult(string ReviewId);
