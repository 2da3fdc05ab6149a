using Lifepath.Game.Audio;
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
    public LeftRightMovement? MovementScript;

    /// <summary>The HUD's level label.</summary>
    public GameObject? LvlNumber;

    /// <summary>The HUD's touch surface of the run.</summary>
    public Image? GamePlay;

    /// <summary>The celebration shown on arrival.</summary>
    public GameObject? ShurliyanPatakayPakanay;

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
        LvlNumber?.SetActive(false);
        if (GamePlay is not null)
        {
            GamePlay.RaycastTarget = false;
        }

        var handler = Host.Find<FirstTwoLevelHandlers>();
        handler?.WorldCanvas?.SetActive(false);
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
                handler?.Level1Cleared();
                break;
            default:
                Log.Warning("The finish has no ending for the stored layout; the run goes on.");
                break;
        }

        ShurliyanPatakayPakanay?.SetActive(true);

        // A new player's first two levels end without an interstitial.
        if (Prefs.GetInt(StoredKeys.LevelNumber) >= 2)
        {
            LevelFlow.Of(Host).RequestCompleteInterstitial(FirstTwoScene.Name);
        }
    }

    private void StopRunner()
    {
        if (MovementScript is not null)
        {
            MovementScript.Enabled = false;
        }
    }
}
