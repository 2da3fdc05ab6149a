using System.Globalization;
using Lifepath.Game.Core;

namespace Lifepath.Game.Baby;

/// <summary>
/// The manager of the scene "Baby": a bar kept in 0..1, the count of good choices, cash pickups
/// worth 20, its own end screens, and the continue that sends the cycle back to the opening
/// levels. The finish (<see cref="BabyLevelCleared"/>) and the stairs decide how it ends.
/// </summary>
public sealed class BabyLevel : Behaviour
{
    private const float BarSeconds = 0.5f;
    private const int CashValue = 20;
    private const int CompletionBonus = 75;

    private static readonly SingletonSlot<BabyLevel> Slot = new(DuplicateRule.FirstWins);

    private TweenHandle? barTween;
    private bool ended;

    /// <summary>The scene's manager; the first one created keeps it.</summary>
    public static BabyLevel? instance => Slot.Instance;

    /// <summary>The bar value, kept in 0..1.</summary>
    public float oldtarget = 0.5f;

    /// <summary>The bar.</summary>
    public Image? fill;

    /// <summary>Good pickups minus bad pickups.</summary>
    public int babyStatus;

    /// <summary>Cash pickups taken.</summary>
    public int cash;

    /// <summary>The reward on the complete screen.</summary>
    public Text? cashReward;

    /// <summary>The level-complete screen.</summary>
    public GameObject? completeScreen;

    /// <summary>The level-failed screen.</summary>
    public GameObject? failScreen;

    /// <summary>The in-world labels, hidden when the climb starts.</summary>
    public GameObject? canvasWorld;

    /// <summary>The girl, for the kick and the success.</summary>
    public Animator? girlAnim;

    /// <summary>The player character, for the kick.</summary>
    public Animator? playerAnim;

    /// <summary>The character the girl joins on success.</summary>
    public GameObject? player;

    /// <summary>The child as a baby.</summary>
    public GameObject? baby;

    /// <summary>The child at two years.</summary>
    public GameObject? twoYear;

    /// <summary>The child as a teenager.</summary>
    public GameObject? teenager;

    /// <summary>Moves the bar by target, within 0..1.</summary>
    public void LerpBar(float target)
    {
        oldtarget = MathUtil.Clamp01(oldtarget + target);
        if (fill is not null)
        {
            barTween?.Kill();
            barTween = Tween.FillAmount(fill, oldtarget, BarSeconds);
        }
    }

    /// <summary>The level is won: cash × 20 + 75, the 75 paid now (the pickups paid their 20 as they came).</summary>
    public void LevelComplete()
    {
        if (!TryEnd(nameof(LevelComplete)))
        {
            return;
        }

        var reward = (cash * CashValue) + CompletionBonus;
        if (cashReward is not null)
        {
            cashReward.Value = reward.ToString(CultureInfo.InvariantCulture);
        }

        LevelFlow.Complete(reward, CompletionBonus);
        LevelFlow.ShowCompleteScreen(completeScreen);
    }

    /// <summary>The level is lost; nothing is stored.</summary>
    public void LevelFail()
    {
        if (TryEnd(nameof(LevelFail)))
        {
            LevelFlow.Fail(failScreen);
        }
    }

    /// <summary>The failed screen 2 seconds from now.</summary>
    public void DelayLevelFail() => Invoke(nameof(LevelFail), 2f);

    /// <summary>The complete screen 4 seconds from now.</summary>
    public void CompleteDelay() => Invoke(nameof(LevelComplete), 4f);

    /// <summary>At the end of the track: a level with no good choices left over ends in a kick.</summary>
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

    /// <summary>The girl joins the player.</summary>
    public void Success()
    {
        if (girlAnim is null || player is null)
        {
            return;
        }

        var girl = girlAnim.Transform;
        girl.Rotation = Quaternion.Identity;
        girl.SetParent(player.Transform, true);
        girlAnim.SetBool("Walk", true);
    }

    /// <summary>Continue: the cycle goes back to the opening levels after the shop.</summary>
    public void NextScene() => LevelFlow.ContinueToShop(SceneNames.Baby);

    /// <summary>Retry: the music back, the level reloaded, the restart interstitial asked for.</summary>
    public void Rery() => LevelFlow.Retry();

    /// <summary>Opens the privacy-policy page.</summary>
    public void PrivacyPolicyLink() => LevelFlow.OpenPrivacyPolicy();

    /// <inheritdoc />
    protected override void Awake() => Slot.Claim(this);

    /// <inheritdoc />
    protected override void OnEnable() => LevelFlow.Begin();

    /// <inheritdoc />
    protected override void OnDestroy() => Slot.Release(this);

    // The end triggers, the gate and the delayed calls can each open a screen; only the first counts.
    private bool TryEnd(string screen)
    {
        if (ended)
        {
            Log.Info($"BabyLevel: {screen} ignored, the level has already ended.");
            return false;
        }

        ended = true;
        return true;
    }
}
