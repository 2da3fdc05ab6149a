using Lifepath.Game.Runner;
using Lifepath.Game.Shared.Art;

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
    public TeenagerManager Manager = null!;

    /// <summary>The runner, asleep until the bedroom is done.</summary>
    public LeftRightMovement Runner = null!;

    /// <summary>The action panel the manager's buttons hide.</summary>
    public GameObject ActionPanel = null!;

    /// <summary>The "tap to run" prompt.</summary>
    public GameObject? Prompt;

    /// <summary>The HUD's upgrade cards: an offer for the run, put away while the bedroom's panels are up.</summary>
    public GameObject?[] Cards = [];

    /// <summary>Whom he turns to when the panel opens (the girl), so the camera behind him sees them both.</summary>
    public Transform? FaceToward;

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
        if (Manager is null || Runner is null || ActionPanel is null)
        {
            return;
        }

        switch (step)
        {
            case Step.Meter when !Manager.IsCheckpointOne && Manager.Animator is { } walker && !walker.GetBool(AnimParams.WalkLower):
                Face(walker.Transform);
                ActionPanel.SetActive(true);
                step = Step.Choosing;
                break;
            case Step.Choosing when !ActionPanel.ActiveSelf:
                step = Step.Acting;
                break;
            case Step.Acting:
                acting += Time.DeltaTime;
                if (acting >= ActionSeconds)
                {
                    HandOver();
                }

                break;
            case Step.ReadyToRun when Runner.IsPressed:
                Prompt?.SetActive(false);
                Enabled = false;
                break;
            default:
                break;
        }
    }

    private void Face(Transform walker)
    {
        if (FaceToward is null)
        {
            return;
        }

        var toward = FaceToward.Position - walker.Position;
        toward.Y = 0f;
        if (toward.LengthSquared() > 1e-6f)
        {
            walker.Rotation = MathUtil.LookRotation(toward, Vector3.UnitY);
        }
    }

    private void HandOver()
    {
        if (Runner.Player is { } teen)
        {
            teen.Transform.Rotation = Quaternion.Identity;
        }

        // A dance or a kiss holds its pose until told otherwise; he leaves the room walking.
        Runner.PlayerAnimator?.SetTrigger(AnimParams.Idle);

        Runner.IsPressed = false;
        Runner.Enabled = true;
        Prompt?.SetActive(true);
        ShowCards(true);
        step = Step.ReadyToRun;
    }

    private void ShowCards(bool shown)
    {
        foreach (var card in Cards)
        {
            card?.SetActive(shown);
        }
    }
}
