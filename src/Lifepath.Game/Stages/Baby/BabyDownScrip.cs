using Lifepath.Game.Runner;

namespace Lifepath.Game.Stages.Baby;

/// <summary>A ramp the baby flies down: the run pauses while the carried object glides to the end point, then lands in a catwalk and runs on.</summary>
public sealed class BabyDownScrip : Behaviour
{
    private const float GlideSpeed = 8f;
    private const float LandReach = 0.05f;

    /// <summary>Where the glide ends.</summary>
    public Transform? endPoint;

    /// <summary>The object carried down.</summary>
    public GameObject? sphere;

    /// <summary>The baby's animator ("fly", "CatWalk").</summary>
    public Animator? babyAnim;

    /// <summary>The runner, paused during the glide.</summary>
    public LeftRightMovement? script;

    /// <summary>The ramp, hidden as the glide starts.</summary>
    public GameObject? ramp;

    private bool Isenter;

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player"))
        {
            return;
        }

        babyAnim?.SetTrigger("fly");
        ramp?.SetActive(false);
        if (script is not null)
        {
            script.Enabled = false;
        }

        Isenter = true;
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (!Isenter || sphere is null || endPoint is null)
        {
            return;
        }

        var target = endPoint.Position;
        sphere.Transform.Position = MathUtil.MoveTowards(sphere.Transform.Position, target, GlideSpeed * Time.DeltaTime);
        if (Vector3.Distance(sphere.Transform.Position, target) <= LandReach)
        {
            Isenter = false;
            babyAnim?.SetTrigger("CatWalk");
            if (script is not null)
            {
                script.Enabled = true;
            }
        }
    }
}
