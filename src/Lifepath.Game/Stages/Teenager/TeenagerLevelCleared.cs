using Lifepath.Game.Audio;
using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Runner;
using Lifepath.Game.Runner.Stairs;
using Lifepath.Game.Shared;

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
    public LeftRightMovement? movementScript;

    /// <summary>The celebration shown at the finish.</summary>
    public GameObject? particles;

    /// <summary>The grown-up's animator.</summary>
    public Animator? babyAnim;

    /// <summary>Landing 1 of the stairs.</summary>
    public StairsController? S1;

    /// <summary>Landing 2 of the stairs.</summary>
    public StairsController? S2;

    /// <summary>Landing 3 of the stairs.</summary>
    public StairsController? S3;

    /// <summary>The follow camera, handed over to the grown-up.</summary>
    public ThirdPersonFollowCamera? vc;

    /// <summary>The teenager, gone at the swap.</summary>
    public GameObject? oldChar;

    /// <summary>The grown-up, shown at the swap where the teenager stood.</summary>
    public GameObject? newChar;

    /// <summary>The HUD's level label.</summary>
    public GameObject? levelNumber;

    /// <summary>The HUD's full-screen touch surface.</summary>
    public Image? gamePlay;

    private bool Lock;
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
        if (Lock)
        {
            return;
        }

        Lock = true;
        if (newChar is not null)
        {
            if (oldChar is not null)
            {
                newChar.Transform.Position = oldChar.Transform.Position;
                GameObject.Destroy(oldChar);
            }

            if (vc is not null)
            {
                vc.target = newChar.Transform;
            }

            newChar.SetActive(true);
        }

        babyAnim?.SetBool("Walk", true);
        Climb(Host.Find<TeenagerLevels>()?.oldtarget ?? 0f);
        Host.Find<AdsManager>()?.ShowInterstitial(Placements.TeenagerLevelCompleteInterstitial);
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

        other.GameObject.GetComponentInChildren<Animator>()?.SetBool("Walk", false);
        var levels = Host.Find<TeenagerLevels>();
        levels?.canvasWorld?.SetActive(false);
        levelNumber?.SetActive(false);
        if (gamePlay is not null)
        {
            gamePlay.RaycastTarget = false;
        }

        if (movementScript is not null)
        {
            movementScript.Enabled = false;
        }

        if (levels is null || levels.oldtarget <= 0f)
        {
            levels?.LevelFailedScreen();
            return;
        }

        particles?.SetActive(true);
        if (!sound)
        {
            sound = true;
            Host.Find<SoundManager>()?.PlayCheckerSound();
        }

        if (!Lock)
        {
            Invoke(nameof(Wait), SwapDelay);
        }
    }

    /// <inheritdoc />
    protected override void OnTriggerExit(Collider other) =>
        other.GameObject.GetComponentInChildren<Animator>()?.SetBool("Walk", true);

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
        if (landing < stairs.point.Length && stairs.point[landing]?.GetComponent<PointsManager>() is { } last)
        {
            last.IsLastPoint = true;
        }

        stairs.StopPoint = landing;
        switch (landing)
        {
            case 1:
                Stay(stairs, stairs.point1, S1, nameof(FirstComp), 1.5f);
                break;
            case 2:
                Stay(stairs, stairs.point2, S2, nameof(SecondComp), 2.5f);
                break;
            case 3:
                Stay(stairs, stairs.point3, S3, nameof(ThirdComp), 2.5f);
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
            chosen.isToStay = true;
        }

        Invoke(hideOthers, delay);
    }
}
