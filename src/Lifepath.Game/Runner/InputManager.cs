namespace Lifepath.Game.Runner;

/// <summary>
/// The finger front end of <see cref="PlayerController"/>: each frame a finger is down, its
/// sideways movement as a fraction of the screen width (times the sensitivity) moves the lane
/// target; lifting the finger ends steering. One per scene; a second copy removes its object.
/// </summary>
public sealed class InputManager : Behaviour
{
    /// <summary>Lane movement per screen width dragged, in track widths.</summary>
    public float m_InputSensitivity = 1.5f;

    private bool m_HasInput;
    private Vector3 m_InputPosition;
    private Vector3 m_PreviousInputPosition;

    /// <inheritdoc />
    protected override void Awake() => Host.Registry.Claim(this, DuplicateRule.DestroyNewcomer);

    /// <inheritdoc />
    protected override void Update()
    {
        var controller = Host.Find<PlayerController>();
        if (controller is null)
        {
            return;
        }

        if (Input.TouchCount > 0)
        {
            var touch = Input.GetTouch(0);
            m_InputPosition = new Vector3(touch.Position.X, touch.Position.Y, 0f);

            // The finger's first frame only sets where it came down, so touching never jumps the lane.
            if (!m_HasInput)
            {
                m_PreviousInputPosition = m_InputPosition;
            }

            m_HasInput = true;

            // A window with no width yet (minimised) gives no fraction to steer by.
            if (Screen.Width > 0)
            {
                controller.SetDeltaPosition(m_InputSensitivity * (m_InputPosition.X - m_PreviousInputPosition.X) / Screen.Width);
            }
        }
        else
        {
            m_HasInput = false;
            controller.CancelMovement();
        }

        m_PreviousInputPosition = m_InputPosition;
    }

    /// <inheritdoc />
    protected override void OnDestroy() => Host.Registry.Release(this);
}
