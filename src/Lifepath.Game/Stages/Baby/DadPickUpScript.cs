using Lifepath.Game.Runner;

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

    /// <summary>Where the dad picks the mom up.</summary>
    public Transform? PickupPoint;

    /// <summary>The chair he carries her to.</summary>
    public Transform? ChairPoint;

    /// <summary>The curtain in front of the baby; off until the dad arrives.</summary>
    public Animator? Curtain;

    /// <summary>The player's runner.</summary>
    public LeftRightMovement? script;

    /// <summary>What carries the mom; it rides on the dad while he carries her.</summary>
    public GameObject? sphere;

    /// <summary>Where <see cref="sphere"/> goes back under at the chair.</summary>
    public GameObject? oldSphere;

    /// <summary>The dad's two trigger volumes, off once he has the mom.</summary>
    public Collider?[] trigger = new Collider?[2];

    /// <summary>A good dad (good baby, bar up) or a bad one (bad baby, bar down).</summary>
    public bool IspositiveDad;

    /// <summary>The baby revealed by a good dad.</summary>
    public GameObject? goodBaby;

    /// <summary>The baby revealed by a bad dad.</summary>
    public GameObject? badBaby;

    /// <summary>Played when the dad reaches the chair.</summary>
    public ParticleSystem? hearts;

    /// <summary>The HUD image that takes the run's touches.</summary>
    public Image? gameplay;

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
        NewMom?.SetTrigger("pick");
        NewMom?.SetBool("Happy", false);
        sphere?.Transform.SetParent(Transform, true);
        Invoke(nameof(Spin), 0.5f);
    }

    /// <summary>Turns to face the chair with the mom in his arms and sets off.</summary>
    public void Spin()
    {
        own?.SetTrigger("Picked");
        Tween.Rotate(Transform, Vector3.Zero, 0.75f);
        IsPicked = true;
    }

    /// <summary>The curtain opens on the baby.</summary>
    public void CurtainOpen()
    {
        if (Transform.ChildCount > 0)
        {
            Transform.GetChild(0).GameObject.SetActive(false);
        }

        if (sphere is not null && ChairPoint is not null)
        {
            sphere.Transform.Rotation = Quaternion.Identity;
            sphere.Transform.Position = ChairPoint.Position;
            ChairPoint.GameObject.SetActive(false);
        }

        if (IspositiveDad)
        {
            goodBaby?.SetActive(true);
            NewMom?.SetBool("Happy", true);
        }
        else
        {
            badBaby?.SetActive(true);
            NewMom?.SetBool("Sad", true);
        }

        Curtain?.SetTrigger("open");
        Invoke(nameof(Opened), 0.5f);
    }

    /// <summary>The run goes on with the baby.</summary>
    public void Opened()
    {
        if (script is not null)
        {
            script.speed = RunSpeedAfter;
            script.IsPressed = true;
            script.Enabled = true;
        }

        if (gameplay is not null)
        {
            gameplay.RaycastTarget = true;
        }

        var manager = Host.Find<babyManager>();
        manager?.canvasWorld?.SetActive(true);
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
                foreach (var volume in trigger)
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
                hearts?.Play();
                sphere?.Transform.SetParent(oldSphere?.Transform, true);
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
        if (gameplay is not null)
        {
            gameplay.RaycastTarget = false;
        }

        if (script is not null)
        {
            script.IsPressed = false;
            script.Enabled = false;
            script.speed = 0f;
        }

        Host.Find<babyManager>()?.canvasWorld?.SetActive(false);
        NewMom?.SetBool("Happy", false);
        IsGoingtoPick = true;
        own?.SetTrigger("Walk");
    }

    /// <inheritdoc />
    protected override void OnDestroy() => Host.Registry.Release(this);
}
