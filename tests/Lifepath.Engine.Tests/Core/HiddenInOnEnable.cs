namespace Lifepath.Engine.Tests.Core;

/// <summary>Deactivates its own object from OnEnable.</summary>
public sealed class HiddenInOnEnable : Recorder
{
    protected internal override void OnEnable()
    {
        base.OnEnable();
        GameObject.SetActive(false);
    }
}
