using Lifepath.Game.Shared;

namespace Lifepath.Game.Stages.Mom;

/// <summary>
/// The manager of the "Mom" scene: the mom status with its bar, label and outfits, the platform
/// shuffle, the walk along the ending path, the two endings with their rewards and the end
/// screens' buttons. The split files hold the gates, the endings and the cash ticks.
/// </summary>
public sealed partial class GameManager : Behaviour, IStumbleStage
{
    /// <summary>The husband, house and baby platform templates; entries 0 to 2 are placed.</summary>
    public Prefab[] Platforms = [];

    /// <summary>The three platform positions the templates are shuffled over.</summary>
    public Vector3[] Points = [new(0f, 0f, 20f), new(0f, 0f, 60f), new(0f, 0f, 100f)];

    /// <summary>Cash pickups collected in this level.</summary>
    public int Cash;

    /// <summary>The mom status: -3 "Evil Mom" to 3 "Angel Mom"; not clamped.</summary>
    public int MomStatus;

    /// <summary>The gate lock: set for 1.5 seconds after a gate has counted.</summary>
    public bool IsGatePassed;

    /// <summary>The mother's animator.</summary>
    public Animator PlayerAnim = null!;

    /// <summary>The five picture pairs of the husband gates.</summary>
    public GatePicture[] GoodDad = [];

    /// <summary>The bad husbands matching <see cref="GoodDad"/>.</summary>
    public GatePicture[] BadDad = [];

    /// <summary>The five picture pairs of the house gates.</summary>
    public GatePicture[] GoodHouse = [];

    /// <summary>The bad houses matching <see cref="GoodHouse"/>.</summary>
    public GatePicture[] BadHouse = [];

    /// <summary>The five picture pairs of the baby gates.</summary>
    public GatePicture[] GoodBaby = [];

    /// <summary>The bad babies matching <see cref="GoodBaby"/>.</summary>
    public GatePicture[] BadBaby = [];

    /// <summary>Entries 0 to 6: one outfit per status (entry 3 - status); 7: shown with a good status; 8: with a neutral or bad one.</summary>
    public GameObject?[] MomOutfits = new GameObject?[9];

    /// <summary>The devil horns a rewarded pickup can give.</summary>
    public GameObject? Horn;

    /// <summary>The angel ring a rewarded pickup can give.</summary>
    public GameObject? Ring;

    /// <summary>The angel wings a rewarded pickup can give.</summary>
    public GameObject? AngelWing;

    /// <summary>The devil wings a rewarded pickup can give.</summary>
    public GameObject? DevilWing;

    /// <summary>The accessory chosen by the last rewarded pickup touched; shown when its reward arrives.</summary>
    public GameObject? ItemType;

    /// <summary>The mother's root, moved along the ending path.</summary>
    public GameObject Player = null!;

    /// <summary>The ending path's points, walked in order.</summary>
    public Transform[] PositivePath = [];

    /// <summary>Index of the ending path point being walked to.</summary>
    public int ActivePoint;

    /// <summary>The ending walk is on.</summary>
    public bool GoodMomCleared;

    /// <summary>Ending walk speed in world units per second.</summary>
    public int Speed = 3;

    /// <summary>The level-complete screen shown by <see cref="FadeOut"/>.</summary>
    public GameObject LevelCompleteScreen = null!;

    /// <summary>The reward amount on the end screen.</summary>
    public Text CashReward = null!;

    /// <summary>The line over the reward: whether it is a reward or a loss, and what it is made of.</summary>
    public Text? RewardCaption;

    /// <summary>The failed screen's message: the status the mother finished with.</summary>
    public Text? FailedReason;

    /// <summary>The status bar.</summary>
    public Image Fill = null!;

    /// <summary>The bar's target fill.</summary>
    public float Happiness = 0.5f;

    /// <summary>The status name above the bar.</summary>
    public Text Text = null!;

    /// <summary>The level-failed screen.</summary>
    public GameObject LevelFailed = null!;

    /// <summary>The in-world HUD hidden at the finish.</summary>
    public GameObject? Worldcanvas;

    /// <summary>The decoration animation a good gate switches on.</summary>
    public Animator? SphereAnim;

    /// <summary>Template of the pop-up made by each tick of the loss routine.</summary>
    public Prefab? NCash;

    /// <summary>Template of the pop-up made by each tick of the gain routine.</summary>
    public Prefab? PCash;

    /// <summary>Parent of the cash pop-ups.</summary>
    public Transform? PHolder;

    /// <summary>The balance shown on the end screen while the ticks run.</summary>
    public Text? CashText;

    /// <summary>The pop-up created last.</summary>
    public GameObject? Temp;

    /// <inheritdoc />
    protected override void Awake() => Host.Registry.Claim(this, DuplicateRule.FirstWins, "Multiple Insance Found");

    /// <inheritdoc />
    protected override void OnEnable()
    {
        UpdateMomStatus();
        ShufflePlatforms();
    }

    /// <inheritdoc />
    protected override void Start() => LevelFlow.Of(Host).Begin();

    /// <inheritdoc />
    protected override void Update()
    {
        if (!GoodMomCleared || Player is null)
        {
            return;
        }

        // A path edited shorter than the walk expects ends the walk rather than throwing every frame.
        if (ActivePoint < 0 || ActivePoint >= PositivePath.Length || PositivePath[ActivePoint] is null)
        {
            GoodMomCleared = false;
            return;
        }

        var position = Player.Transform.Position;
        var target = PositivePath[ActivePoint].Position;
        Player.Transform.Position = MathUtil.MoveTowards(position, target, Speed * Time.DeltaTime);
    }

    /// <inheritdoc />
    protected override void OnDestroy() => Host.Registry.Release(this);
}
