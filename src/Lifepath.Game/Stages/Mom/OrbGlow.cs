namespace Lifepath.Game.Stages.Mom;

/// <summary>The orb beside the mother: still and small until its animator is switched on, then it bobs, turns and glows.</summary>
public sealed class OrbGlow : Behaviour
{
    private static readonly Vector3 Still = new(0.12f);

    /// <summary>The animator whose switch starts the glow.</summary>
    public Animator? Animator;

    private Vector3 rest;
    private float phase;

    /// <inheritdoc />
    protected override void Start() => rest = Transform.LocalPosition;

    /// <inheritdoc />
    protected override void Update()
    {
        if (Animator is not { Enabled: true })
        {
            return;
        }

        phase += Time.DeltaTime;
        Transform.LocalPosition = rest + new Vector3(0f, 0.12f * MathF.Sin(phase * 3f), 0f);
        Transform.LocalScale = Still * (1.3f + (0.15f * MathF.Sin(phase * 6f)));
        Transform.Rotate(new Vector3(0f, 180f * Time.DeltaTime, 0f));
    }
}
