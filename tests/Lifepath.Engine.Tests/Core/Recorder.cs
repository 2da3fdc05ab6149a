using Lifepath.Engine.Core;

namespace Lifepath.Engine.Tests.Core;

/// <summary>Writes each lifecycle call of its object into the host's journal.</summary>
public class Recorder : Behaviour
{
    /// <summary>Run at the end of each Update, for tests that act from inside a frame.</summary>
    public Action? OnUpdate { get; set; }

    public int FixedUpdates { get; private set; }

    protected void Write(string call) => Host.Registry.Get<Journal>().Add($"{Name}.{call}@{Time.FrameCount}");

    protected internal override void Awake() => Write("Awake");

    protected internal override void OnEnable() => Write("OnEnable");

    protected internal override void Start() => Write("Start");

    protected internal override void Update()
    {
        Write("Update");
        OnUpdate?.Invoke();
    }

    protected internal override void FixedUpdate() => FixedUpdates++;

    protected internal override void LateUpdate() => Write("LateUpdate");

    protected internal override void OnDisable() => Write("OnDisable");

    protected internal override void OnDestroy() => Write("OnDestroy");
}
