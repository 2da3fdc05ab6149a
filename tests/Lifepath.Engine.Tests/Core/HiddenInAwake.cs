namespace Lifepath.Engine.Tests.Core;

/// <summary>Deactivates its own object from Awake, as a panel that starts hidden does.</summary>
public sealed class HiddenInAwake : Recorder
{
    protected internal override void Awake()
    {
        base.Awake();
        GameObject.SetActive(false);
    }
}
