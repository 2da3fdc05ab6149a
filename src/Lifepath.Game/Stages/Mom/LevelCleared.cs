using Lifepath.Game.Audio;
using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Runner;
using Lifepath.Game.Shared;

namespace Lifepath.Game.Stages.Mom;

/// <summary>
/// The finish line: the run stops here. A status of 0 or less fails the level 2 seconds later;
/// a good one celebrates and starts the walk along the ending path 3 seconds later.
/// </summary>
public sealed class LevelCleared : Behaviour
{
    /// <summary>The runner that carried the mother.</summary>
    public LeftRightMovement? movementScript;

    /// <summary>The celebration shown at the finish.</summary>
    public GameObject? particles;

    /// <summary>The follow camera, slowed so the mother walks ahead.</summary>
    public ThirdPersonFollowCamera? cameraScript;

    /// <summary>The HUD's level label.</summary>
    public GameObject? levelNumber;

    /// <summary>The HUD's full-screen touch surface.</summary>
    public Image? gamePlay;

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player"))
        {
            return;
        }

        var manager = Host.Find<GameManager>();
        manager?.worldcanvas?.SetActive(false);
        levelNumber?.SetActive(false);
        if (gamePlay is not null)
        {
            gamePlay.RaycastTarget = false;
        }

        if (movementScript is not null)
        {
            movementScript.Enabled = false;
        }

        var animator = other.GameObject.GetComponentInChildren<Animator>();
        if (animator is not null)
        {
            animator.SetBool("Sad", false);
            animator.SetBool("Happy", false);
            animator.SetBool("Walk", false);
        }

        if (manager is null || manager.MomStatus <= 0)
        {
            Invoke(nameof(LevelFail), 2f);
            return;
        }

        Host.Find<SoundManager>()?.PlayCheckerSound();
        particles?.SetActive(true);
        if (cameraScript is not null)
        {
            cameraScript.followSpeed = 2f;
        }

        Invoke(nameof(GoToDestination), 3f);
    }

    /// <summary>Starts the walk along the ending path.</summary>
    public void GoToDestination()
    {
        var manager = Host.Find<GameManager>();
        if (manager is null)
        {
            return;
        }

        manager.PlayerAnim?.SetBool("Walk", true);
        manager.GoodMomCleared = true;
        Host.Find<AdsManager>()?.ShowInterstitial(Placements.LevelCompleteInterstitial);
    }

    /// <summary>Opens the failed screen.</summary>
    public void LevelFail() => Host.Find<GameManager>()?.LevelFailedScreen();
}
