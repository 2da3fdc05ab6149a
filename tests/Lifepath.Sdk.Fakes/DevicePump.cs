namespace Lifepath.Sdk.Fakes;

/// <summary>Delivers the fake device's callbacks once a frame; lives on a kept object so it runs in every scene.</summary>
public sealed class DevicePump : Behaviour
{
    /// <summary>The thread it delivers.</summary>
    public DeviceThread Thread { get; set; } = null!;

    /// <inheritdoc />
    protected override void Update() => Thread.Deliver();
}
