using System.Collections;
using System.Globalization;
using Lifepath.Game.Shared;
using Lifepath.Game.Shared.Art;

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
    public Transform? Target1;

    /// <summary>The spot a stop in the middle band sends the teenager to.</summary>
    public Transform? Target2;

    /// <summary>The spot a stop in the lower band sends the teenager to.</summary>
    public Transform? Target3;

    /// <summary>Walking speed, world units per second.</summary>
    public float MoveSpeed = 5f;

    /// <summary>Turning speed, radians per second.</summary>
    public float RotationSpeed = 10f;

    /// <summary>The teenager's animator; its object is the one walked.</summary>
    public Animator? Animator;

    /// <summary>The girl on the bed.</summary>
    public Animator? BedGirlAnimator;

    /// <summary>The meter's interface: shown when the tour ends, hidden when the needle stops.</summary>
    public List<GameObject?> ObjectsToHide = [];

    /// <summary>The tour's four cameras; entry 3 is the main view.</summary>
    public List<GameObject?> Camlist = [];

    /// <summary>Asks for the tour to start; set when the sequence starts.</summary>
    public bool IsTutorialOn;

    /// <summary>The needle meter.</summary>
    public SpeedoMeter? SpeedoMeterScript;

    /// <summary>The slider the meter sweeps; read when the needle stops.</summary>
    public Slider? SliderValue;

    /// <summary>The needle stop has not been used yet; only the first stop sends the teenager walking.</summary>
    public bool IsCheckpointOne = true;

    /// <summary>The action panel; each action button hides it.</summary>
    public GameObject? ChooseActionPanel;

    /// <summary>Where he stands for the kiss, beside the girl once she is up; none plays the kiss where he is.</summary>
    public Transform? KissSpot;

    /// <summary>"Tap to skip", shown over the tour once the player has seen it whole.</summary>
    public GameObject? SkipHint;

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
        if (!IsCheckpointOne)
        {
            return;
        }

        var v = SliderValue?.Value ?? 0f;
        var target = TargetFor(v) switch
        {
            1 => Target1,
            2 => Target2,
            3 => Target3,
            _ => null,
        };

        if (target is not null)
        {
            MoveToTarget(target);
        }

        Log.Info("Slider Value :: " + v.ToString(CultureInfo.InvariantCulture));
        SetAll(ObjectsToHide, false);
        IsCheckpointOne = false;
    }

    /// <summary>Starts the walk to the first spot.</summary>
    public void Target1position() => MoveToTarget(Target1);

    /// <summary>Starts the walk to the second spot.</summary>
    public void Target2position() => MoveToTarget(Target2);

    /// <summary>Starts the walk to the third spot.</summary>
    public void Target3position() => MoveToTarget(Target3);

    /// <summary>Starts a walk to target; walks already under way keep going too.</summary>
    public void MoveToTarget(Transform? target)
    {
        if (target is not null && Animator is not null)
        {
            StartCoroutine(Walk(target));
        }
    }

    /// <inheritdoc />
    protected override void Awake() => Host.Registry.Claim(this, DuplicateRule.FirstWins);

    /// <inheritdoc />
    protected override void Start()
    {
        Animator?.SetBool(AnimParams.WalkLower, false);
        IsTutorialOn = true;
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (!isMoving && IsTutorialOn)
        {
            tour = StartCoroutine(StartTotorial());
            IsTutorialOn = false;
            SkipHint?.SetActive(Prefs.GetInt(TourSeenKey) != 0);
        }
        else if (tour is not null && Prefs.GetInt(TourSeenKey) != 0 && Input.TouchCount > 0 && Input.GetTouch(0).Phase == TouchPhase.Began && Runner.RunTouch.IsForTheRun(Host))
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
        IsTutorialOn = false;
        SkipHint?.SetActive(false);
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
        var walker = Animator!.Transform;
        isMoving = true;
        Animator.SetBool(AnimParams.WalkLower, true);
        while (!walker.IsDestroyed && !target.IsDestroyed && Vector3.Distance(walker.Position, target.Position) > ArrivedDistance)
        {
            var toTarget = target.Position - walker.Position;
            var facing = TurnToward(walker.Forward, toTarget, RotationSpeed * Time.DeltaTime);
            walker.Rotation = MathUtil.LookRotation(facing, Vector3.UnitY);
            walker.Position = MathUtil.MoveTowards(walker.Position, target.Position, MoveSpeed * Time.DeltaTime);
            yield return null;
        }

        Animator.SetBool(AnimParams.WalkLower, false);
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
