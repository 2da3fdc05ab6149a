namespace Lifepath.Game.Stages.Baby;

/// <summary>
/// How a baby stage ends once its runner has crossed the finish line and stopped: each stage of
/// the baby run has one, and the scene builder gives it to the line.
/// </summary>
public abstract class BabyFinish
{
    /// <summary>"Naughty Baby": the confetti, then the climb to the top.</summary>
    public static readonly BabyFinish Naughty = new NaughtyFinish();

    /// <summary>"Baby Makeover": a look under a quarter fails at once; any other climbs.</summary>
    public static readonly BabyFinish Makeover = new MakeoverFinish();

    /// <summary>"Baby Raise": the baby the status earned crawls to the mom.</summary>
    public static readonly BabyFinish Raise = new RaiseFinish();

    /// <summary>"Baby": an empty bar fails at once; any other climbs to the landing it earned.</summary>
    public static readonly BabyFinish Climb = new ClimbFinish();

    /// <summary>The ending, for the line just crossed; <paramref name="manager"/> is the baby run's manager when the scene has one.</summary>
    internal abstract void Crossed(BabyLevelCleared line, BabyManager? manager);
}
