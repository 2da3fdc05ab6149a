using Lifepath.Game.Shared;

namespace Lifepath.Game.Stages.Baby;

/// <summary>The makeover ending: a look under a quarter opens the failed screen at once; any other gets the confetti, the interstitial and the climb.</summary>
internal sealed class MakeoverFinish : BabyFinish
{
    private const float PassingLook = 0.25f;

    internal override void Crossed(BabyLevelCleared line, BabyManager? manager)
    {
        if (manager is null || manager.Happiness < PassingLook)
        {
            manager?.FailedScreen?.SetActive(true);
            return;
        }

        line.FinishEffect();
        line.Invoke(nameof(BabyLevelCleared.MakeOverWait), 2f);
        LevelFlow.Of(line.Host).RequestCompleteInterstitial(MakeoverScene.Name);
    }
}
