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

    /// <summary>Receives the float "Speed" every frame and the flag "Walk" when enabled.</summary>
    public Animator? m_Animator;

    /// <summary>The character's body; its height is what <see cref="GetPlayerTop"/> scales.</summary>
    public MeshRenderer? m_SkinnedMeshRenderer;

    /// <summary>The speed the run accelerates to.</summary>
    public PlayerSpeedPreset m_PlayerSpeed = PlayerSpeedPreset.Medium;

    /// <summary>The target speed of <see cref="PlayerSpeedPreset.Custom"/>.</summary>
    public float m_CustomPlayerSpeed = 10f;

    /// <summary>Speed gained per second while below the target.</summary>
    public float m_AccelerationSpeed = 10f;

    /// <summary>Speed lost per second while above the target, or while stopping.</summary>
    public float m_DecelerationSpeed = 20f;

    /// <summary>How quickly a lane change follows the speed.</summary>
    public float m_HorizontalSpeedFactor = 0.5f;

    /// <summary>Rate per second of the scale easing.</summary>
    public float m_ScaleVelocity = 2f;

    /// <summary>Runs without steering input; off, the character slows to a stop once input ends.</summary>
    public bool m_AutoMoveForward = true;

    private float m_MaxXPosition;
    private float m_XPos;
    private float m_ZPos;
    private float m_TargetPosition;
    private float m_Speed;
    private float m_TargetSpeed;
    private Vector3 m_Scale;
    private Vector3 m_TargetScale;
    private Vector3 m_DefaultScale;
    private Vector3 m_StartPosition;
    private Vector3 m_LastPosition;
    private float m_StartHeight;
    private bool m_HasInput;

    /// <summary>Forward speed now, units per second.</summary>
    public float Speed => m_Speed;

    /// <summary>The speed being run up to.</summary>
    public float TargetSpeed => m_TargetSpeed;

    /// <summary>The smallest scale allowed on each axis.</summary>
    public float MinimumScale => MinimumScaleAxis;

    /// <summary>The scale now.</summary>
    public Vector3 Scale => m_Scale;

    /// <summary>The scale being eased toward.</summary>
    public Vector3 TargetScale => m_TargetScale;

    /// <summary>The scale the character started with.</summary>
    public Vector3 DefaultScale => m_DefaultScale;

    /// <summary>The body's height at the start scale (1 without a body).</summary>
    public float StartHeight => m_StartHeight;

    /// <summary>The lateral position being steered to.</summary>
    public float TargetPosition => m_TargetPosition;

    /// <summary>Half the track width: how far either side the character may go.</summary>
    public float MaxXPosition => m_MaxXPosition;

    /// <summary>Takes the current place, scale and body height as the start, and stands still at the preset's target speed.</summary>
    public void Initialize()
    {
        m_StartPosition = Transform.Position;
        m_LastPosition = m_StartPosition;

        // Start from where the scene put the character, so the first frame does not pull it to
        // the world's origin.
        m_XPos = m_StartPosition.X;
        m_ZPos = m_StartPosition.Z;
        m_TargetPosition = 0f;
        m_DefaultScale = Transform.LocalScale;
        m_Scale = m_DefaultScale;
        m_TargetScale = m_DefaultScale;
        m_StartHeight = m_SkinnedMeshRenderer is { } body ? body.Transform.LossyScale.Y : 1f;
        m_Speed = 0f;
        m_TargetSpeed = GetDefaultSpeed();
    }

    /// <summary>Sets how wide the track is; the character keeps within half of it either side of the middle.</summary>
    public void SetMaxXPosition(float levelWidth) => m_MaxXPosition = MathF.Abs(levelWidth) * 0.5f;

    /// <summary>Moves the lane target by a drag given as a fraction of the track width (1 crosses it once), and turns steering on.</summary>
    public void SetDeltaPosition(float normalizedDeltaPosition)
    {
        if (m_MaxXPosition == 0f)
        {
            Log.Error(NoWidthMessage);
        }

        var fullWidth = 2f * m_MaxXPosition;
        m_TargetPosition = Math.Clamp(m_TargetPosition + (fullWidth * normalizedDeltaPosition), -m_MaxXPosition, m_MaxXPosition);
        m_HasInput = true;
    }

    /// <summary>Ends steering input: the lane stays where it is, and without auto-move the run slows down.</summary>
    public void CancelMovement() => m_HasInput = false;

    /// <summary>Adds to the target speed, which never goes below 0.</summary>
    public void AdjustSpeed(float speed) => m_TargetSpeed = MathF.Max(0f, m_TargetSpeed + speed);

    /// <summary>Stands still again with the preset's target speed.</summary>
    public void ResetSpeed()
    {
        m_Speed = 0f;
        m_TargetSpeed = GetDefaultSpeed();
    }

    /// <summary>The target speed of the chosen preset.</summary>
    public float GetDefaultSpeed() => m_PlayerSpeed switch
    {
        PlayerSpeedPreset.Slow => SlowSpeed,
        PlayerSpeedPreset.Fast => FastSpeed,
        PlayerSpeedPreset.Custom => m_CustomPlayerSpeed,

        // Medium, and a preset value no version of the game knows, run at the middle speed.
        _ => MediumSpeed,
    };

    /// <summary>Grows (or with a negative amount shrinks) every axis of the target scale, none below <see cref="MinimumScaleAxis"/>.</summary>
    public void AdjustScale(float scale)
    {
        m_TargetScale = new Vector3(
            MathF.Max(MinimumScaleAxis, m_TargetScale.X + scale),
            MathF.Max(MinimumScaleAxis, m_TargetScale.Y + scale),
            MathF.Max(MinimumScaleAxis, m_TargetScale.Z + scale));
    }

    /// <summary>Back to the start scale at once.</summary>
    public void ResetScale()
    {
        m_Scale = m_DefaultScale;
        m_TargetScale = m_DefaultScale;
        Transform.LocalScale = m_DefaultScale;
    }

    /// <summary>The top of the character's head: its position raised by the height its scale has added.</summary>
    public Vector3 GetPlayerTop() => Transform.Position + (Vector3.UnitY * (m_StartHeight * (m_Scale.Y - 1f)));

    /// <summary>Back to the start: place, middle lane, no input, standing, start scale.</summary>
    public void ResetPlayer()
    {
        Transform.Position = m_StartPosition;
        m_LastPosition = m_StartPosition;
        m_XPos = m_StartPosition.X;
        m_ZPos = m_StartPosition.Z;
        m_TargetPosition = 0f;
        m_HasInput = false;
        ResetSpeed();
        ResetScale();
    }

    /// <summary>Stops running on its own: the character slows to a stop once steering input ends.</summary>
    public void RunFalse() => m_AutoMoveForward = false;

    /// <inheritdoc />
    protected override void Awake()
    {
        if (!Host.Registry.Claim(this, DuplicateRule.DestroyNewcomer))
        {
            return;
        }

        Initialize();
        m_MaxXPosition = DefaultMaxXPosition;
    }

    /// <inheritdoc />
    protected override void OnEnable() => m_Animator?.SetBool("Walk", true);

    /// <inheritdoc />
    protected override void Update()
    {
        var deltaTime = Time.DeltaTime;
        EaseScale(deltaTime);
        ChangeSpeed(deltaTime);

        m_ZPos += deltaTime * m_Speed;
        if (m_HasInput)
        {
            var step = deltaTime * m_Speed * m_HorizontalSpeedFactor;
            var move = (m_TargetPosition - m_XPos) * MathUtil.Clamp01(step);
            var limit = MathF.Abs(step);
            m_XPos += Math.Clamp(move, -limit, limit);
        }

        var position = new Vector3(m_XPos, Transform.Position.Y, m_ZPos);
        Transform.Position = position;

        var moved = position - m_LastPosition;
        if (deltaTime > 0f && m_Animator is not null)
        {
            m_Animator.SetFloat("Speed", moved.Length() / deltaTime);
        }

        if (moved.LengthSquared() >= MovedEnough * MovedEnough)
        {
            var heading = Vector3.Lerp(Transform.Forward, Vector3.Normalize(moved) * 0.5f, MathUtil.Clamp01(deltaTime * m_Speed));
            if (heading.LengthSquared() > 1e-12f)
            {
                Transform.Rotation = MathUtil.LookRotation(heading, Vector3.UnitY);
            }
        }

        m_LastPosition = position;
    }

    /// <inheritdoc />
    protected override void OnDestroy() => Host.Registry.Release(this);

    private static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(0.000001f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);

    private void EaseScale(float deltaTime)
    {
        if (Approximately(m_Scale.X, m_TargetScale.X) && Approximately(m_Scale.Y, m_TargetScale.Y) && Approximately(m_Scale.Z, m_TargetScale.Z))
        {
            return;
        }

        m_Scale = Vector3.Lerp(m_Scale, m_TargetScale, MathUtil.Clamp01(deltaTime * m_ScaleVelocity));
        Transform.LocalScale = m_Scale;
    }

    // Running, the speed moves toward the target at the rate of its direction; without auto-move
    // or input the character slows to a stop.
    private void ChangeSpeed(float deltaTime) =>
        m_Speed = !m_AutoMoveForward && !m_HasInput
            ? MathF.Max(m_Speed - (m_DecelerationSpeed * deltaTime), 0f)
            : m_Speed > m_TargetSpeed
                ? MathF.Max(m_Speed - (m_DecelerationSpeed * deltaTime), m_TargetSpeed)
                : MathF.Min(m_Speed + (m_AccelerationSpeed * deltaTime), m_TargetSpeed);
}
