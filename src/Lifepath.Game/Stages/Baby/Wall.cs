namespace Lifepath.Game.Stages.Baby;

// The scenes have always called this marker by its all-lower-case name, which the compiler
// reserves for future keywords.
#pragma warning disable CS8981

/// <summary>Marks a side wall of a track, left or right; it reacts to nothing, the scene reads which side it is.</summary>
public sealed class Wall : Behaviour
#pragma warning restore CS8981
{
    /// <summary>The wall on the left of the track.</summary>
    public bool IsLeftWall;

    /// <summary>The wall on the right of the track.</summary>
    public bool IsRightWall;
}
