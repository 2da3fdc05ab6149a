namespace Lifepath.Game.Stages.Baby;

/// <summary>The "Baby" ending: an empty bar fails the level at once; any other gets the confetti and the climb 2.5 seconds later.</summary>
internal sealed class ClimbFinish : BabyFinish
{
    internal override void Crossed(BabyLevelCleared line, BabyManager? manager)
    {
        var level = line.Host.Find<BabyLevel>();
        if (level is null || level.Happiness <= 0f)
        {
            level?.LevelFail();
            return;
        }

        line.FinishEffect();
        line.Invoke(nameof(BabyLevelCleared.Wait), 2.5f);
    }
}
