using Lifepath.Engine.Core;

namespace Lifepath.Sdk.Runtime;

/// <summary>
/// Moves the stand-in SDKs' clock on every frame, during the updates: what their callbacks of the
/// last frame handed over then runs in this frame's main-thread drain. Lives on a kept object so it
/// runs in every scene.
/// </summary>
public sealed class SdkPump : Behaviour
{
    /// <summary>The schedule this pump drives.</summary>
    public SdkSchedule Schedule { get; set; } = null!;

    /// <inheritdoc />
    protected override void Update() => Schedule.Pump(Time.RealtimeSinceStartup);

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        // The host is going away (or the pump with it): callbacks still running finish, and the
        // queue stops holding for a schedule no one pumps.
        Schedule.Settle();
        Schedule.Detach();
    }
}
