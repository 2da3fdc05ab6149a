using Lifepath.Game.Shared;
using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Baby;

/// <summary>
/// The manager of the scene "Baby": a bar kept in 0..1 that the good and bad pickups move, the
/// count of good choices, the cash bills taken (20 each), the age models the growth gates swap,
/// the girl who joins or kicks at the end, and the two end screens. The end screens and their
/// buttons are in the endings file.
/// </summary>
public sealed partial class BabyLevel : Behaviour, IChoiceStage
{
    private const float BarSeconds = 0.5f;

    // Prepared with the scene, so the first gate moves the bar without making a tween.
    private TweenHandle? barTween = Tween.Prepare();

    /// <summary>The bar value, kept in 0..1.</summary>
    public float Happiness = 0.5f;

    /// <summary>The bar; its fill follows <see cref="Happiness"/>.</summary>
    public Image Fill = null!;

    /// <summary>Good pickups minus bad ones.</summary>
    public int BabyStatus;

    /// <summary>Cash bills taken in this level.</summary>
    public int Cash;

    /// <summary>The reward on the complete screen.</summary>
    public Text CashReward = null!;

    /// <summary>The level-complete screen.</summary>
    public GameObject CompleteScreen = null!;

    /// <summary>The level-failed screen.</summary>
    public GameObject FailScreen = null!;

    /// <summary>The failed screen's message: why the run ended.</summary>
    public Text? FailedReason;

    /// <summary>In-world labels, hidden when the climb starts.</summary>
    public GameObject? CanvasWorld;

    /// <summary>The girl at the end of the level.</summary>
    public Animator? GirlAnim;

    /// <summary>The player character's animator.</summary>
    public Animator? PlayerAnim;

    /// <summary>The character the girl joins.</summary>
    public GameObject? Player;

    /// <summary>The child as a baby.</summary>
    public GameObject? Baby;

    /// <summary>The child at two years.</summary>
    public GameObject? TwoYear;

    /// <summary>The child as a teenager.</summary>
    public GameObject? Teenager;

    /// <inheritdoc />
    public void CountBill() => Cash++;

    /// <inheritdoc />
    public void Choose(int sign, float barStep)
    {
        BabyStatus += sign;
        LerpBar(barStep);
    }

    /// <summary>Moves the bar by an amount, kept in 0..1, and eases the fill to it over half a second.</summary>
    public void LerpBar(float target)
    {
        Happiness = Math.Clamp(Happiness + target, 0f, 1f);
        if (Fill is null)
        {
            return;
        }

        barTween = Tween.FillAmount(Fill, Happiness, BarSeconds, barTween);
    }

    /// <summary>The end-of-level judgement for scene events: with no more good choices than bad, the girl kicks.</summary>
    public void LevelCleared()
    {
        if (BabyStatus <= 0)
        {
            KickGirl();
        }
    }

    /// <summary>The girl and the player kick; the failed screen follows a second later.</summary>
    public void KickGirl()
    {
        Companion.Kick(GirlAnim, PlayerAnim);
        Invoke(nameof(LevelFail), 1f);
    }

    /// <summary>The girl turns to face the track, joins the player where she stands and walks along.</summary>
    public void Success() => Companion.Join(GirlAnim, Player);

    /// <inheritdoc />
    protected override void Awake() => Host.Registry.Claim(this, DuplicateRule.FirstWins, "Multiple Insance Found");

    /// <inheritdoc />
    protected override void OnEnable() => LevelFlow.Of(Host).Begin();

    /// <inheritdoc />
    protected override void OnDestroy() => Host.Registry.Release(this);
}
