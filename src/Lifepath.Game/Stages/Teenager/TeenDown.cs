using Lifepath.Game.Runner;

namespace Lifepath.Game.Stages.Teenager;

/// <summary>
/// A fall on the track: the teenager goes down and slides back to a point behind, taking no
/// touches meanwhile, then gets up and runs on at 4.5 whatever the pace was before.
/// </summary>
public sealed class TeenDown : Behaviour
{
    private const float SlideSpeed = 5f;
    private const float ArrivedDistance = 0.05f;
    private const float RunSpeedAfter = 4.5f;

    /// <summary>Where the fall sends the teenager back to.</summary>
    public Transform endPoint = null!;

    /// <summary>The runner, stopped for the fall.</summary>
    public LeftRightMovement script = null!;

    /// <summary>The HUD's touch surface, deaf while sliding back.</summary>
    public Image? gamePlay;

    /// <summary>The object slid back.</summary>
    public GameObject player = null!;

    private bool IsEnter;
    private Animator? anim;

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player"))
        {
            return;
        }

        anim = other.GameObject.GetComponentInChildren<Animator>();
        SetTouches(false);
        if (script is not null)
        {
            script.speed = 0f;
            script.Enabled = false;
        }

        anim?.SetTrigger("fall");
        IsEnter = true;
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (!IsEnter || player is null || endPoint is null)
        {
            return;
        }

        var target = endPoint.Position;
        var position = MathUtil.MoveTowards(player.Transform.Position, target, SlideSpeed * Time.DeltaTime);
        player.Transform.Position = position;
        if (Vector3.Distance(position, target) > ArrivedDistance)
        {
            return;
        }

        IsEnter = false;
        SetTouches(true);
        if (script is not null)
        {
            script.speed = RunSpeedAfter;
            script.Enabled = true;
        }

        anim?.SetTrigger("walkback");
    }

    private void SetTouches(bool on)
    {
        if (gamePlay is not null)
        {
            gamePlay.RaycastTarget = on;
        }
    }
}
