namespace Lifepath.Engine.Scheduling;

/// <summary>Something a timed routine can wait on; the routine resumes once it stops waiting.</summary>
public abstract class YieldInstruction
{
    /// <summary>True while the routine must keep waiting; asked once per frame.</summary>
    public abstract bool KeepWaiting { get; }
}
