namespace Lifepath.Game.Shared.Art;

/// <summary>
/// Confetti thrown inward from both sides of a finish line, one emitter per colour (alternating
/// sides, the second pair a little further on), hidden until the finish shows it.
/// </summary>
public static class FinishCelebration
{
    /// <summary>The hidden celebration at the finish of a track that half-wide, in the stage's own colours.</summary>
    public static GameObject Build(Scene scene, float finishZ, float halfWidth, ReadOnlySpan<Color> colors)
    {
        var root = new GameObject("Celebration", scene);
        root.Transform.Position = new Vector3(0f, 0f, finishZ);
        for (var i = 0; i < colors.Length; i++)
        {
            var side = i % 2 == 0 ? -1f : 1f;
            var at = new Vector3(side * (halfWidth + 0.4f), 0.5f, i < 2 ? 0f : 1.5f);
            var confetti = Shapes.Emitter(root.Transform, "Confetti " + i, at, colors[i], colors[i].WithAlpha(0f), new Vector3(0f, 0f, side * 25f));
            confetti.Decorative = true;
            confetti.StartSpeed = 7f;
            confetti.Gravity = 0.6f;
            confetti.Spread = 20f;
            confetti.Lifetime = 2f;
            confetti.EmissionRate = 40f;
            confetti.Duration = 2.5f;
            confetti.StartSize = 0.18f;
            confetti.EndSize = 0.12f;
        }

        root.SetActive(false);
        return root;
    }
}
