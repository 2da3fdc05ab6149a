using Lifepath.Game.Runner;
using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Baby;

/// <summary>
/// The dad on the "Baby Raise" track: the run stops when the mom reaches him, he walks over,
/// picks her up and carries her to the chair, and the curtain opens on the baby, a good one for
/// a good dad and a bad one for a bad dad. Then the run goes on at 4.5, the bar 0.2 up or down.
/// It plays once per scene.
/// </summary>
public sealed class DadPickUpScript : Behaviour
{
    private const float WalkSpeed = 1f;
    private const float CarrySpeed = 5f;
    private const float PickupReach = 0.05f;
    private const float ChairReach = 1f;
    private const float RunSpeedAfter = 4.5f;

    // Prepared with the scene, so the turn to the chair makes no tween.
    private TweenHandle spin = Tween.Prepare();

    /// <summary>Where the dad picks the mom up.</summary>
    public Transform? PickupPoint;

    /// <summary>The chair he carries her to.</summary>
    public Transform? ChairPoint;

    /// <summary>The curtain in front of the baby; off until the dad arrives.</summary>
    public Animator? Curtain;

    /// <summary>The player's runner.</summary>
    public LeftRightMovement? Script;

    /// <summary>What carries the mom; it rides on the dad while he carries her.</summary>
    public GameObject? Sphere;

    /// <summary>Where <see cref="Sphere"/> goes back under at the chair.</summary>
    public GameObject? OldSphere;

    /// <summary>The dad's two trigger volumes, off once he has the mom.</summary>
    public Collider?[] Trigger = new Collider?[2];

    /// <summary>A good dad (good baby, bar up) or a bad one (bad baby, bar down).</summary>
    public bool IspositiveDad;

    /// <summary>The baby revealed by a good dad.</summary>
    public GameObject? GoodBaby;

    /// <summary>The baby revealed by a bad dad.</summary>
    public GameObject? BadBaby;

    /// <summary>Played when the dad reaches the chair.</summary>
    public ParticleSystem? Hearts;

    /// <summary>The HUD image that takes the run's touches.</summary>
    public Image? Gameplay;

    /// <summary>The mom: "pick", "Happy", "Sad".</summary>
    public Animator? NewMom;

    /// <summary>The mom has met the dad.</summary>
    public bool IsCollided;

    /// <summary>The dad walks to the pick-up point.</summary>
    public bool IsGoingtoPick;

    /// <summary>The dad carries the mom to the chair.</summary>
    public bool IsPicked;

    private Animator? own;

    /// <summary>Picks the mom up and turns round half a second later.</summary>
    public void PickupGirl()
    {
        NewMom?.SetTrigger(AnimParams.Pick);
        NewMom?.SetBool(AnimParams.Happy, false);
        Sphere?.Transform.SetParent(Transform, true);
        Invoke(nameof(Spin), 0.5f);
    }

    /// <summary>Turns to face the chair with the mom in his arms and sets off.</summary>
    public void Spin()
    {
        own?.SetTrigger(AnimParams.Picked);
        spin = Tween.Rotate(Transform, Vector3.Zero, 0.75f, spin);
        IsPicked = true;
    }

    /// <summary>The curtain opens on the baby.</summary>
    public void CurtainOpen()
    {
        if (Transform.ChildCount > 0)
        {
            Transform.GetChild(0).GameObject.SetActive(false);
        }

        if (Sphere is not null && ChairPoint is not null)
        {
            Sphere.Transform.Rotation = Quaternion.Identity;
            Sphere.Transform.Position = ChairPoint.Position;
            ChairPoint.GameObject.SetActive(false);
        }

        if (IspositiveDad)
        {
            GoodBaby?.SetActive(true);
            NewMom?.SetBool(AnimParams.Happy, true);
        }
        else
        {
            BadBaby?.SetActive(true);
            NewMom?.SetBool(AnimParams.Sad, true);
        }

        Curtain?.SetTrigger(CurtainMotion.OpenTrigger);
        Invoke(nameof(Opened), 0.5f);
    }

    /// <summary>The run goes on with the baby.</summary>
    public void Opened()
    {
        if (Script is not null)
        {
            Script.Speed = RunSpeedAfter;
            Script.IsPressed = true;
            Script.Enabled = true;
        }

        if (Gameplay is not null)
        {
            Gameplay.RaycastTarget = true;
        }

        var manager = Host.Find<BabyManager>();
        manager?.CanvasWorld?.SetActive(true);
        manager?.LerpBar(IspositiveDad ? 0.2f : -0.2f);
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        Host.Registry.Claim(this, DuplicateRule.FirstWins);
        own = GetComponent<Animator>();
    }

    /// <inheritdoc />
    protected override void Update()
    {
        var dt = Time.DeltaTime;
        if (IsGoingtoPick && PickupPoint is not null)
        {
            Transform.Position = MathUtil.MoveTowards(Transform.Position, PickupPoint.Position, WalkSpeed * dt);
            if (Vector3.Distance(Transform.Position, PickupPoint.Position) <= PickupReach)
            {
                IsGoingtoPick = false;
                foreach (var volume in Trigger)
                {
                    if (volume is not null)
                    {
                        volume.Enabled = false;
                    }
                }

                PickupGirl();
            }
        }

        if (IsPicked && ChairPoint is not null)
        {
            Transform.Position = MathUtil.MoveTowards(Transform.Position, ChairPoint.Position, CarrySpeed * dt);
            if (Vector3.Distance(Transform.Position, ChairPoint.Position) <= ChairReach)
            {
                if (Curtain is not null)
                {
                    Curtain.Enabled = true;
                }

                IsPicked = false;
                Hearts?.Play();
                Sphere?.Transform.SetParent(OldSphere?.Transform, true);
                Invoke(nameof(CurtainOpen), 2f);
            }
        }
    }

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (IsCollided || !other.CompareTag("Player"))
        {
            return;
        }

        IsCollided = true;
        if (Gameplay is not null)
        {
            Gameplay.RaycastTarget = false;
        }

        if (Script is not null)
        {
            Script.IsPressed = false;
            Script.Enabled = false;
            Script.Speed = 0f;
        }

        Host.Find<BabyManager>()?.CanvasWorld?.SetActive(false);
        NewMom?.SetBool(AnimParams.Happy, false);
        IsGoingtoPick = true;
        own?.SetTrigger(AnimParams.Walk);
    }

    /// <inheritdoc />
    protected override void OnDestroy() => Host.Registry.Release(this);
}
