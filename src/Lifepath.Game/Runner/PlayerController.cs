using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Runner;

/// <summary>
/// A lane runner for scenes that want acceleration and a growing or shrinking character: it runs
/// forward up to a speed preset, eases sideways toward a lane target set by normalised drags
/// (<see cref="InputManager"/>), and eases its scale toward a target. One per run; a second copy
/// removes its object. The stages themselves run on <see cref="LeftRightMovement"/>.
/// </summary>
public sealed class PlayerController : Behaviour
{
    /// <summary>No axis of the scale goes below this, however much it is shrunk.</summary>
    public const float MinimumScaleAxis = 0.1f;

    private const float DefaultMaxXPosition = 2.5f;
    private const float SlowSpeed = 5f;
    private const float MediumSpeed = 10f;
    private const float FastSpeed = 20f;
    private const float MovedEnough = 0.00001f;

    private const string NoWidthMessage =
        "Player cannot move because SetMaxXPosition has never been called or Level Width is 0. If you are in the LevelEditor scene, ensure a level has been loaded in the LevelEditor Window!";

    /// <summary>Receives the flag "Walk" when enabled.</summary>
    public Animator? MAnimator;

    /// <summary>The character's body; its height is what <see cref="GetPlayerTop"/> scales.</summary>
    public MeshRenderer? MSkinnedMeshRenderer;

    /// <summary>The speed the run accelerates to.</summary>
    public PlayerSpeedPreset MPlayerSpeed = PlayerSpeedPreset.Medium;

    /// <summary>The target speed of <see cref="PlayerSpeedPreset.Custom"/>.</summary>
    public float MCustomPlayerSpeed = 10f;

    /// <summary>Speed gained per second while below the target.</summary>
    public float MAccelerationSpeed = 10f;

    /// <summary>Speed lost per second while above the target, or while stopping.</summary>
    public float MDecelerationSpeed = 20f;

    /// <summary>How quickly a lane change follows the speed.</summary>
    public float MHorizontalSpeedFactor = 0.5f;

    /// <summary>Rate per second of the scale easing.</summary>
    public float MScaleVelocity = 2f;

    /// <summary>Runs without steering input; off, the character slows to a stop once input ends.</summary>
    public bool MAutoMoveForward = true;

    private float maxXPosition;
    private float xPos;
    private float zPos;
    private float targetPosition;
    private float speed;
    private float targetSpeed;
    private Vector3 scale;
    private Vector3 targetScale;
    private Vector3 defaultScale;
    private Vector3 startPosition;
    private Vector3 lastPosition;
    private float startHeight;
    private bool hasInput;

    /// <summary>Forward speed now, units per second.</summary>
    public float Speed => speed;

    /// <summary>The speed being run up to.</summary>
    public float TargetSpeed => targetSpeed;

    /// <summary>The smallest scale allowed on each axis.</summary>
    public float MinimumScale => MinimumScaleAxis;

    /// <summary>The scale now.</summary>
    public Vector3 Scale => scale;

    /// <summary>The scale being eased toward.</summary>
    public Vector3 TargetScale => targetScale;

    /// <summary>The scale the character started with.</summary>
    public Vector3 DefaultScale => defaultScale;

    /// <summary>The body's height at the start scale (1 without a body).</summary>
    public float StartHeight => startHeight;

    /// <summary>The lateral position being steered to.</summary>
    public float TargetPosition => targetPosition;

    /// <summary>Half the track width: how far either side the character may go.</summary>
    public float MaxXPosition => maxXPosition;

    /// <summary>Takes the current place, scale and body height as the start, and stands still at the preset's target speed.</summary>
    public void Initialize()
    {
        startPosition = Transform.Position;
        lastPosition = startPosition;

        // Start from where the scene put the character, so the first frame does not pull it to
        // the world's origin.
        xPos = startPosition.X;
        zPos = startPosition.Z;
        targetPosition = 0f;
        defaultScale = Transform.LocalScale;
        scale = defaultScale;
        targetScale = defaultScale;
        startHeight = MSkinnedMeshRenderer is { } body ? body.Transform.LossyScale.Y : 1f;
        speed = 0f;
        targetSpeed = GetDefaultSpeed();
    }

    /// <summary>Sets how wide the track is; the character keeps within half of it either side of the middle.</summary>
    public void SetMaxXPosition(float levelWidth) => maxXPosition = MathF.Abs(levelWidth) * 0.5f;

    /// <summary>Moves the lane target by a drag given as a fraction of the track width (1 crosses it once), and turns steering on.</summary>
    public void SetDeltaPosition(float normalizedDeltaPosition)
    {
        if (maxXPosition == 0f)
        {
            Log.Error(NoWidthMessage);
        }

        var fullWidth = 2f * maxXPosition;
        targetPosition = Math.Clamp(targetPosition + (fullWidth * normalizedDeltaPosition), -maxXPosition, maxXPosition);
        hasInput = true;
    }

    /// <summary>Ends steering input: the lane stays where it is, and without auto-move the run slows down.</summary>
    public void CancelMovement() => hasInput = false;

    /// <summary>Adds to the target speed, which never goes below 0.</summary>
    public void AdjustSpeed(float speed) => targetSpeed = MathF.Max(0f, targetSpeed + speed);

    /// <summary>Stands still again with the preset's target speed.</summary>
    public void ResetSpeed()
    {
        speed = 0f;
        targetSpeed = GetDefaultSpeed();
    }

    /// <summary>The target speed of the chosen preset.</summary>
    public float GetDefaultSpeed() => MPlayerSpeed switch
    {
        PlayerSpeedPreset.Slow => SlowSpeed,
        PlayerSpeedPreset.Fast => FastSpeed,
        PlayerSpeedPreset.Custom => MCustomPlayerSpeed,

        // Medium, and a preset value no version of the game knows, run at the middle speed.
        _ => MediumSpeed,
    };

    /// <summary>Grows (or with a negative amount shrinks) every axis of the target scale, none below <see cref="MinimumScaleAxis"/>.</summary>
    public void AdjustScale(float scale)
    {
        targetScale = new Vector3(
            MathF.Max(MinimumScaleAxis, targetScale.X + scale),
            MathF.Max(MinimumScaleAxis, targetScale.Y + scale),
            MathF.Max(MinimumScaleAxis, targetScale.Z + scale));
    }

    /// <summary>Back to the start scale at once.</summary>
    public void ResetScale()
    {
        scale = defaultScale;
        targetScale = defaultScale;
        Transform.LocalScale = defaultScale;
    }

    /// <summary>The top of the character's head: its position raised by the height its scale has added.</summary>
    public Vector3 GetPlayerTop() => Transform.Position + (Vector3.UnitY * (startHeight * (scale.Y - 1f)));

    /// <summary>Back to the start: place, middle lane, no input, standing, start scale.</summary>
    public void ResetPlayer()
    {
        Transform.Position = startPosition;
        lastPosition = startPosition;
        xPos = startPosition.X;
        zPos = startPosition.Z;
        targetPosition = 0f;
        hasInput = false;
        ResetSpeed();
        ResetScale();
    }

    /// <summary>Stops running on its own: the character slows to a stop once steering input ends.</summary>
    public void RunFalse() => MAutoMoveForward = false;

    /// <inheritdoc />
    protected override void Awake()
    {
        if (!Host.Registry.Claim(this, DuplicateRule.DestroyNewcomer))
        {
            return;
        }

        Initialize();
        maxXPosition = DefaultMaxXPosition;
    }

    /// <inheritdoc />
    protected override void OnEnable() => MAnimator?.SetBool(AnimParams.Walk, true);

    /// <inheritdoc />
    protected override void Update()
    {
        var deltaTime = Time.DeltaTime;
        EaseScale(deltaTime);
        ChangeSpeed(deltaTime);

        zPos += deltaTime * speed;
        if (hasInput)
        {
            var step = deltaTime * speed * MHorizontalSpeedFactor;
            var move = (targetPosition - xPos) * MathUtil.Clamp01(step);
            var limit = MathF.Abs(step);
            xPos += Math.Clamp(move, -limit, limit);
        }

        var position = new Vector3(xPos, Transform.Position.Y, zPos);
        Transform.Position = position;

        var moved = position - lastPosition;

        if (moved.LengthSquared() >= MovedEnough * MovedEnough)
        {
            var heading = Vector3.Lerp(Transform.Forward, Vector3.Normalize(moved) * 0.5f, MathUtil.Clamp01(deltaTime * speed));
            if (heading.LengthSquared() > 1e-12f)
            {
                Transform.Rotation = MathUtil.LookRotation(heading, Vector3.UnitY);
            }
        }

        lastPosition = position;
    }

    /// <inheritdoc />
    protected override void OnDestroy() => Host.Registry.Release(this);

    private static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(0.000001f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);

    private void EaseScale(float deltaTime)
    {
        if (Approximately(scale.X, targetScale.X) && Approximately(scale.Y, targetScale.Y) && Approximately(scale.Z, targetScale.Z))
        {
            return;
        }

        scale = Vector3.Lerp(scale, targetScale, MathUtil.Clamp01(deltaTime * MScaleVelocity));
        Transform.LocalScale = scale;
    }

    // Running, the speed moves toward the target at the rate of its direction; without auto-move
    // or input the character slows to a stop.
    private void ChangeSpeed(float deltaTime) =>
        speed = !MAutoMoveForward && !hasInput
            ? MathF.Max(speed - (MDecelerationSpeed * deltaTime), 0f)
            : speed > targetSpeed
                ? MathF.Max(speed - (MDecelerationSpeed * deltaTime), targetSpeed)
                : MathF.Min(speed + (MAccelerationSpeed * deltaTime), targetSpeed);
}
