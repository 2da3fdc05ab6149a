using Lifepath.Game.Audio;
using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Runner;
using Lifepath.Game.Shared;

namespace Lifepath.Game.Stages.Opening;

/// <summary>
/// The finish of the opening layouts: the run stops and the handler's ending for the stored layout
/// begins. It fires once per level, so a player who drifts out and back in (or a second body of
/// the group) never opens a second end sequence. A rug roller that rolls in is put away.
/// </summary>
public sealed class EndScenariosFor2Levels : Behaviour
{
    /// <summary>The runner.</summary>
    public LeftRightMovement? movementScript;

    /// <summary>The HUD's level label.</summary>
    public GameObject? lvlNumber;

    /// <summary>The HUD's touch surface of the run.</summary>
    public Image? gamePlay;

    /// <summary>The celebration shown on arrival.</summary>
    public GameObject? shurliyanPatakayPakanay;

    private bool fired;

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("Player") && !fired)
        {
            fired = true;
            Finish();
        }

        if (other.CompareTag("Roller"))
        {
            other.GameObject.SetActive(false);
        }
    }

    private void Finish()
    {
        Host.Find<SoundManager>()?.PlayCheckerSound();
        lvlNumber?.SetActive(false);
        if (gamePlay is not null)
        {
            gamePlay.RaycastTarget = false;
        }

        var handler = Host.Find<FirstTwoLevelHandlers>();
        handler?.worldCanvas?.SetActive(false);
        switch (Prefs.GetInt(StoredKeys.PlayedFirst))
        {
            case 2:
                StopRunner();
                if (handler is not null)
                {
                    handler.Is3rdCleared = true;
                }

                break;
            case 1:
                StopRunner();
                handler?.Level2Cleared();
                break;
            case 0:
                StopRunner();
                handler?.level1Cleared();
                break;
            default:
                Log.Warning("The finish has no ending for the stored layout; the run goes on.");
                break;
        }

        shurliyanPatakayPakanay?.SetActive(true);

        // A new player's first two levels end without an interstitial.
        if (Prefs.GetInt(StoredKeys.LevelNumber) >= 2)
        {
            Host.Find<AdsManager>()?.ShowInterstitial(Placements.First2LevelCompleteInterstitial);
        }
    }

    private void StopRunner()
    {
        if (movementScript is not null)
        {
            movementScript.Enabled = false;
        }
    }
}
