using Lifepath.Game.Runner;
using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Baby;

/// <summary>A ramp the baby flies down: the run pauses while the carried object glides to the end point, then lands in a catwalk and runs on.</summary>
public sealed class BabyDownScript : Behaviour
{
    private const float GlideSpeed = 8f;
    private const float LandReach = 0.05f;

    /// <summary>Where the glide ends.</summary>
    public Transform? EndPoint;

    /// <summary>The object carried down.</summary>
    public GameObject? Sphere;

    /// <summary>The baby's animator ("fly", "CatWalk").</summary>
    public Animator? BabyAnim;

    /// <summary>The runner, paused during the glide.</summary>
    public LeftRightMovement? Script;

    /// <summary>The ramp, hidden as the glide starts.</summary>
    public GameObject? Ramp;

    private bool isenter;

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player"))
        {
            return;
        }

        BabyAnim?.SetTrigger(AnimParams.Fly);
        Ramp?.SetActive(false);
        if (Script is not null)
        {
            Script.Enabled = false;
        }

        isenter = true;
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (!isenter || Sphere is null || EndPoint is null)
        {
            return;
        }

        var target = EndPoint.Position;
        Sphere.Transform.Position = MathUtil.MoveTowards(Sphere.Transform.Position, target, GlideSpeed * Time.DeltaTime);
        if (Vector3.Distance(Sphere.Transform.Position, target) <= LandReach)
        {
            isenter = false;
            BabyAnim?.SetTrigger(AnimParams.CatWalk);
            if (Script is not null)
            {
                Script.Enabled = true;
            }
        }
    }
}
