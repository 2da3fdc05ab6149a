using Lifepath.Game.Shared;

namespace Lifepath.Game.Stages.Baby;

/// <summary>
/// The manager of the scene "Baby": a bar kept in 0..1 that the good and bad pickups move, the
/// count of good choices, the cash bills taken (20 each), the age models the growth gates swap,
/// the girl who joins or kicks at the end, and the two end screens. The end screens and their
/// buttons are in the endings file.
/// </summary>
public sealed partial class BabyLevel : Behaviour
{
    private const float BarSeconds = 0.5f;

    private TweenHandle? barTween;

    /// <summary>The bar value, kept in 0..1.</summary>
    public float oldtarget = 0.5f;

    /// <summary>The bar; its fill follows <see cref="oldtarget"/>.</summary>
    public Image fill = null!;

    /// <summary>Good pickups minus bad ones.</summary>
    public int babyStatus;

    /// <summary>Cash bills taken in this level.</summary>
    public int cash;

    /// <summary>The reward on the complete screen.</summary>
    public Text cashReward = null!;

    /// <summary>The level-complete screen.</summary>
    public GameObject completeScreen = null!;

    /// <summary>The level-failed screen.</summary>
    public GameObject failScreen = null!;

    /// <summary>The failed screen's message: why the run ended.</summary>
    public Text? failedReason;

    /// <summary>In-world labels, hidden when the climb starts.</summary>
    public GameObject? canvasWorld;

    /// <summary>The girl at the end of the level.</summary>
    public Animator? girlAnim;

    /// <summary>The player character's animator.</summary>
    public Animator? playerAnim;

    /// <summary>The character the girl joins.</summary>
    public GameObject? player;

    /// <summary>The child as a baby.</summary>
    public GameObject? baby;

    /// <summary>The child at two years.</summary>
    public GameObject? twoYear;

    /// <summary>The child as a teenager.</summary>
    public GameObject? teenager;

    /// <summary>Moves the bar by an amount, kept in 0..1, and eases the fill to it over half a second.</summary>
    public void LerpBar(float target)
    {
        oldtarget = Math.Clamp(oldtarget + target, 0f, 1f);
        if (fill is null)
        {
            return;
        }

        barTween = Tween.FillAmount(fill, oldtarget, BarSeconds, barTween);
    }

    /// <summary>The end-of-level judgement for scene events: with no more good choices than bad, the girl kicks.</summary>
    public void LevelCleared()
    {
        if (babyStatus <= 0)
        {
            KickGirl();
        }
    }

    /// <summary>The girl and the player kick; the failed screen follows a second later.</summary>
    public void KickGirl()
    {
        girlAnim?.SetTrigger("Kick");
        playerAnim?.SetTrigger("Kick");
        Invoke(nameof(LevelFail), 1f);
    }

    /// <summary>The girl turns to face the track, joins the player where she stands and walks along.</summary>
    public void Success()
    {
        if (girlAnim is null)
        {
            return;
        }

        girlAnim.Transform.Rotation = Quaternion.Identity;
        if (player is not null)
        {
            girlAnim.Transform.SetParent(player.Transform, true);
        }

        girlAnim.SetBool("Walk", true);
    }

    /// <inheritdoc />
    protected override void Awake() => Host.Registry.Claim(this, DuplicateRule.FirstWins, "Multiple Insance Found");

    /// <inheritdoc />
    protected override void OnEnable() => LevelFlow.Of(Host).Begin();

    /// <inheritdoc />
    protected override void OnDestroy() => Host.Registry.Release(this);
}
