namespace Lifepath.Game.Runner;

/// <summary>
/// The finger front end of <see cref="PlayerController"/>: each frame a finger is down, its
/// sideways movement as a fraction of the screen width (times the sensitivity) moves the lane
/// target; lifting the finger ends steering. One per scene; a second copy removes its object.
/// </summary>
public sealed class InputManager : Behaviour
{
    /// <summary>Lane movement per screen width dragged, in track widths.</summary>
    public float MInputSensitivity = 1.5f;

    private bool hasInput;
    private Vector3 inputPosition;
    private Vector3 previousInputPosition;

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
            inputPosition = new Vector3(touch.Position.X, touch.Position.Y, 0f);

            // The finger's first frame only sets where it came down, so touching never jumps the lane.
            if (!hasInput)
            {
                previousInputPosition = inputPosition;
            }

            hasInput = true;

            // A window with no width yet (minimised) gives no fraction to steer by.
            if (Screen.Width > 0)
            {
                controller.SetDeltaPosition(MInputSensitivity * (inputPosition.X - previousInputPosition.X) / Screen.Width);
            }
        }
        else
        {
            hasInput = false;
            controller.CancelMovement();
        }

        previousInputPosition = inputPosition;
    }

    /// <inheritdoc />
    protected override void OnDestroy() => Host.Registry.Release(this);
}
