namespace Lifepath.Game.Stages.Baby;

/// <summary>Draws a curtain's two panels aside when its animator is told to "open" (the animator stays off until the scene wants it).</summary>
public sealed class CurtainMotion : Behaviour
{
    /// <summary>The curtain's animator.</summary>
    public Animator? anim;

    /// <summary>The left panel.</summary>
    public Transform? left;

    /// <summary>The right panel.</summary>
    public Transform? right;

    /// <summary>How far each panel slides out, world units.</summary>
    public float travel = 2.2f;

    /// <summary>Seconds the opening takes.</summary>
    public float seconds = 0.8f;

    /// <inheritdoc />
    protected override void Update()
    {
        if (anim is null || !anim.Enabled || !anim.ConsumeTrigger("open"))
        {
            return;
        }

        Slide(left, -travel);
        Slide(right, travel);
    }

    private void Slide(Transform? panel, float dx)
    {
        if (panel is not null)
        {
            Tween.Move(panel, panel.Position + new Vector3(dx, 0f, 0f), seconds);
        }
    }
}
