using Lifepath.Game.Runner;
using Lifepath.Game.Shared;

namespace Lifepath.Game.Stages.Baby;

/// <summary>
/// The manager of the "Baby Raise", "Baby Makeover" and "Naughty Baby" runs, on the player
/// character under the runner. Every volume the character enters reaches it: it moves the bar
/// (in "Baby Raise" the mom status, with its looks, label and colours, and a fall below 0 fails
/// the level), dresses the baby, asks for the rewarded items, speeds the run up and counts cash.
/// It owns the failed screen, the three complete screens and their buttons. The split files hold
/// the bar, the contacts, the rewards and the endings.
/// </summary>
public sealed partial class BabyManager : Behaviour, IStage
{
    /// <summary>Which stage of the baby run this scene plays.</summary>
    public BabyVariant Variant = BabyVariant.Naughty;

    /// <summary>The bar value; in "Baby Raise" the mom status.</summary>
    public float Happiness = 0.5f;

    /// <summary>The bar.</summary>
    public Image? Fill;

    /// <summary>The bar colour of the "Bad Mom" band.</summary>
    public Color OrangeColor = new(1f, 0.64f, 0f, 1f);

    /// <summary>Set by the first speed trigger; the followers slow down for good.</summary>
    public bool IsSprinting;

    /// <summary>A follower has caught the player.</summary>
    public bool IsCaught;

    /// <summary>The iron suit was granted: the baby keeps it whatever the status.</summary>
    public bool IsFly;

    /// <summary>The baby the rewards and the outcome animate.</summary>
    public GameObject? Baby;

    /// <summary>The raised baby's good look.</summary>
    public GameObject? GoodBaby;

    /// <summary>The raised baby's bad look.</summary>
    public GameObject? BadBaby;

    /// <summary>The baby in the rewarded iron suit.</summary>
    public GameObject? IronBaby;

    /// <summary>The mom of "Baby Raise".</summary>
    public Animator? RaisemomAnim;

    /// <summary>The mom's look of the "Neutral Mom" band.</summary>
    public GameObject? NeutralMom;

    /// <summary>The mom's look of the "Good Mom" band.</summary>
    public GameObject? GoodMom;

    /// <summary>The mom's look of the "Angel Mom" band.</summary>
    public GameObject? AngelMom;

    /// <summary>The mom's look of the "Bad Mom" band.</summary>
    public GameObject? BadMom;

    /// <summary>The mom's look of the "Evil Mom" band.</summary>
    public GameObject? EvilMom;

    /// <summary>The status name.</summary>
    public Text? MomText;

    public GameObject? PositiveHair;
    public GameObject? NegativeHair;
    public GameObject? GoodDiaper;
    public GameObject? BadDiaper;

    /// <summary>The plain diaper the baby starts in.</summary>
    public GameObject? Diaper;

    public GameObject? GoodPejama;
    public GameObject? BadPejama;
    public GameObject? GoodHat;
    public GameObject? BadHat;

    /// <summary>The rewarded car.</summary>
    public GameObject? Car;

    /// <summary>The rewarded wings.</summary>
    public GameObject? Wings;

    /// <summary>The rocket pickup touched last.</summary>
    public BoxCollider? Rocket;

    /// <summary>The HUD image that takes the run's touches.</summary>
    public Image? Gameplay;

    /// <summary>The in-world labels.</summary>
    public GameObject? CanvasWorld;

    /// <summary>The reward on the complete screen.</summary>
    public Text? CashReward;

    /// <summary>The level-complete screen.</summary>
    public GameObject? CompleteScreen;

    /// <summary>The level-failed screen.</summary>
    public GameObject? FailedScreen;

    private int money;

    /// <summary>The run's reward from cash pickups so far.</summary>
    public int RunMoney => money;

    /// <inheritdoc />
    protected override void Awake() => Host.Registry.Claim(this, DuplicateRule.FirstWins);

    /// <inheritdoc />
    protected override void OnEnable() => LevelFlow.Of(Host).Begin();

    /// <inheritdoc />
    protected override void OnDestroy() => Host.Registry.Release(this);

    // The runner carries the character: it sits on this object or one of its ancestors.
    private LeftRightMovement? Runner => GetComponentInParent<LeftRightMovement>();

    private static void Show(GameObject? target, bool visible) => target?.SetActive(visible);
}
