using Lifepath.Engine.Core;

namespace Lifepath.Engine.Tests.Core;

/// <summary>Looks for what a scene builder makes after it, from Awake.</summary>
public sealed class SiblingProbe : Behaviour
{
    public Recorder? SiblingAtAwake { get; private set; }

    public GameObject? LaterObjectAtAwake { get; private set; }

    protected internal override void Awake()
    {
        SiblingAtAwake = GetComponent<Recorder>();
        LaterObjectAtAwake = TestHost.Current.Host.FindObject("Later");
    }
}
