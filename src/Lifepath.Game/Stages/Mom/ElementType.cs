namespace Lifepath.Game.Stages.Mom;

/// <summary>The four accessories a rewarded pickup on a husband platform offers.</summary>
public enum ElementType
{
    AngelRing = 0,
    AngelWings = 1,
    DevilHorn = 2,
    DevilWings = 3,
}
