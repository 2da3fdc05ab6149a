using Lifepath.Game.Shared;

namespace Lifepath.Game.Stages.Baby;

/// <summary>
/// The makeover ending, and the one rule that wins or loses the level: a look under a quarter is
/// lost at once, reported with the defeat jingle like any lost level; any other is won, and gets
/// the confetti, its complete interstitial and the climb to the catwalk.
/// </summary>
internal sealed class MakeoverFinish : BabyFinish
{
    private const float PassingLook = 0.25f;

    internal override void Crossed(BabyLevelCleared line, BabyManager? manager)
    {
        if (manager is null || manager.Happiness < PassingLook)
        {
            manager?.LevelFailScreen();
            return;
        }

        line.FinishEffect();
        line.Invoke(nameof(BabyLevelCleared.MakeOverWait), 2f);
        LevelFlow.Of(line.Host).RequestCompleteInterstitial(MakeoverScene.Name);
    }
}
