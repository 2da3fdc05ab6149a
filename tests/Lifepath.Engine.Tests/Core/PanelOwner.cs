using Lifepath.Engine.Core;

namespace Lifepath.Engine.Tests.Core;

/// <summary>Builds its panel from a prefab in Awake and notes, in OnEnable, whether Awake had finished.</summary>
public sealed class PanelOwner : Recorder
{
    private bool awakeDone;

    public GameObject? Panel { get; private set; }

    public bool AwakeFinishedBeforeOnEnable { get; private set; }

    protected internal override void Awake()
    {
        base.Awake();
        Panel = Host.Registry.Get<PanelPrefab>().Prefab.Instantiate(Host);
        awakeDone = true;
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        AwakeFinishedBeforeOnEnable = awakeDone;
    }
}
