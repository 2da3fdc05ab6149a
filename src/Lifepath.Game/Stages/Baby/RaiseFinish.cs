namespace Lifepath.Game.Stages.Baby;

/// <summary>The raise ending: the baby the status earned is chosen and crawls to the mom.</summary>
internal sealed class RaiseFinish : BabyFinish
{
    internal override void Crossed(BabyLevelCleared line, BabyManager? manager) => line.SendBabiesToMom(manager);
}
