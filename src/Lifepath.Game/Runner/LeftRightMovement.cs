using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Runner;

/// <summary>
/// The runner of every stage: the character walks forward along z on its own once the run is on,
/// and the first finger's sideways drag steers it along x (a touch that begins on the HUD's controls is left to them). Other behaviours stop, slow or restart
/// it through <see cref="Speed"/> and <see cref="IsPressed"/>, or by disabling it.
/// </summary>
public sealed class LeftRightMovement : Behaviour
{
    private const float SteeringFactor = 0.3f;
    /// <summary>How far either side of the track's middle a runner steers unless its stage says otherwise.</summary>
    public const float TrackHalfWidth = 2.25f;

    /// <summary>The object that is moved (the character's root).</summary>
    public GameObject Player = null!;

    /// <summary>The character's animator.</summary>
    public Animator PlayerAnimator = null!;

    /// <summary>Forward speed in world units per second.</summary>
    public float Speed = 5f;

    /// <summary>The run is on; while off the character neither walks forward nor changes its walk flags.</summary>
    public bool IsPressed;

    /// <summary>How far either side of the track's middle the character may be steered; the stage layout sets it.</summary>
    public float HalfWidth = TrackHalfWidth;

    /// <summary>Which walk flags the run sets; the stage layout sets it.</summary>
    public RunnerPose Pose = RunnerPose.Sad;

    private bool isTouched;
    private bool reportedMissing;

    /// <summary>The stage's own pace: the speed the scene set, which a special move that stopped the run (a ride, a fall) comes back to.</summary>
    public float StageSpeed { get; private set; }

    /// <inheritdoc />
    protected override void Awake() => StageSpeed = Speed;

    /// <summary>Starts the run without a touch.</summary>
    public void BoolEnabled() => IsPressed = true;

    /// <summary>Stops the run for the wall flip and resumes it 3 seconds later at speed 5.</summary>
    public void WallFlip()
    {
        Speed = 0f;
        IsPressed = false;
        PlayerAnimator?.SetBool(AnimParams.Walk, false);
        PlayerAnimator?.SetTrigger(AnimParams.WallFlip);
        Invoke(nameof(resumePlay), 3f);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (Player is null)
        {
            if (!reportedMissing)
            {
                reportedMissing = true;
                Log.Warning($"LeftRightMovement on \"{Name}\" has no Player to move; the runner does nothing.");
            }

            return;
        }

        Steer();
        if (!IsPressed)
        {
            return;
        }

        Player.Transform.Translate(new Vector3(0f, 0f, Time.DeltaTime * Speed));
        SetWalkFlags();
    }

    private void Steer()
    {
        if (Input.TouchCount == 0 || !RunTouch.IsForTheRun(Host))
        {
            return;
        }

        var touch = Input.GetTouch(0);
        if (touch.Phase == TouchPhase.Began)
        {
            IsPressed = true;
        }
        else if (touch.Phase == TouchPhase.Moved)
        {
            // Screen pixels times frame time: the same drag steers less at a higher frame rate and
            // the same on every screen, and the clamp keeps the character on the track.
            var position = Player.Transform.Position;
            var limit = HalfWidth;
            var x = position.X + (touch.DeltaPosition.X * Time.DeltaTime * SteeringFactor);
            Player.Transform.Position = new Vector3(Math.Clamp(x, -limit, limit), position.Y, position.Z);
        }
    }

    private void SetWalkFlags()
    {
        if (PlayerAnimator is null)
        {
            return;
        }

        switch (Pose)
        {
            case RunnerPose.Walking:
                PlayerAnimator.SetBool(AnimParams.Walk, true);
                break;
            case RunnerPose.Sad:
                PlayerAnimator.SetBool(AnimParams.Sad, true);
                break;
            case RunnerPose.HappyFromStart when !isTouched:
                PlayerAnimator.SetBool(AnimParams.Happy, true);
                isTouched = true;
                break;
        }
    }

    private void resumePlay()
    {
        PlayerAnimator?.SetBool(AnimParams.Walk, true);
        Speed = 5f;
        IsPressed = true;
    }
}
