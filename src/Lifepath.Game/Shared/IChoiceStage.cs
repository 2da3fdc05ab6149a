namespace Lifepath.Game.Shared;

/// <summary>A stage whose track carries choice pickups: each one taken moves its count of good choices and its bar.</summary>
public interface IChoiceStage : IStage
{
    /// <summary>A choice was taken: <paramref name="sign"/> +1 for a good one, -1 for a bad one; the bar moves by <paramref name="barStep"/>.</summary>
    void Choose(int sign, float barStep);
}
