namespace Lifepath.Game.Runner;

/// <summary>Which walk flags a runner sets on its character while the run is on.</summary>
public enum RunnerPose
{
    /// <summary>The plain run: sad on the stored opening layouts, walking later on; the level managers add "Happy" on top.</summary>
    ByProgress,

    /// <summary>"Walk" held every frame (the baby stages).</summary>
    Walking,

    /// <summary>"Happy" set once, when the run starts (the raise).</summary>
    HappyFromStart,
}
