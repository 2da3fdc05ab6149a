namespace Lifepath.Game.Audio;

/// <summary>One stretch of the sound manager's mix, named for what it plays.</summary>
public sealed record MixRender(string Name, string Stage, float[] Samples);
