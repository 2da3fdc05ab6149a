using Lifepath.Game.Audio;
using Lifepath.Game.Runner;
using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Baby;

/// <summary>
/// A baby by the track that crawls after the player once touched (the bar rises for it) and
/// speeds up second by second until it catches the player, which fails the level, while the
/// others dance. A hurdle stops it for good; once the player has sprinted it stays slow.
/// </summary>
public sealed class BabyBehaviour : Behaviour
{
    private const float SprintFactor = 0.6f;
    private const float MaxFactor = 1.5f;
    private const float FactorStep = 0.05f;
    private const float DieSeconds = 1.55f;
    private const float ExtraSeconds = 0.75f;

    private static readonly Vector3 Hop = new(0f, 3.5f, 3.2f);

    /// <summary>The player followed; set at the first contact.</summary>
    public Transform? Player;

    /// <summary>Follower speed as a fraction of the runner's.</summary>
    public float PlayerFollowFactor = 0.25f;

    /// <summary>How quickly the follower turns toward the player.</summary>
    public float RotationSpeed = 5f;

    /// <summary>The follower's animations: "Crawl", "booty", "die", "punch".</summary>
    public Animator? Animator;

    /// <summary>The follower's body.</summary>
    public Rigidbody? Rb;

    private bool isFollowing;
    private bool incrementOn;
    private bool isself;
    private LeftRightMovement? runner;

    /// <summary>The follower crawls after the player.</summary>
    public bool IsFollowing => isFollowing;

    /// <summary>This follower is the one that caught the player.</summary>
    public bool CaughtThePlayer => isself;

    /// <summary>Starts the speed-up: a hop, gravity, and a faster crawl every second.</summary>
    public void StartIncrement()
    {
        if (Rb is not null)
        {
            Rb.AddForce(Hop, ForceMode.Impulse);
            Rb.UseGravity = true;
        }

        incrementOn = true;
        InvokeRepeating(nameof(SpeedIncrement), 1f, 1f);
    }

    /// <summary>One second of the speed-up: a little faster, back to 0.6 at the top or once the player has sprinted.</summary>
    public void SpeedIncrement()
    {
        var sprinting = Host.Find<BabyManager>()?.IsSprinting ?? false;
        if (!sprinting && PlayerFollowFactor < MaxFactor)
        {
            PlayerFollowFactor += FactorStep;
        }
        else
        {
            PlayerFollowFactor = SprintFactor;
        }
    }

    /// <summary>The burst of the first touch goes away.</summary>
    public void KillExtra() => ShowChild(1, false);

    /// <inheritdoc />
    protected override void Update()
    {
        if (!isFollowing || Player is null)
        {
            Animator?.SetBool(AnimParams.Crawl, false);
            return;
        }

        if (Rb is not null)
        {
            Rb.IsKinematic = false;
        }

        var offset = Player.Position - Transform.Position;
        var distance = offset.Length();
        var direction = distance > 1e-5f ? offset / distance : Vector3.Zero;
        var speed = runner?.Speed ?? 0f;
        var dt = Time.DeltaTime;
        Transform.Position += direction * (PlayerFollowFactor * speed * dt);
        if (direction != Vector3.Zero)
        {
            var facing = MathUtil.LookRotation(direction, Vector3.UnitY);
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, facing, MathUtil.Clamp01(RotationSpeed * dt));
        }

        if (!incrementOn)
        {
            StartIncrement();
        }

        var manager = Host.Find<BabyManager>();
        if (manager is null)
        {
            return;
        }

        if (manager.IsSprinting)
        {
            PlayerFollowFactor = SprintFactor;
        }

        if (manager.IsCaught && !isself)
        {
            Animator?.SetBool(AnimParams.Booty, true);
        }
    }

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("Player"))
        {
            Touched(other);
        }
        else if (other.CompareTag("Hurdle") || other.CompareTag("Kill"))
        {
            isFollowing = false;
            Animator?.SetBool(AnimParams.Crawl, false);
            Animator?.SetBool(AnimParams.Die, true);
            Destroy(GameObject, DieSeconds);
        }
    }

    private void Touched(Collider other)
    {
        var manager = Host.Find<BabyManager>();
        if (isFollowing)
        {
            // It crawled into the player from behind: caught.
            isself = true;
            if (runner is not null)
            {
                runner.Speed = 0f;
                runner.Enabled = false;
            }

            if (manager is not null)
            {
                manager.IsCaught = true;
                manager.Baby?.GetComponentInChildren<Animator>(includeInactive: true)?.SetTrigger(AnimParams.Cry);
                if (manager.Gameplay is not null)
                {
                    manager.Gameplay.RaycastTarget = false;
                }
            }

            Animator?.SetTrigger(AnimParams.Punch);
            manager?.LevelFailed();
        }

        Host.Find<SoundManager>()?.PositivePickupPlay();
        manager?.LerpBar(0.15f);
        Animator?.SetBool(AnimParams.Crawl, true);
        ShowChild(3, false);
        ShowChild(2, true);
        Invoke(nameof(KillExtra), ExtraSeconds);
        Player = other.Transform;
        runner = Player.Parent?.GameObject.GetComponent<LeftRightMovement>();
        isFollowing = true;
    }

    private void ShowChild(int index, bool visible)
    {
        if (index < Transform.ChildCount)
        {
            Transform.GetChild(index).GameObject.SetActive(visible);
        }
    }
}
