namespace Lifepath.Game.Runner;

// The game has always called this behaviour by its all-lower-case name, which the compiler
// reserves for future keywords.
#pragma warning disable CS8981

/// <summary>A billboard: it faces the way the drawn camera faces, so its picture or text reads square-on.</summary>
public sealed class LookAtCamera : Behaviour
#pragma warning restore CS8981
{
    /// <inheritdoc />
    protected override void Update()
    {
        if (Camera.Main(Host) is { } camera)
        {
            Transform.Rotation = MathUtil.LookRotation(camera.Transform.Forward, Vector3.UnitY);
        }
    }
}
