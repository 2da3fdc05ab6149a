using Lifepath.Game.Audio;
using Lifepath.Game.Runner;
using Lifepath.Game.Shared;
using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Mom;

/// <summary>
/// The finish line: the run stops here. A status of 0 or less fails the level 2 seconds later;
/// a good one celebrates and starts the walk along the ending path 3 seconds later.
/// </summary>
public sealed class LevelCleared : Behaviour
{
    /// <summary>The runner that carried the mother.</summary>
    public LeftRightMovement? MovementScript;

    /// <summary>The celebration shown at the finish.</summary>
    public GameObject? Particles;

    /// <summary>The follow camera, slowed so the mother walks ahead.</summary>
    public ThirdPersonFollowCamera? CameraScript;

    /// <summary>The HUD's level label.</summary>
    public GameObject? LevelNumber;

    /// <summary>The HUD's full-screen touch surface.</summary>
    public Image? GamePlay;

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player"))
        {
            return;
        }

        var manager = Host.Find<GameManager>();
        manager?.Worldcanvas?.SetActive(false);
        LevelNumber?.SetActive(false);
        if (GamePlay is not null)
        {
            GamePlay.RaycastTarget = false;
        }

        if (MovementScript is not null)
        {
            MovementScript.Enabled = false;
        }

        var animator = other.GameObject.GetComponentInChildren<Animator>();
        if (animator is not null)
        {
            animator.SetBool(AnimParams.Sad, false);
            animator.SetBool(AnimParams.Happy, false);
            animator.SetBool(AnimParams.Walk, false);
        }

        if (manager is null || manager.MomStatus <= 0)
        {
            Invoke(nameof(LevelFail), 2f);
            return;
        }

        Host.Find<SoundManager>()?.PlayCheckerSound();
        Particles?.SetActive(true);
        if (CameraScript is not null)
        {
            CameraScript.FollowSpeed = 2f;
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

        manager.PlayerAnim?.SetBool(AnimParams.Walk, true);
        manager.GoodMomCleared = true;
        LevelFlow.Of(Host).RequestCompleteInterstitial(MomScene.Name);
    }

    /// <summary>Opens the failed screen.</summary>
    public void LevelFail() => Host.Find<GameManager>()?.LevelFailedScreen();
}
