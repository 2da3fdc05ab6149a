using System.Collections;
using System.Globalization;
using Lifepath.Game.Shared;

namespace Lifepath.Game.Stages.Teenager;

/// <summary>
/// The bedroom sequence of the teenager stage: a camera tour when it starts, then the needle
/// meter; where the player stops the needle decides where the teenager walks, and (in the actions
/// file) the dance or kiss chosen plays with the girl on the bed.
/// </summary>
public sealed partial class TeenagerManager : Behaviour
{
    private const float ArrivedDistance = 0.1f;

    /// <summary>The spot a stop in the upper band sends the teenager to.</summary>
    public Transform? target1;

    /// <summary>The spot a stop in the middle band sends the teenager to.</summary>
    public Transform? target2;

    /// <summary>The spot a stop in the lower band sends the teenager to.</summary>
    public Transform? target3;

    /// <summary>Walking speed, world units per second.</summary>
    public float moveSpeed = 5f;

    /// <summary>Turning speed, radians per second.</summary>
    public float rotationSpeed = 10f;

    /// <summary>The teenager's animator; its object is the one walked.</summary>
    public Animator? animator;

    /// <summary>The girl on the bed.</summary>
    public Animator? bedGirlAnimator;

    /// <summary>The meter's interface: shown when the tour ends, hidden when the needle stops.</summary>
    public List<GameObject?> ObjectsToHide = [];

    /// <summary>The tour's four cameras; entry 3 is the main view.</summary>
    public List<GameObject?> Camlist = [];

    /// <summary>Asks for the tour to start; set when the sequence starts.</summary>
    public bool isTutorialOn;

    /// <summary>The needle meter.</summary>
    public SpeedoMeter? SpeedoMeterScript;

    /// <summary>The slider the meter sweeps; read when the needle stops.</summary>
    public Slider? sliderValue;

    /// <summary>The needle stop has not been used yet; only the first stop sends the teenager walking.</summary>
    public bool isCheckpoint_One = true;

    /// <summary>The action panel; each action button hides it.</summary>
    public GameObject? ChooseActionPanel;

    /// <summary>Where he stands for the kiss, beside the girl once she is up; none plays the kiss where he is.</summary>
    public Transform? kissSpot;

    /// <summary>"Tap to skip", shown over the tour once the player has seen it whole.</summary>
    public GameObject? skipHint;

    private bool isMoving;
    private Coroutine? tour;

    /// <summary>Stored 1 once the tour has been seen to its end: from then on a tap skips it.</summary>
    public const string TourSeenKey = "TeenagerTourSeen";

    /// <summary>Which target a needle stopped at v picks: 1, 2 or 3, or 0 off the meter's scale.</summary>
    public static int TargetFor(float v)
    {
        if (v >= -30f && v < 30f)
        {
            return 2;
        }

        if (v >= -64f && v < -30f)
        {
            return 3;
        }

        return v >= 30f && v <= 64f ? 1 : 0;
    }

    /// <summary>The meter's stop button: stops the needle, and the first time sends the teenager to the spot it chose.</summary>
    public void StopNeedleGetValue()
    {
        SpeedoMeterScript?.Stopneedle();
        if (!isCheckpoint_One)
        {
            return;
        }

        var v = sliderValue?.Value ?? 0f;
        var target = TargetFor(v) switch
        {
            1 => target1,
            2 => target2,
            3 => target3,
            _ => null,
        };

        if (target is not null)
        {
            MoveToTarget(target);
        }

        Log.Info("Slider Value :: " + v.ToString(CultureInfo.InvariantCulture));
        SetAll(ObjectsToHide, false);
        isCheckpoint_One = false;
    }

    /// <summary>Starts the walk to the first spot.</summary>
    public void Target1position() => MoveToTarget(target1);

    /// <summary>Starts the walk to the second spot.</summary>
    public void Target2position() => MoveToTarget(target2);

    /// <summary>Starts the walk to the third spot.</summary>
    public void Target3position() => MoveToTarget(target3);

    /// <summary>Starts a walk to target; walks already under way keep going too.</summary>
    public void MoveToTarget(Transform? target)
    {
        if (target is not null && animator is not null)
        {
            StartCoroutine(Walk(target));
        }
    }

    /// <inheritdoc />
    protected override void Awake() => Host.Registry.Claim(this, DuplicateRule.FirstWins);

    /// <inheritdoc />
    protected override void Start()
    {
        animator?.SetBool("walk", false);
        isTutorialOn = true;
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (!isMoving && isTutorialOn)
        {
            tour = StartCoroutine(StartTotorial());
            isTutorialOn = false;
            skipHint?.SetActive(Prefs.GetInt(TourSeenKey) != 0);
        }
        else if (tour is not null && Prefs.GetInt(TourSeenKey) != 0 && Input.TouchCount > 0 && Input.GetTouch(0).Phase == TouchPhase.Began)
        {
            // A retry need not sit through the room again: one tap goes straight to the meter.
            StopCoroutine(tour);
            SetCamera(3, true);
            SetCamera(0, false);
            SetCamera(1, false);
            SetCamera(2, false);
            EndTour();
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy() => Host.Registry.Release(this);

    private static void SetAll(List<GameObject?> objects, bool active)
    {
        foreach (var item in objects)
        {
            item?.SetActive(active);
        }
    }

    // The tour shows the room from three cameras in turn, then hands back to the main view and
    // brings up the meter, twelve seconds after it began.
    private IEnumerator StartTotorial()
    {
        yield return new WaitForSeconds(0.5f);
        SetCamera(0, true);
        SetCamera(3, false);
        yield return new WaitForSeconds(3f);
        SetCamera(1, true);
        SetCamera(0, false);
        yield return new WaitForSeconds(3f);
        SetCamera(2, true);
        SetCamera(1, false);
        yield return new WaitForSeconds(3f);
        SetCamera(3, true);
        SetCamera(2, false);
        SetCamera(0, false);
        SetCamera(1, false);
        yield return new WaitForSeconds(2.5f);
        Prefs.SetInt(TourSeenKey, 1);
        EndTour();
    }

    private void EndTour()
    {
        tour = null;
        isTutorialOn = false;
        skipHint?.SetActive(false);
        SetAll(ObjectsToHide, true);
    }

    private void SetCamera(int index, bool active)
    {
        if (index < Camlist.Count)
        {
            Camlist[index]?.SetActive(active);
        }
    }

    private IEnumerator Walk(Transform target)
    {
        var walker = animator!.Transform;
        isMoving = true;
        animator.SetBool("walk", true);
        while (!walker.IsDestroyed && !target.IsDestroyed && Vector3.Distance(walker.Position, target.Position) > ArrivedDistance)
        {
            var toTarget = target.Position - walker.Position;
            var facing = TurnToward(walker.Forward, toTarget, rotationSpeed * Time.DeltaTime);
            walker.Rotation = MathUtil.LookRotation(facing, Vector3.UnitY);
            walker.Position = MathUtil.MoveTowards(walker.Position, target.Position, moveSpeed * Time.DeltaTime);
            yield return null;
        }

        animator.SetBool("walk", false);
        isMoving = false;
    }

    // Turns from toward to by at most maxRadians, keeping from's length.
    private static Vector3 TurnToward(Vector3 from, Vector3 to, float maxRadians)
    {
        var length = from.Length();
        if (length < 1e-6f || to.LengthSquared() < 1e-12f)
        {
            return from;
        }

        var a = from / length;
        var b = Vector3.Normalize(to);
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(a, b), -1f, 1f));
        if (angle <= maxRadians)
        {
            return b * length;
        }

        var axis = Vector3.Cross(a, b);
        axis = axis.LengthSquared() < 1e-12f ? Vector3.UnitY : Vector3.Normalize(axis);
        return Vector3.Transform(a, Quaternion.CreateFromAxisAngle(axis, maxRadians)) * length;
    }
}
