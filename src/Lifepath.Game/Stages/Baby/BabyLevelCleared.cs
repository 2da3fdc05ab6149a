using Lifepath.Game.Audio;
using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Runner;
using Lifepath.Game.Runner.Stairs;
using Lifepath.Game.Shared;

namespace Lifepath.Game.Stages.Baby;

/// <summary>
/// The finish of every baby scene: the run stops, and by the scene's variant and its bar the
/// level fails at once or the character climbs the stairs to the landing the bar earned. In
/// "Baby Raise" the raised baby first crawls over to the mom. The landings not chosen give up
/// their companions.
/// </summary>
public sealed partial class BabyLevelCleared : Behaviour
{
    private const float RaiseCrawlSpeed = 1f;
    private const float MomReach = 0.1f;
    private const float IronBabyLift = 0.085f;

    /// <summary>"Naughty Baby".</summary>
    public bool IsNaughty;

    /// <summary>"Baby Makeover".</summary>
    public bool IsMakeover;

    /// <summary>"Baby Raise".</summary>
    public bool IsBabyRaise;

    /// <summary>The runner.</summary>
    public LeftRightMovement? movementScript;

    /// <summary>The HUD image that takes the run's touches.</summary>
    public Image? gameplay;

    /// <summary>The HUD's level label.</summary>
    public GameObject? lvlNumber;

    /// <summary>The finish effect.</summary>
    public GameObject? particles;

    /// <summary>The animator that climbs; when empty, the one of whoever crosses the finish.</summary>
    public Animator? babyAnim;

    /// <summary>Landing 1.</summary>
    public StairsController? S1;

    /// <summary>Landing 2.</summary>
    public StairsController? S2;

    /// <summary>Landing 3.</summary>
    public StairsController? S3;

    /// <summary>The mom of "Baby Raise".</summary>
    public GameObject? mom;

    /// <summary>The raised baby's good look.</summary>
    public GameObject? goodbaby;

    /// <summary>The raised baby's bad look.</summary>
    public GameObject? badbay;

    /// <summary>The baby in the iron suit.</summary>
    public GameObject? ironbaby;

    /// <summary>A flame of the flying iron baby.</summary>
    public GameObject? flare1;

    /// <summary>The other flame.</summary>
    public GameObject? flare2;

    private bool Isbaby;
    private bool crossed;

    /// <summary>The babies are crawling to the mom.</summary>
    public bool BabiesToMom => Isbaby;

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        // The character stops inside the line; only its first crossing ends the run.
        if (crossed || !other.CompareTag("Player"))
        {
            return;
        }

        crossed = true;
        if (gameplay is not null)
        {
            gameplay.RaycastTarget = false;
        }

        lvlNumber?.SetActive(false);
        var manager = Host.Find<babyManager>();
        if (babyAnim is null)
        {
            babyAnim = other.GameObject.GetComponentInChildren<Animator>() ?? other.GetComponentInParent<Animator>();
            babyAnim?.SetBool("Walk", false);
        }
        else
        {
            babyAnim.SetBool("Walk", false);
            manager?.wings?.SetActive(false);
        }

        if (movementScript is not null)
        {
            movementScript.IsPressed = false;
            movementScript.Enabled = false;
        }

        if (IsNaughty)
        {
            FinishEffect();
            Invoke(nameof(NaughtyWait), 2.5f);
            Host.Find<AdsManager>()?.ShowInterstitial(Placements.NaughtyLevelCompleteInterstitial);
        }
        else if (IsMakeover)
        {
            if (manager is null || manager.oldtarget < 0.25f)
            {
                manager?.levelFailScreen?.SetActive(true);
                return;
            }

            FinishEffect();
            Invoke(nameof(MakeOverWait), 2f);
            Host.Find<AdsManager>()?.ShowInterstitial(Placements.MakeoverLevelCompleteInterstitial);
        }
        else if (IsBabyRaise)
        {
            RaiseFinish(manager);
        }
        else
        {
            var level = Host.Find<BabyLevel>();
            if (level is null || level.oldtarget <= 0f)
            {
                level?.LevelFail();
                return;
            }

            FinishEffect();
            Invoke(nameof(Wait), 2.5f);
        }
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (!Isbaby || mom is null)
        {
            return;
        }

        var target = mom.Transform.Position;
        var step = RaiseCrawlSpeed * Time.DeltaTime;
        CrawlToward(goodbaby, target, step);
        CrawlToward(badbay, target, step);
        CrawlToward(ironbaby, target, step);
        if (goodbaby is null || Vector3.Distance(goodbaby.Transform.Position, target) <= MomReach)
        {
            Isbaby = false;
            RaiseWait();
        }
    }

    private void RaiseFinish(babyManager? manager)
    {
        if (manager is null)
        {
            return;
        }

        if (manager.IsFly)
        {
            if (babyAnim is not null)
            {
                manager.baby = babyAnim.GameObject;
                if (goodbaby is not null)
                {
                    babyAnim.Transform.Position = goodbaby.Transform.Position + new Vector3(0f, IronBabyLift, 0f);
                }
            }

            if (ironbaby is not null)
            {
                ironbaby.Transform.Rotation = Quaternion.Identity;
            }

            flare1?.SetActive(false);
            flare2?.SetActive(false);
        }
        else
        {
            // Compared in double: a bar stored as 0.4 reads as just above it and gets the good baby.
            var chosen = manager.oldtarget <= 0.4 ? badbay : goodbaby;
            manager.baby = chosen;
            babyAnim = chosen?.GetComponentInChildren<Animator>(includeInactive: true) ?? babyAnim;
        }

        if (mom is not null)
        {
            var momAnim = mom.GetComponentInChildren<Animator>(includeInactive: true);
            momAnim?.SetBool("Sad", false);
            momAnim?.SetBool("Happy", false);
            mom.Transform.SetParent(null, true);
        }

        babyAnim?.SetTrigger("idle");
        FinishEffect();
        Invoke(nameof(BoolTrue), 2f);
        Host.Find<AdsManager>()?.ShowInterstitial(Placements.BabyRaiseLevelCompleteInterstitial);
    }

    private void FinishEffect()
    {
        particles?.SetActive(true);
        Host.Find<SoundManager>()?.PlayCheckerSound();
    }

    private static void CrawlToward(GameObject? baby, Vector3 target, float step)
    {
        if (baby is not null)
        {
            baby.Transform.Position = MathUtil.MoveTowards(baby.Transform.Position, target, step);
        }
    }
}
