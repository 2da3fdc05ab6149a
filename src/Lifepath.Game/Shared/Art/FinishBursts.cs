namespace Lifepath.Game.Shared.Art;

/// <summary>
/// How a finish line's two looping confetti bursts look: how far either side of the track and how
/// high they stand, how far they lean inward, their colours, how wide they spread, how fast their
/// confetti falls and how big it is, and what each is called.
/// </summary>
public readonly record struct FinishBursts(float SideX, float Height, float Lean, Color Start, Color End, float Spread, float Gravity, float Size, string LeftName, string RightName)
{
    /// <summary>The pair (left first) under a hidden object of that name at the finish line; the finish shows it.</summary>
    public GameObject Build(Scene scene, string name, float finishZ)
    {
        var root = new GameObject(name, scene);
        root.Transform.Position = new Vector3(0f, 0f, finishZ);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var burst = Shapes.Emitter(root.Transform, side < 0f ? LeftName : RightName, new Vector3(side * SideX, Height, 0f), Start, End, new Vector3(0f, 0f, side * Lean));
            burst.Decorative = true;
            burst.Loop = true;
            burst.EmissionRate = 40f;
            burst.Lifetime = 1.4f;
            burst.StartSpeed = 5f;
            burst.Gravity = Gravity;
            burst.Spread = Spread;
            burst.StartSize = Size;
        }

        root.SetActive(false);
        return root;
    }
}
