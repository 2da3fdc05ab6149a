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
public sealed partial class babyManager : Behaviour
{
    /// <summary>"Baby Raise": the bar is the mom status.</summary>
    public bool IsBabyRaise;

    /// <summary>"Baby Makeover": the track dresses the baby.</summary>
    public bool IsBabyMakeOver;

    /// <summary>The bar value; in "Baby Raise" the mom status.</summary>
    public float oldtarget = 0.5f;

    /// <summary>The bar.</summary>
    public Image? fill;

    /// <summary>The bar colour of the "Bad Mom" band.</summary>
    public Color orangeColor = new(1f, 0.64f, 0f, 1f);

    /// <summary>Set by the first speed trigger; the followers slow down for good.</summary>
    public bool isSprinting;

    /// <summary>A follower has caught the player.</summary>
    public bool IsCaught;

    /// <summary>The iron suit was granted: the baby keeps it whatever the status.</summary>
    public bool IsFly;

    /// <summary>The baby the rewards and the outcome animate.</summary>
    public GameObject? baby;

    /// <summary>The raised baby's good look.</summary>
    public GameObject? goodBaby;

    /// <summary>The raised baby's bad look.</summary>
    public GameObject? badBaby;

    /// <summary>The baby in the rewarded iron suit.</summary>
    public GameObject? ironBaby;

    /// <summary>The mom of "Baby Raise".</summary>
    public Animator? raisemomAnim;

    /// <summary>The mom's look of the "Neutral Mom" band.</summary>
    public GameObject? neutralMom;

    /// <summary>The mom's look of the "Good Mom" band.</summary>
    public GameObject? goodMom;

    /// <summary>The mom's look of the "Angel Mom" band.</summary>
    public GameObject? AngelMom;

    /// <summary>The mom's look of the "Bad Mom" band.</summary>
    public GameObject? badMom;

    /// <summary>The mom's look of the "Evil Mom" band.</summary>
    public GameObject? evilMom;

    /// <summary>The status name.</summary>
    public Text? momText;

    public GameObject? positiveHair;
    public GameObject? negativeHair;
    public GameObject? GoodDiaper;
    public GameObject? BadDiaper;

    /// <summary>The plain diaper the baby starts in.</summary>
    public GameObject? Diaper;

    public GameObject? GoodPejama;
    public GameObject? BadPejama;
    public GameObject? goodHat;
    public GameObject? badHat;

    /// <summary>The rewarded car.</summary>
    public GameObject? car;

    /// <summary>The rewarded wings.</summary>
    public GameObject? wings;

    /// <summary>The rocket pickup touched last.</summary>
    public BoxCollider? rocket;

    /// <summary>The HUD image that takes the run's touches.</summary>
    public Image? gameplay;

    /// <summary>The in-world labels.</summary>
    public GameObject? canvasWorld;

    /// <summary>The child at two years.</summary>
    public GameObject? twoyear;

    /// <summary>The child at seven years.</summary>
    public GameObject? sevenYear;

    /// <summary>The reward on the complete screen.</summary>
    public Text? cashReward;

    /// <summary>The level-complete screen.</summary>
    public GameObject? completeScreen;

    /// <summary>The level-failed screen.</summary>
    public GameObject? levelFailScreen;

    private int Money;

    /// <summary>The run's reward from cash pickups so far.</summary>
    public int RunMoney => Money;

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
