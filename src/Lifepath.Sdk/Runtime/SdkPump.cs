using Lifepath.Engine.Core;

namespace Lifepath.Sdk.Runtime;

/// <summary>Moves the stand-in SDKs' clock on every frame; lives on a kept object so it runs in every scene.</summary>
public sealed class SdkPump : Behaviour
{
    /// <summary>The timeline this pump drives.</summary>
    public SdkTimeline Timeline { get; set; } = null!;

    /// <inheritdoc />
    protected override void Update() => Timeline.Pump(Time.RealtimeSinceStartup);
}
