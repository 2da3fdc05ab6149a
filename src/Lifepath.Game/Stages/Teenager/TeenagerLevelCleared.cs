using Lifepath.Game.Audio;
using Lifepath.Game.Runner;
using Lifepath.Game.Runner.Stairs;
using Lifepath.Game.Shared;
using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Teenager;

/// <summary>
/// The finish line of a teenager level. An empty career bar fails the level on the spot; any
/// other bar celebrates, and 2.5 seconds later the teenager is swapped for the grown-up, who
/// climbs the career stairs as high as the bar earned.
/// </summary>
public sealed class TeenagerLevelCleared : Behaviour
{
    private const float SwapDelay = 2.5f;

    /// <summary>The runner that carried the teenager.</summary>
    public LeftRightMovement? MovementScript;

    /// <summary>The celebration shown at the finish.</summary>
    public GameObject? Particles;

    /// <summary>The grown-up's animator.</summary>
    public Animator? BabyAnim;

    /// <summary>Landing 1 of the stairs.</summary>
    public StairsController? S1;

    /// <summary>Landing 2 of the stairs.</summary>
    public StairsController? S2;

    /// <summary>Landing 3 of the stairs.</summary>
    public StairsController? S3;

    /// <summary>The follow camera, handed over to the grown-up.</summary>
    public ThirdPersonFollowCamera? Vc;

    /// <summary>The teenager, gone at the swap.</summary>
    public GameObject? OldChar;

    /// <summary>The grown-up, shown at the swap where the teenager stood.</summary>
    public GameObject? NewChar;

    /// <summary>The HUD's level label.</summary>
    public GameObject? LevelNumber;

    /// <summary>The HUD's full-screen touch surface.</summary>
    public Image? GamePlay;

    private bool ended;
    private bool sound;

    /// <summary>The landing (1 to 4) a career bar earns; 0 for an empty bar, which earns no climb.</summary>
    public static int LandingFor(float bar) => bar switch
    {
        <= 0f => 0,
        <= 0.25f => 1,
        <= 0.5f => 2,
        <= 0.75f => 3,
        _ => 4,
    };

    /// <summary>The swap and the climb: once per level, however often the finish is crossed.</summary>
    public void Wait()
    {
        // Crossing twice before the first swap ran would schedule a second one, which would move
        // the grown-up to a teenager that is already gone.
        if (ended)
        {
            return;
        }

        ended = true;
        if (NewChar is not null)
        {
            if (OldChar is not null)
            {
                NewChar.Transform.Position = OldChar.Transform.Position;
                GameObject.Destroy(OldChar);
            }

            if (Vc is not null)
            {
                Vc.Target = NewChar.Transform;
            }

            NewChar.SetActive(true);
        }

        BabyAnim?.SetBool(AnimParams.Walk, true);
        Climb(Host.Find<TeenagerLevels>()?.Happiness ?? 0f);
        LevelFlow.Of(Host).RequestCompleteInterstitial(TeenagerScene.Name);
    }

    /// <summary>Landing 1 was chosen: the companions of the others go.</summary>
    public void FirstComp() => HideCompanions(S2, S3);

    /// <summary>Landing 2 was chosen: the companions of the others go.</summary>
    public void SecondComp() => HideCompanions(S1, S3);

    /// <summary>Landing 3 was chosen: the companions of the others go.</summary>
    public void ThirdComp() => HideCompanions(S2, S1);

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player"))
        {
            return;
        }

        other.GameObject.GetComponentInChildren<Animator>()?.SetBool(AnimParams.Walk, false);
        var levels = Host.Find<TeenagerLevels>();
        levels?.CanvasWorld?.SetActive(false);
        LevelNumber?.SetActive(false);
        if (GamePlay is not null)
        {
            GamePlay.RaycastTarget = false;
        }

        if (MovementScript is not null)
        {
            MovementScript.Enabled = false;
        }

        if (levels is null || levels.Happiness <= 0f)
        {
            levels?.LevelFailedScreen();
            return;
        }

        Particles?.SetActive(true);
        if (!sound)
        {
            sound = true;
            Host.Find<SoundManager>()?.PlayCheckerSound();
        }

        if (!ended)
        {
            Invoke(nameof(Wait), SwapDelay);
        }
    }

    /// <inheritdoc />
    protected override void OnTriggerExit(Collider other) =>
        other.GameObject.GetComponentInChildren<Animator>()?.SetBool(AnimParams.Walk, true);

    private static void HideCompanions(StairsController? a, StairsController? b)
    {
        a?.Companion?.SetActive(false);
        b?.Companion?.SetActive(false);
    }

    // The climb stops on the landing the bar earned; below the top, that landing's companion
    // stays and the others' go, and the grown-up walks on to the stairs' end.
    private void Climb(float bar)
    {
        var stairs = Host.Find<StairsManager>();
        var landing = LandingFor(bar);
        if (stairs is null || landing == 0)
        {
            return;
        }

        stairs.Isstop = false;
        if (landing < stairs.Point.Length && stairs.Point[landing]?.GetComponent<PointsManager>() is { } last)
        {
            last.IsLastPoint = true;
        }

        stairs.StopPoint = landing;
        switch (landing)
        {
            case 1:
                Stay(stairs, stairs.Point1, S1, nameof(FirstComp), 1.5f);
                break;
            case 2:
                Stay(stairs, stairs.Point2, S2, nameof(SecondComp), 2.5f);
                break;
            case 3:
                Stay(stairs, stairs.Point3, S3, nameof(ThirdComp), 2.5f);
                break;
            default:
                break;
        }
    }

    private void Stay(StairsManager stairs, Vector3 ramp, StairsController? chosen, string hideOthers, float delay)
    {
        stairs.SmallRampPlacement(ramp);
        if (chosen is not null)
        {
            chosen.IsToStay = true;
        }

        Invoke(hideOthers, delay);
    }
}
