using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Baby;

/// <summary>The finish effect of the baby stages: confetti from both flag posts, leaning inward, hidden until the finish shows it.</summary>
internal static class FinishConfetti
{
    private static readonly FinishBursts Look = new(0f, 2.4f, 35f, new Color(1f, 0.85f, 0.3f), new Color(0.95f, 0.4f, 0.7f, 0f), Spread: 40f, Gravity: 4f, Size: 0.14f, "Left Burst", "Right Burst");

    /// <summary>The hidden effect at the finish line of a track that wide.</summary>
    public static GameObject Build(Scene scene, float finishZ, float trackWidth) =>
        (Look with { SideX = trackWidth / 2f }).Build(scene, "Finish Confetti", finishZ);
}
