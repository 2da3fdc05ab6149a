using Lifepath.Game.Audio;
using Lifepath.Game.Monetization.Rating;
using Lifepath.Game.Runner;
using Lifepath.Game.Shared;

namespace Lifepath.Game.Stages.Opening;

/// <summary>
/// The manager of the "First Two" scene: one scene, three layouts chosen by "PlayedFirst" (the
/// bride and groom, the venue, the family walk). It sets the scene up from the stored decorations,
/// owns the happiness bar and the bride's mood, carries out what the gates ask for and runs the
/// finale walks. The split files hold the gate reactions and the endings.
/// </summary>
public sealed partial class FirstTwoLevelHandlers : Behaviour, IStumbleStage
{
    /// <summary>The gate lock: set for 1.5 seconds after a gate has counted.</summary>
    public bool IsGatePassed;

    /// <summary>Layout 0's walk to <see cref="Point"/> is on.</summary>
    public bool IsFirstCleared;

    /// <summary>Layout 1's walk along <see cref="PositivePath"/> is on.</summary>
    public bool IsLevelCleared;

    /// <summary>Layout 2's walk to <see cref="Point2"/> is on.</summary>
    public bool Is3rdCleared;

    /// <summary>The happiness bar's value, kept in 0..1.</summary>
    public float Happiness;

    /// <summary>The happiness bar.</summary>
    public Image? Fill;

    /// <summary>Cash pickups taken in this level.</summary>
    public int Cash;

    /// <summary>Finale walking speed, units per second.</summary>
    public int Speed;

    /// <summary>The character the finale walks move.</summary>
    public GameObject? Player;

    /// <summary>Layout 0's stop point.</summary>
    public Transform? Point;

    /// <summary>Layout 2's stop point.</summary>
    public Transform? Point2;

    /// <summary>Layout 1's waypoints, walked in order.</summary>
    public Transform[] PositivePath = [];

    /// <summary>The runner; its press flag keeps the character walking forward.</summary>
    public LeftRightMovement? MovementScript;

    /// <summary>The bride: flags "Happy" and "Sad"; triggers "kiss", "booty", "dance2", "kick", "stumble".</summary>
    public Animator? NewMom;

    /// <summary>Layout 0's groom.</summary>
    public Animator? WeddingGroomAnim;

    /// <summary>Layout 1's groom.</summary>
    public Animator? GroomAnim;

    /// <summary>Layout 2's mother.</summary>
    public GameObject? Mom;

    /// <summary>Layout 2's father.</summary>
    public GameObject? Dad;

    /// <summary>Layout 2's two-year-old.</summary>
    public Animator? Twoyearanim;

    /// <summary>Layout 2's seven-year-old.</summary>
    public Animator? Sevenyearanim;

    /// <summary>The bride's outfit pieces: 0 and 1 the white outfit, 2 and 3 the black one.</summary>
    public GameObject?[] NewMomClothes = new GameObject?[4];

    /// <summary>The layout roots, indexed by "PlayedFirst".</summary>
    public GameObject?[] Levels = [];

    /// <summary>Shown for layout 1.</summary>
    public GameObject? Venue;

    /// <summary>Shown for the other layouts.</summary>
    public GameObject? Bride;

    /// <summary>Offered until layout 0 has once been won.</summary>
    public GameObject? CrownObj;

    public GameObject? OrangeChairGate;
    public GameObject? ItalianGate;
    public GameObject? ContinentalGate;
    public GameObject? NewRugGate;
    public GameObject? RedRugGate;
    public GameObject? GreenRugGate;
    public GameObject? WhiteBrideMaidGate;
    public GameObject? BlackBrideMateGate;
    public GameObject? BlueGroomGate;
    public GameObject? BlackGroomGate;
    public GameObject? WindGate;
    public GameObject? RainGate;
    public GameObject? Boygate2years;
    public GameObject? Girlgate2years;
    public GameObject? Boygate7years;
    public GameObject? Girlgate7years;

    public GameObject? WhiteLilly;
    public GameObject? RedRose;
    public GameObject? Crown;
    public GameObject?[] WhiteMaids = new GameObject?[2];
    public GameObject?[] BlackMaids = new GameObject?[2];
    public GameObject? BlueGroomProp;
    public GameObject? BlackGroomProp;
    public ParticleSystem? Wind;
    public ParticleSystem? Rain;
    public GameObject? ChairsOrange;
    public GameObject? BlueChairs;
    public GameObject? YellowChairs;
    public GameObject? NewRugProp;
    public GameObject? NewRoller;
    public GameObject? BlueRugs;
    public GameObject? BlueRugRoll;
    public GameObject? RedRugs;
    public GameObject? RedRugRoll;

    /// <summary>The green rug laid out already, for a venue that kept it.</summary>
    public GameObject? OpenedBlueRug;

    /// <summary>The red rug laid out already, for a venue that kept it.</summary>
    public GameObject? OpenedRedRug;

    public GameObject? Baby;
    public GameObject? Pyjamas;
    public GameObject? Diaper;
    public GameObject? Boy7years;
    public GameObject? Girl7years;

    /// <summary>The celebration a good gate switches on.</summary>
    public Animator? SphereAnim;

    /// <summary>The finale choices: a free kiss and two rewarded dances.</summary>
    public GameObject? ChooseAction;

    /// <summary>Layout 1's hearts.</summary>
    public GameObject? Hearts;

    /// <summary>Layout 0's hearts.</summary>
    public ParticleSystem? Hearts1;

    /// <summary>The camera rig.</summary>
    public GameObject? Cam;

    /// <summary>Pivot of the camera orbit; its rotator is off until the orbit starts.</summary>
    public GameObject? Sphere;

    public GameObject? LevelComplete;
    public GameObject? LevelFailed;

    /// <summary>The reward on the complete screen.</summary>
    public Text? RewardAmout;

    /// <summary>The failed screen's message: why the level was lost.</summary>
    public Text? FailedReason;

    // The bar share the failed ending needed to beat, for the failed screen's message.
    private float failedBelow;

    /// <summary>In-world labels, hidden by the end trigger.</summary>
    public GameObject? WorldCanvas;

    /// <summary>The wings the rewarded pickup gives.</summary>
    public GameObject? Wings;

    private int selectedlevel;
    private int activePoint;

    /// <inheritdoc />
    protected override void Awake() => Host.Registry.Claim(this, DuplicateRule.LastWins);

    /// <inheritdoc />
    protected override void OnEnable()
    {
        // A prompt still open from before a reload resumes the level that is playing now.
        if (Host.Find<RatingManager>() is { } rating)
        {
            rating.PromptClosed -= AfterRating;
            rating.PromptClosed += AfterRating;
        }

        Host.Find<SoundManager>()?.PlayCorrectMusicForScene();
        selectedlevel = Prefs.GetInt(StoredKeys.LevelNumber);
        var layout = Prefs.GetInt(StoredKeys.PlayedFirst);
        if (layout >= 0 && layout < Levels.Length)
        {
            Levels[layout]?.SetActive(true);
        }
        else
        {
            Log.Warning($"\"PlayedFirst\" holds {layout}, which no layout of this scene answers to.");
        }

        if (layout == 1)
        {
            Venue?.SetActive(true);
            SetClothes(white: true);
        }
        else
        {
            Bride?.SetActive(true);
        }

        CrownObj?.SetActive(Prefs.GetInt(StoredKeys.Crown) == 0);
        var won = Prefs.GetInt(StoredKeys.OrangeChairs) != 0;
        OrangeChairGate?.SetActive(!won);
        ItalianGate?.SetActive(won);
        NewRugGate?.SetActive(!won);
        RedRugGate?.SetActive(won);
        ShowKeptDecor();

        LevelFlow.Of(Host).Begin(selectedlevel);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (Player is null)
        {
            return;
        }

        var step = Speed * Time.DeltaTime;
        if (IsLevelCleared)
        {
            WalkPath(step);
        }

        if (IsFirstCleared && WalkTo(Point, step * 0.5f))
        {
            IsFirstCleared = false;
            StopCharacter();
        }

        if (Is3rdCleared && WalkTo(Point2, step * 0.5f))
        {
            Is3rdCleared = false;
            Level3Cleared();
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (Host.Find<RatingManager>() is { } rating)
        {
            rating.PromptClosed -= AfterRating;
        }

        Host.Registry.Release(this);
    }

    private void WalkPath(float step)
    {
        // A path edited shorter than the walk expects ends the walk rather than failing every frame.
        if (activePoint >= PositivePath.Length || PositivePath[activePoint] is null)
        {
            IsLevelCleared = false;
            Level2Ended();
            return;
        }

        if (!WalkTo(PositivePath[activePoint], step))
        {
            return;
        }

        if (activePoint < PositivePath.Length - 1)
        {
            activePoint++;
        }
        else
        {
            IsLevelCleared = false;
            Level2Ended();
        }
    }

    // One straight step that lands on the target rather than passing it; true once within 0.1.
    private bool WalkTo(Transform? target, float step)
    {
        if (target is null)
        {
            return true;
        }

        var position = MathUtil.MoveTowards(Player!.Transform.Position, target.Position, step);
        Player.Transform.Position = position;
        return Vector3.Distance(position, target.Position) <= 0.1f;
    }

    private void SetClothes(bool white)
    {
        for (var i = 0; i < NewMomClothes.Length; i++)
        {
            NewMomClothes[i]?.SetActive(white == (i < 2));
        }
    }
}
