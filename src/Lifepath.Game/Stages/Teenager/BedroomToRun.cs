using Lifepath.Game.Runner;

namespace Lifepath.Game.Stages.Teenager;

/// <summary>
/// Leads the player from the bedroom to the run. The action panel opens once the walk the needle
/// chose is over; once an action has been picked (played, or asked of an advertisement that never
/// paid) and has had time to play, the teenager turns to the door, the runner wakes and a prompt
/// asks for the touch that starts the run.
/// </summary>
public sealed class BedroomToRun : Behaviour
{
    /// <summary>Seconds an action plays before the run can start.</summary>
    public const float ActionSeconds = 3.5f;

    /// <summary>The bedroom's manager.</summary>
    public TeenagerManager manager = null!;

    /// <summary>The runner, asleep until the bedroom is done.</summary>
    public LeftRightMovement runner = null!;

    /// <summary>The action panel the manager's buttons hide.</summary>
    public GameObject actionPanel = null!;

    /// <summary>The "tap to run" prompt.</summary>
    public GameObject? prompt;

    /// <summary>The HUD's upgrade cards: an offer for the run, put away while the bedroom's panels are up.</summary>
    public GameObject?[] cards = [];

    /// <summary>Whom he turns to when the panel opens (the girl), so the camera behind him sees them both.</summary>
    public Transform? faceToward;

    private Step step;
    private float acting;

    private enum Step
    {
        Meter,
        Choosing,
        Acting,
        ReadyToRun,
    }

    /// <inheritdoc />
    protected override void Start() => ShowCards(false);

    /// <inheritdoc />
    protected override void Update()
    {
        if (manager is null || runner is null || actionPanel is null)
        {
            return;
        }

        switch (step)
        {
            case Step.Meter when !manager.isCheckpoint_One && manager.animator is { } walker && !walker.GetBool("walk"):
                Face(walker.Transform);
                actionPanel.SetActive(true);
                step = Step.Choosing;
                break;
            case Step.Choosing when !actionPanel.ActiveSelf:
                step = Step.Acting;
                break;
            case Step.Acting:
                acting += Time.DeltaTime;
                if (acting >= ActionSeconds)
                {
                    HandOver();
                }

                break;
            case Step.ReadyToRun when runner.IsPressed:
                prompt?.SetActive(false);
                Enabled = false;
                break;
            default:
                break;
        }
    }

    private void Face(Transform walker)
    {
        if (faceToward is null)
        {
            return;
        }

        var toward = faceToward.Position - walker.Position;
        toward.Y = 0f;
        if (toward.LengthSquared() > 1e-6f)
        {
            walker.Rotation = MathUtil.LookRotation(toward, Vector3.UnitY);
        }
    }

    private void HandOver()
    {
        if (runner.Player is { } teen)
        {
            teen.Transform.Rotation = Quaternion.Identity;
        }

        // A dance or a kiss holds its pose until told otherwise; he leaves the room walking.
        runner.PlayerAnimator?.SetTrigger("idle");

        runner.IsPressed = false;
        runner.Enabled = true;
        prompt?.SetActive(true);
        ShowCards(true);
        step = Step.ReadyToRun;
    }

    private void ShowCards(bool shown)
    {
        foreach (var card in cards)
        {
            card?.SetActive(shown);
        }
    }
}
