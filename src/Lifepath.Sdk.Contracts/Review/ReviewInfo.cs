namespace Lifepath.Sdk.Review;

/// <summary>A prepared review flow: what a launch needs, good for one launch.</summary>
public sealed record ReviewInfo(string Id);
