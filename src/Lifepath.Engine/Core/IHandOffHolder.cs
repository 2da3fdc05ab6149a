namespace Lifepath.Engine.Core;

/// <summary>
/// Holds back actions that its own worker threads post to the main thread, so it can hand them
/// over later in an order of its choosing (by due time and sequence rather than by which thread
/// got there first). Called from the posting thread.
/// </summary>
public interface IHandOffHolder
{
    /// <summary>Keeps the action when the calling thread is one of the holder's workers; false leaves it to the queue.</summary>
    bool TryHold(Action action);
}
