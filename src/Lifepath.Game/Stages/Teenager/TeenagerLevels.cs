using Lifepath.Game.Shared;
using Lifepath.Game.Shared.Pieces;

namespace Lifepath.Game.Stages.Teenager;

/// <summary>
/// The manager of a teenager level: the cash bills and the gate layout at the start, the career
/// bar with its prop, and (in the endings file) the end screens, their buttons and the outcome
/// steps scene events can call.
/// </summary>
public sealed partial class TeenagerLevels : Behaviour, IChoiceStage, IStumbleStage
{
    private const float BarSeconds = 0.5f;
    private const float PropShownFrom = 0.75f;

    /// <summary>Where the chosen career's items are placed after a gate.</summary>
    public Transform[] PositivePoints = [];

    /// <summary>Where the rival career's items are placed after a gate.</summary>
    public Transform[] NegativePoints = [];

    /// <summary>Where cash bills are placed at level start.</summary>
    public Transform[] CurrencyPoints = [];

    /// <summary>The cash bill.</summary>
    public Prefab? Money;

    /// <summary>The doctor's career item.</summary>
    public Prefab? Doctor;

    /// <summary>The scientist's career item.</summary>
    public Prefab? Scientist;

    /// <summary>The builder's career item.</summary>
    public Prefab? Worker;

    /// <summary>The police officer's career item.</summary>
    public Prefab? Police;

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
    public int Cash;

    /// <summary>Good career pickups minus bad ones; unlike the bar it is not clamped.</summary>
    public int CareerStatus;

    /// <summary>The career bar's value, kept within 0..1.</summary>
    public float Happiness;

    /// <summary>The career bar.</summary>
    public Image? Fill;

    /// <summary>The career bar's title, which names the career once a gate has chosen it.</summary>
    public Text? CareerLabel;

    /// <summary>The teenager's animator.</summary>
    public Animator? PlayerAnim;

    /// <summary>The companion girl's animator.</summary>
    public Animator? GirlAnim;

    /// <summary>The player character.</summary>
    public GameObject? Player;

    /// <summary>Alternative gate layouts; one of the first two is switched on at the start.</summary>
    public GameObject?[] GateTypes = [];

    /// <summary>The level-complete screen.</summary>
    public GameObject? LevelComplete;

    /// <summary>The level-failed screen.</summary>
    public GameObject? LevelFailed;

    /// <summary>The reward shown on the complete screen.</summary>
    public Text? CashPrice;

    /// <summary>The level's in-world interface, hidden at the finish line.</summary>
    public GameObject? CanvasWorld;

    // Prepared with the scene, so the first gate moves the bar without making a tween.
    private TweenHandle? barTween = Tween.Prepare();

    // Every career's items, built hidden at the start and shown when a gate chooses: a gate
    // passed mid-run then adds nothing to the scene.
    private readonly Dictionary<Prefab, (GameObject[] Good, GameObject[] Bad)> careerItems = [];

    /// <inheritdoc />
    public void CountBill() => Cash++;

    /// <summary>An item of the chosen career (+1) or of the rival one (-1): the career count and the bar move.</summary>
    public void Choose(int sign, float barStep)
    {
        CareerStatus += sign;
        LerpBar(barStep);
    }

    /// <summary>Adds delta to the career bar (kept within 0..1), shows or hides the career's prop, and eases the bar there.</summary>
    public void LerpBar(float target)
    {
        Happiness = Math.Clamp(Happiness + target, 0f, 1f);
        AdOnToShow?.SetActive(Happiness >= PropShownFrom);
        if (Fill is null)
        {
            return;
        }

        barTween = Tween.FillAmount(Fill, Happiness, BarSeconds, barTween);
    }

    /// <summary>
    /// Places the career items: a good one at each positive point and a bad one at each negative
    /// point. One template serves as the good item of its career and the bad item of the rival's,
    /// so the pickup behaviour belongs to the point, and each copy is given its own here.
    /// </summary>
    public void Spawns(Prefab? positive, Prefab? negative)
    {
        if (positive is not null && careerItems.TryGetValue(positive, out var good))
        {
            Show(good.Good);
        }

        if (negative is not null && careerItems.TryGetValue(negative, out var bad))
        {
            Show(bad.Bad);
        }
    }

    /// <summary>Names the career chosen on the career bar (a title made in advance: the gate's contact frame builds no string).</summary>
    public void ShowCareer(string title)
    {
        if (CareerLabel is not null)
        {
            CareerLabel.Value = title;
        }
    }

    /// <inheritdoc />
    protected override void Awake() => Host.Registry.Claim(this, DuplicateRule.FirstWins);

    /// <inheritdoc />
    protected override void OnEnable()
    {
        PlaceAll(Money, CurrencyPoints);
        foreach (var template in (Prefab?[])[Doctor, Scientist, Worker, Police])
        {
            if (template is not null && !careerItems.ContainsKey(template))
            {
                careerItems[template] = (Hidden(template, PositivePoints, good: true), Hidden(template, NegativePoints, good: false));
            }
        }

        if (GateTypes.Length > 0)
        {
            // Of two or more layouts one of the first two opens; a scene with one has no choice.
            var layout = Rand.Range(0, Math.Min(2, GateTypes.Length));
            GateTypes[layout]?.SetActive(true);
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
                var copy = template.Instantiate(Host);
                copy.Transform.Position = point.Position;
                if (copy.GetComponent<CashBill>() is { } bill)
                {
                    bill.Stage = this;
                }
            }
        }
    }

    private GameObject[] Hidden(Prefab template, Transform[] points, bool good)
    {
        var copies = new List<GameObject>(points.Length);
        foreach (var point in points)
        {
            if (point is not null)
            {
                var copy = template.Instantiate(Host);
                copy.SetActive(false);
                copy.Transform.Position = point.Position;
                ChoicePickup.AddTo(copy, good, this);
                CareerItemMark.Apply(copy, good);
                copies.Add(copy);
            }
        }

        return [.. copies];
    }

    private static void Show(GameObject[] copies)
    {
        foreach (var copy in copies)
        {
            copy.SetActive(true);
        }
    }
}
