using Lifepath.Game.Shared;

namespace Lifepath.Game.Stages.Baby;

/// <summary>The naughty ending: the confetti, the interstitial, and the climb 2.5 seconds later.</summary>
internal sealed class NaughtyFinish : BabyFinish
{
    internal override void Crossed(BabyLevelCleared line, BabyManager? manager)
    {
        line.FinishEffect();
        line.Invoke(nameof(BabyLevelCleared.NaughtyWait), 2.5f);
        LevelFlow.Of(line.Host).RequestCompleteInterstitial(NaughtyBabyScene.Name);
    }
}
