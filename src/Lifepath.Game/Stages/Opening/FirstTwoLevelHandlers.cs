using Lifepath.Game.Audio;
using Lifepath.Game.Runner;
using Lifepath.Game.Shared;

namespace Lifepath.Game.Stages.Opening;

/// <summary>
/// The manager of the "First Two" scene: one scene, three layouts chosen by "PlayedFirst" (the
/// bride and groom, the venue, the family walk). It sets the scene up from the stored decorations,
/// owns the happiness bar and the bride's mood, carries out what the gates ask for and runs the
/// finale walks. The split files hold the gate reactions and the endings.
/// </summary>
public sealed partial class FirstTwoLevelHandlers : Behaviour
{
    /// <summary>The gate lock: set for 1.5 seconds after a gate has counted.</summary>
    public bool IsGatePassed;

    /// <summary>Layout 0's walk to <see cref="point"/> is on.</summary>
    public bool IsFirstCleared;

    /// <summary>Layout 1's walk along <see cref="positivePath"/> is on.</summary>
    public bool IsLevelCleared;

    /// <summary>Layout 2's walk to <see cref="point2"/> is on.</summary>
    public bool Is3rdCleared;

    /// <summary>The happiness bar's value, kept in 0..1.</summary>
    public float oldtarget;

    /// <summary>The happiness bar.</summary>
    public Image? fill;

    /// <summary>Cash pickups taken in this level.</summary>
    public int cash;

    /// <summary>Finale walking speed, units per second.</summary>
    public int speed;

    /// <summary>The character the finale walks move.</summary>
    public GameObject? player;

    /// <summary>Layout 0's stop point.</summary>
    public Transform? point;

    /// <summary>Layout 2's stop point.</summary>
    public Transform? point2;

    /// <summary>Layout 1's waypoints, walked in order.</summary>
    public Transform[] positivePath = [];

    /// <summary>The runner; its press flag keeps the character walking forward.</summary>
    public LeftRightMovement? movementScript;

    /// <summary>The bride: flags "Happy" and "Sad"; triggers "kiss", "booty", "dance2", "kick", "stumble".</summary>
    public Animator? NewMom;

    /// <summary>Layout 0's groom.</summary>
    public Animator? groomAnim;

    /// <summary>Layout 1's groom.</summary>
    public Animator? GroomAnim;

    /// <summary>Layout 2's mother.</summary>
    public GameObject? Mom;

    /// <summary>Layout 2's father.</summary>
    public GameObject? dad;

    /// <summary>Layout 2's two-year-old.</summary>
    public Animator? twoyearanim;

    /// <summary>Layout 2's seven-year-old.</summary>
    public Animator? sevenyearanim;

    /// <summary>The bride's outfit pieces: 0 and 1 the white outfit, 2 and 3 the black one.</summary>
    public GameObject?[] NewMomClothes = new GameObject?[4];

    /// <summary>The layout roots, indexed by "PlayedFirst".</summary>
    public GameObject?[] levels = [];

    /// <summary>Shown for layout 1.</summary>
    public GameObject? venue;

    /// <summary>Shown for the other layouts.</summary>
    public GameObject? bride;

    /// <summary>Offered until layout 0 has once been won.</summary>
    public GameObject? CrownObj;

    public GameObject? orangeChairGate;
    public GameObject? ItalianGate;
    public GameObject? ContinentalGate;
    public GameObject? newRugGate;
    public GameObject? RedRugGate;
    public GameObject? GreenRugGate;
    public GameObject? WhiteBrideMaidGate;
    public GameObject? BlackBrideMateGate;
    public GameObject? BlueGroomGate;
    public GameObject? BlackGroomGate;
    public GameObject? WindGate;
    public GameObject? RainGate;
    public GameObject? boygate2years;
    public GameObject? girlgate2years;
    public GameObject? boygate7years;
    public GameObject? girlgate7years;

    public GameObject? whiteLilly;
    public GameObject? redRose;
    public GameObject? crown;
    public GameObject?[] whiteMaids = new GameObject?[2];
    public GameObject?[] blackMaids = new GameObject?[2];
    public GameObject? blueGroom;
    public GameObject? blackGroom;
    public ParticleSystem? Wind;
    public ParticleSystem? Rain;
    public GameObject? chairsOrange;
    public GameObject? BlueChairs;
    public GameObject? YellowChairs;
    public GameObject? newRug;
    public GameObject? newRoller;
    public GameObject? BlueRugs;
    public GameObject? BlueRugRoll;
    public GameObject? RedRugs;
    public GameObject? RedRugRoll;

    /// <summary>The green rug laid out already, for a venue that kept it.</summary>
    public GameObject? OpenedBlueRug;

    /// <summary>The red rug laid out already, for a venue that kept it.</summary>
    public GameObject? OpenedRedRug;

    public GameObject? baby;
    public GameObject? pyjamas;
    public GameObject? diaper;
    public GameObject? boy7years;
    public GameObject? girl7years;

    /// <summary>The celebration a good gate switches on.</summary>
    public Animator? sphereAnim;

    /// <summary>The finale choices: a free kiss and two rewarded dances.</summary>
    public GameObject? chooseAction;

    /// <summary>Layout 1's hearts.</summary>
    public GameObject? hearts;

    /// <summary>Layout 0's hearts.</summary>
    public ParticleSystem? hearts1;

    /// <summary>The camera rig.</summary>
    public GameObject? cam;

    /// <summary>Pivot of the camera orbit; its rotator is off until the orbit starts.</summary>
    public GameObject? Sphere;

    public GameObject? levelComplete;
    public GameObject? levelFailed;

    /// <summary>The reward on the complete screen.</summary>
    public Text? rewardAmout;

    /// <summary>The failed screen's message: why the level was lost.</summary>
    public Text? failedReason;

    // The bar share the failed ending needed to beat, for the failed screen's message.
    private float failedBelow;

    /// <summary>In-world labels, hidden by the end trigger.</summary>
    public GameObject? worldCanvas;

    /// <summary>The wings the rewarded pickup gives.</summary>
    public GameObject? wings;

    private int selectedlevel;
    private int activePoint;

    /// <inheritdoc />
    protected override void Awake() => Host.Registry.Claim(this, DuplicateRule.LastWins);

    /// <inheritdoc />
    protected override void OnEnable()
    {
        Host.Find<SoundManager>()?.PlayCorrectMusicForScene();
        selectedlevel = Prefs.GetInt(StoredKeys.LevelNumber);
        var layout = Prefs.GetInt(StoredKeys.PlayedFirst);
        if (layout >= 0 && layout < levels.Length)
        {
            levels[layout]?.SetActive(true);
        }
        else
        {
            Log.Warning($"\"PlayedFirst\" holds {layout}, which no layout of this scene answers to.");
        }

        if (layout == 1)
        {
            venue?.SetActive(true);
            SetClothes(white: true);
        }
        else
        {
            bride?.SetActive(true);
        }

        CrownObj?.SetActive(Prefs.GetInt(StoredKeys.Crown) == 0);
        var won = Prefs.GetInt(StoredKeys.OrangeChairs) != 0;
        orangeChairGate?.SetActive(!won);
        ItalianGate?.SetActive(won);
        newRugGate?.SetActive(!won);
        RedRugGate?.SetActive(won);
        ShowKeptDecor();

        LevelFlow.Of(Host).Begin(selectedlevel);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (player is null)
        {
            return;
        }

        var step = speed * Time.DeltaTime;
        if (IsLevelCleared)
        {
            WalkPath(step);
        }

        if (IsFirstCleared && WalkTo(point, step * 0.5f))
        {
            IsFirstCleared = false;
            StopCharacter();
        }

        if (Is3rdCleared && WalkTo(point2, step * 0.5f))
        {
            Is3rdCleared = false;
            Level3Cleared();
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy() => Host.Registry.Release(this);

    private void WalkPath(float step)
    {
        // A path edited shorter than the walk expects ends the walk rather than failing every frame.
        if (activePoint >= positivePath.Length || positivePath[activePoint] is null)
        {
            IsLevelCleared = false;
            Level2Ended();
            return;
        }

        if (!WalkTo(positivePath[activePoint], step))
        {
            return;
        }

        if (activePoint < positivePath.Length - 1)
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

        var position = MathUtil.MoveTowards(player!.Transform.Position, target.Position, step);
        player.Transform.Position = position;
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
