using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Baby;

/// <summary>The finish effect of the baby stages: confetti from both flag posts, hidden until the finish shows it.</summary>
internal static class FinishConfetti
{
    /// <summary>The hidden effect at the finish line of a track that wide.</summary>
    public static GameObject Build(Scene scene, float finishZ, float trackWidth)
    {
        var root = new GameObject("Finish Confetti", scene);
        root.Transform.Position = new Vector3(0f, 0f, finishZ);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var burst = Shapes.Emitter(root.Transform, side < 0f ? "Left Burst" : "Right Burst", new Vector3(side * trackWidth / 2f, 2.4f, 0f), new Color(1f, 0.85f, 0.3f), new Color(0.95f, 0.4f, 0.7f, 0f), new Vector3(0f, 0f, side * 35f));
            burst.Decorative = true;
            burst.Loop = true;
            burst.EmissionRate = 40f;
            burst.Lifetime = 1.4f;
            burst.StartSpeed = 5f;
            burst.Gravity = 4f;
            burst.Spread = 40f;
            burst.StartSize = 0.14f;
        }

        root.SetActive(false);
        return root;
    }
}
