namespace Lifepath.Game.Stages.Opening;

/// <summary>
/// Hides a gate's caption once the camera has come up to the gate: the gates that stay on the
/// track after their choice would otherwise sweep their caption across the whole screen as the
/// chase camera passes through them.
/// </summary>
public sealed class CaptionBehindCamera : Behaviour
{
    private const float Clearance = 1.5f;

    /// <summary>The caption hidden.</summary>
    public TextLabel? Caption;

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (Caption is null || Camera.Main(Host) is not { } camera)
        {
            return;
        }

        var ahead = Transform.Position.Z - camera.Transform.Position.Z > Clearance;
        if (Caption.Enabled != ahead)
        {
            Caption.Enabled = ahead;
        }
    }
}
