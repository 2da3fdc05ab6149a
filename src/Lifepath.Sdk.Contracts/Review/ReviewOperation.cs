namespace Lifepath.Sdk.Review;

/// <summary>
/// A review request or launch under way. It completes once, on a worker thread, with a result or
/// an error; the game polls <see cref="IsDone"/> from its main thread (a routine waiting on it).
/// </summary>
public sealed class ReviewOperation<T>
    where T : class
{
    private readonly object gate = new();
    private volatile bool done;
    private T? result;
    private string? error;

    /// <summary>True once the operation has finished, with or without an error.</summary>
    public bool IsDone => done;

    /// <summary>The result once done without an error, otherwise null.</summary>
    public T? Result => done ? result : null;

    /// <summary>The error once done with one, otherwise null.</summary>
    public string? Error => done ? error : null;

    /// <summary>Finishes with a result; later calls are ignored.</summary>
    public void Complete(T value) => Finish(value, null);

    /// <summary>Finishes with an error; later calls are ignored.</summary>
    public void Fail(string message) => Finish(null, message);

    private void Finish(T? value, string? message)
    {
        lock (gate)
        {
            if (done)
            {
                return;
            }

            result = value;
            error = message;

            // The flag is written last (and volatile), so a reader that sees it done sees the outcome too.
            done = true;
        }
    }
}
