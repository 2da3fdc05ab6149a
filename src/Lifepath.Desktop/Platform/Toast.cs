namespace Lifepath.Desktop.Platform;

/// <summary>A short message shown over the game, and when it appeared (seconds on the platform's clock).</summary>
public readonly record struct Toast(string Message, double ShownAt);
