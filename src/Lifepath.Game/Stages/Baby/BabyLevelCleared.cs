using Lifepath.Game.Audio;
using Lifepath.Game.Runner;
using Lifepath.Game.Runner.Stairs;
using Lifepath.Game.Shared.Art;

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

    /// <summary>How the stage ends once the line is crossed; the scene builder gives each stage its own.</summary>
    public BabyFinish Ending = BabyFinish.Climb;

    /// <summary>The runner.</summary>
    public LeftRightMovement? MovementScript;

    /// <summary>The HUD image that takes the run's touches.</summary>
    public Image? Gameplay;

    /// <summary>The HUD's level label.</summary>
    public GameObject? LvlNumber;

    /// <summary>The finish effect.</summary>
    public GameObject? Particles;

    /// <summary>The animator that climbs; when empty, the one of whoever crosses the finish.</summary>
    public Animator? BabyAnim;

    /// <summary>Landing 1.</summary>
    public StairsController? S1;

    /// <summary>Landing 2.</summary>
    public StairsController? S2;

    /// <summary>Landing 3.</summary>
    public StairsController? S3;

    /// <summary>The mom of "Baby Raise".</summary>
    public GameObject? Mom;

    /// <summary>The raised baby's good look.</summary>
    public GameObject? Goodbaby;

    /// <summary>The raised baby's bad look.</summary>
    public GameObject? Badbay;

    /// <summary>The baby in the iron suit.</summary>
    public GameObject? Ironbaby;

    /// <summary>A flame of the flying iron baby.</summary>
    public GameObject? Flare1;

    /// <summary>The other flame.</summary>
    public GameObject? Flare2;

    private bool isbaby;
    private bool crossed;

    /// <summary>The babies are crawling to the mom.</summary>
    public bool BabiesToMom => isbaby;

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        // The character stops inside the line; only its first crossing ends the run.
        if (crossed || !other.CompareTag("Player"))
        {
            return;
        }

        crossed = true;
        if (Gameplay is not null)
        {
            Gameplay.RaycastTarget = false;
        }

        LvlNumber?.SetActive(false);
        var manager = Host.Find<BabyManager>();
        if (BabyAnim is null)
        {
            BabyAnim = other.GameObject.GetComponentInChildren<Animator>() ?? other.GetComponentInParent<Animator>();
            BabyAnim?.SetBool(AnimParams.Walk, false);
        }
        else
        {
            BabyAnim.SetBool(AnimParams.Walk, false);
            manager?.Wings?.SetActive(false);
        }

        if (MovementScript is not null)
        {
            MovementScript.IsPressed = false;
            MovementScript.Enabled = false;
        }

        Ending.Crossed(this, manager);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (!isbaby || Mom is null)
        {
            return;
        }

        var target = Mom.Transform.Position;
        var step = RaiseCrawlSpeed * Time.DeltaTime;
        CrawlToward(Goodbaby, target, step);
        CrawlToward(Badbay, target, step);
        CrawlToward(Ironbaby, target, step);
        if (Goodbaby is null || Vector3.Distance(Goodbaby.Transform.Position, target) <= MomReach)
        {
            isbaby = false;
            RaiseWait();
        }
    }

    /// <summary>The raise ending: picks the baby the status earned (or the flying one), frees the mom, and sets the babies crawling to her.</summary>
    internal void SendBabiesToMom(BabyManager? manager)
    {
        if (manager is null)
        {
            return;
        }

        if (manager.IsFly)
        {
            if (BabyAnim is not null)
            {
                manager.Baby = BabyAnim.GameObject;
                if (Goodbaby is not null)
                {
                    BabyAnim.Transform.Position = Goodbaby.Transform.Position + new Vector3(0f, IronBabyLift, 0f);
                }
            }

            if (Ironbaby is not null)
            {
                Ironbaby.Transform.Rotation = Quaternion.Identity;
            }

            Flare1?.SetActive(false);
            Flare2?.SetActive(false);
        }
        else
        {
            // Compared in double: a bar stored as 0.4 reads as just above it and gets the good baby.
            var chosen = manager.Happiness <= 0.4 ? Badbay : Goodbaby;
            manager.Baby = chosen;
            BabyAnim = chosen?.GetComponentInChildren<Animator>(includeInactive: true) ?? BabyAnim;
        }

        if (Mom is not null)
        {
            var momAnim = Mom.GetComponentInChildren<Animator>(includeInactive: true);
            momAnim?.SetBool(AnimParams.Sad, false);
            momAnim?.SetBool(AnimParams.Happy, false);
            Mom.Transform.SetParent(null, true);
        }

        BabyAnim?.SetTrigger(AnimParams.Idle);
        FinishEffect();

        // No complete interstitial yet: the level can still be lost when the babies reach the mom.
        Invoke(nameof(BoolTrue), 2f);
    }

    /// <summary>The confetti and the checker cue of a finish that goes on to its climb.</summary>
    internal void FinishEffect()
    {
        Particles?.SetActive(true);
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
