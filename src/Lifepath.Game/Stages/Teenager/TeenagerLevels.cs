using Lifepath.Game.Shared;

namespace Lifepath.Game.Stages.Teenager;

/// <summary>
/// The manager of a teenager level: the cash bills and the gate layout at the start, the career
/// bar with its prop, and (in the endings file) the end screens, their buttons and the outcome
/// steps scene events can call.
/// </summary>
public sealed partial class TeenagerLevels : Behaviour
{
    private const float BarSeconds = 0.5f;
    private const float PropShownFrom = 0.75f;

    /// <summary>Where the chosen career's items are placed after a gate.</summary>
    public Transform[] positivePoints = [];

    /// <summary>Where the rival career's items are placed after a gate.</summary>
    public Transform[] negativePoints = [];

    /// <summary>Where cash bills are placed at level start.</summary>
    public Transform[] currencyPoints = [];

    /// <summary>The cash bill.</summary>
    public Prefab? Money;

    /// <summary>The doctor's career item.</summary>
    public Prefab? doctor;

    /// <summary>The scientist's career item.</summary>
    public Prefab? scientist;

    /// <summary>The builder's career item.</summary>
    public Prefab? worker;

    /// <summary>The police officer's career item.</summary>
    public Prefab? police;

    /// <summary>The doctor's prop.</summary>
    public GameObject? Needle;

    /// <summary>The scientist's prop.</summary>
    public GameObject? Book;

    /// <summary>The builder's prop.</summary>
    public GameObject? ConstructionHat;

    /// <summary>The police officer's prop.</summary>
    public GameObject? PoliceHat;

    /// <summary>The chosen career's prop, shown while the bar is at three quarters or more.</summary>
    public GameObject? AdOnToShow;

    /// <summary>Cash bills collected in this level.</summary>
    public int cash;

    /// <summary>Good career pickups minus bad ones; unlike the bar it is not clamped.</summary>
    public int careerStatus;

    /// <summary>The career bar's value, kept within 0..1.</summary>
    public float oldtarget;

    /// <summary>The career bar.</summary>
    public Image? fill;

    /// <summary>The career bar's title, which names the career once a gate has chosen it.</summary>
    public Text? careerLabel;

    /// <summary>The teenager's animator.</summary>
    public Animator? playerAnim;

    /// <summary>The companion girl's animator.</summary>
    public Animator? girlAnim;

    /// <summary>The player character.</summary>
    public GameObject? player;

    /// <summary>Alternative gate layouts; one of the first two is switched on at the start.</summary>
    public GameObject?[] gateTypes = [];

    /// <summary>The level-complete screen.</summary>
    public GameObject? levelComplete;

    /// <summary>The level-failed screen.</summary>
    public GameObject? levelFailed;

    /// <summary>The reward shown on the complete screen.</summary>
    public Text? cashPrice;

    /// <summary>The level's in-world interface, hidden at the finish line.</summary>
    public GameObject? canvasWorld;

    private TweenHandle? barTween;

    /// <summary>Adds delta to the career bar (kept within 0..1), shows or hides the career's prop, and eases the bar there.</summary>
    public void LerpBar(float target)
    {
        oldtarget = Math.Clamp(oldtarget + target, 0f, 1f);
        AdOnToShow?.SetActive(oldtarget >= PropShownFrom);
        if (fill is null)
        {
            return;
        }

        barTween = Tween.FillAmount(fill, oldtarget, BarSeconds, barTween);
    }

    /// <summary>
    /// Places the career items: a good one at each positive point and a bad one at each negative
    /// point. One template serves as the good item of its career and the bad item of the rival's,
    /// so the pickup behaviour belongs to the point, and each copy is given its own here.
    /// </summary>
    public void Spawns(Prefab? positive, Prefab? negative)
    {
        Place<PositiveCollider>(positive, positivePoints, good: true);
        Place<NegativeCollider>(negative, negativePoints, good: false);
    }

    /// <summary>Names the career chosen on the career bar.</summary>
    public void ShowCareer(string career)
    {
        if (careerLabel is not null)
        {
            careerLabel.Value = "CAREER: " + career;
        }
    }

    /// <inheritdoc />
    protected override void Awake() => Host.Registry.Claim(this, DuplicateRule.FirstWins);

    /// <inheritdoc />
    protected override void OnEnable()
    {
        PlaceAll(Money, currencyPoints);
        if (gateTypes.Length > 0)
        {
            // Of two or more layouts one of the first two opens; a scene with one has no choice.
            var layout = Rand.Range(0, Math.Min(2, gateTypes.Length));
            gateTypes[layout]?.SetActive(true);
        }

        LevelFlow.Of(Host).Begin();
    }

    /// <inheritdoc />
    protected override void OnDestroy() => Host.Registry.Release(this);

    private void PlaceAll(Prefab? template, Transform[] points)
    {
        if (template is null)
        {
            return;
        }

        foreach (var point in points)
        {
            if (point is not null)
            {
                // The copy keeps the rotation its template is built with.
                template.Instantiate(Host).Transform.Position = point.Position;
            }
        }
    }

    private void Place<TPickup>(Prefab? template, Transform[] points, bool good)
        where TPickup : Behaviour, new()
    {
        if (template is null)
        {
            return;
        }

        foreach (var point in points)
        {
            if (point is not null)
            {
                var copy = template.Instantiate(Host);
                copy.Transform.Position = point.Position;
                copy.AddComponent<TPickup>();
                CareerItemMark.Apply(copy, good);
            }
        }
    }
}
