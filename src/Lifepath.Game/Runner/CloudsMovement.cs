namespace Lifepath.Game.Runner;

/// <summary>
/// Clouds that travel with the character: they keep pace with its forward progress but fall
/// behind by <see cref="CloudSpeed"/> of it, so they stay on the horizon as the run goes on and
/// drift slowly backwards past the camera, the way far-off things do. Steering and height do not
/// move them.
/// </summary>
public sealed class CloudsMovement : Behaviour
{
    /// <summary>The character the clouds travel with.</summary>
    public Transform? Character;

    /// <summary>Share of the character's forward travel the clouds lose (0 rides along exactly, 1 stays put).</summary>
    public float CloudSpeed = 0.1f;

    private Vector3 initialCharacterPosition;
    private Vector3 initialCloudPosition;
    private bool recorded;

    /// <inheritdoc />
    protected override void Start() => Record();

    /// <inheritdoc />
    protected override void Update()
    {
        if (Character is not { IsDestroyed: false } followed)
        {
            return;
        }

        if (!recorded)
        {
            Record();
        }

        var travelled = followed.Position.Z - initialCharacterPosition.Z;
        Transform.Position = initialCloudPosition + new Vector3(0f, 0f, travelled * (1f - CloudSpeed));
    }

    private void Record()
    {
        if (Character is not { IsDestroyed: false } followed)
        {
            return;
        }

        initialCharacterPosition = followed.Position;
        initialCloudPosition = Transform.Position;
        recorded = true;
    }
}
