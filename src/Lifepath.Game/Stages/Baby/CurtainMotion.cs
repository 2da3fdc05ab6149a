namespace Lifepath.Game.Stages.Baby;

/// <summary>Draws a curtain's two panels aside when its animator is told to "open" (the animator stays off until the scene wants it).</summary>
public sealed class CurtainMotion : Behaviour
{
    /// <summary>The curtain rig's one parameter: the trigger that opens it.</summary>
    public const string OpenTrigger = "open";

    /// <summary>The curtain's animator.</summary>
    public Animator? Anim;

    /// <summary>The left panel.</summary>
    public Transform? Left;

    /// <summary>The right panel.</summary>
    public Transform? Right;

    /// <summary>How far each panel slides out, world units.</summary>
    public float Travel = 2.2f;

    /// <summary>Seconds the opening takes.</summary>
    public float Seconds = 0.8f;

    // Prepared with the scene, so opening the curtain makes no tweens.
    private TweenHandle leftSlide = Tween.Prepare();
    private TweenHandle rightSlide = Tween.Prepare();

    /// <inheritdoc />
    protected override void Update()
    {
        if (Anim is null || !Anim.Enabled || !Anim.ConsumeTrigger(OpenTrigger))
        {
            return;
        }

        Slide(Left, -Travel, ref leftSlide);
        Slide(Right, Travel, ref rightSlide);
    }

    private void Slide(Transform? panel, float dx, ref TweenHandle slide)
    {
        if (panel is not null)
        {
            slide = Tween.Move(panel, panel.Position + new Vector3(dx, 0f, 0f), Seconds, slide);
        }
    }
}
