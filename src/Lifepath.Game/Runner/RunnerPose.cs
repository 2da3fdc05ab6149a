namespace Lifepath.Game.Runner;

/// <summary>Which walk flags a runner sets on its character while the run is on.</summary>
public enum RunnerPose
{
    /// <summary>"Sad" held every frame: the plain run, which the level managers cheer up with "Happy" on top.</summary>
    Sad,

    /// <summary>"Walk" held every frame (the baby stages, and a plain run on a later layout).</summary>
    Walking,

    /// <summary>"Happy" set once, when the run starts (the raise).</summary>
    HappyFromStart,

    /// <summary>No flag of its own: the level managers set them.</summary>
    Still,
}
