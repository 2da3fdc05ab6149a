using Lifepath.Game.Runner;
using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Teenager;

/// <summary>
/// A fall on the track: the teenager goes down and slides back to a point behind, taking no
/// touches meanwhile, then gets up and runs on at the stage's own pace.
/// </summary>
public sealed class TeenDown : Behaviour
{
    private const float SlideSpeed = 5f;
    private const float ArrivedDistance = 0.05f;

    /// <summary>Where the fall sends the teenager back to.</summary>
    public Transform EndPoint = null!;

    /// <summary>The runner, stopped for the fall.</summary>
    public LeftRightMovement Script = null!;

    /// <summary>The HUD's touch surface, deaf while sliding back.</summary>
    public Image? GamePlay;

    /// <summary>The object slid back.</summary>
    public GameObject Player = null!;

    private bool isEnter;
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
        if (Script is not null)
        {
            Script.Speed = 0f;
            Script.Enabled = false;
        }

        anim?.SetTrigger(AnimParams.Fall);
        isEnter = true;
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (!isEnter || Player is null || EndPoint is null)
        {
            return;
        }

        var target = EndPoint.Position;
        var position = MathUtil.MoveTowards(Player.Transform.Position, target, SlideSpeed * Time.DeltaTime);
        Player.Transform.Position = position;
        if (Vector3.Distance(position, target) > ArrivedDistance)
        {
            return;
        }

        isEnter = false;
        SetTouches(true);
        if (Script is not null)
        {
            Script.Speed = Script.StageSpeed;
            Script.Enabled = true;
        }

        anim?.SetTrigger(AnimParams.WalkBack);
    }

    private void SetTouches(bool on)
    {
        if (GamePlay is not null)
        {
            GamePlay.RaycastTarget = on;
        }
    }
}
