using Lifepath.Engine.Core;

namespace Lifepath.Engine.Tests.Core;

/// <summary>A behaviour with every per-frame call and nothing in them, so only the engine's own work is measured.</summary>
public sealed class Idle : Behaviour
{
    private readonly List<Idle> found = [];

    public int Frames { get; private set; }

    /// <summary>Makes Update look objects up every frame, as game code that finds its targets late does.</summary>
    public bool LooksUp { get; set; }

    public GameObject? LastFound { get; private set; }

    public void Tick()
    {
    }

    protected internal override void Update()
    {
        Frames++;
        if (LooksUp)
        {
            LastFound = TestHost.Current.Host.FindObject("Idle 4 Part");
            LastFound = TestHost.Current.Host.FindWithTag("Player");
            LastFound = GetComponentInChildren<Idle>()?.GameObject;
            found.Clear();
            GameObject.GetComponentsInChildren(found);
        }
    }

    protected internal override void FixedUpdate()
    {
    }

    protected internal override void LateUpdate()
    {
    }
}
