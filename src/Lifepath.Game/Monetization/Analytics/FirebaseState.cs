namespace Lifepath.Game.Monetization.Analytics;

/// <summary>One host's analytics-SDK readiness; written by the dependency check's thread, read by the main thread.</summary>
internal sealed class FirebaseState
{
    private volatile bool ready;

    public bool Ready
    {
        get => ready;
        set => ready = value;
    }
}
