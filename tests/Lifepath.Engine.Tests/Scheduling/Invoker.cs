using Lifepath.Engine.Core;
using Lifepath.Engine.Tests.Core;

namespace Lifepath.Engine.Tests.Scheduling;

/// <summary>Methods called by name through delayed calls; each writes "Object.Method@frame" to the journal.</summary>
public sealed class Invoker : Behaviour
{
    /// <summary>Calls to <see cref="Tally"/>, which writes no journal line (and so allocates nothing).</summary>
    public int Tallied { get; private set; }

    public void Ping() => Write(nameof(Ping));

    public void Tally() => Tallied++;

    public void Pong() => Write(nameof(Pong));

    public void Boom()
    {
        Write(nameof(Boom));
        throw new InvalidOperationException("boom went the call");
    }

    public int Answer()
    {
        Write(nameof(Answer));
        return 42;
    }

    public void Chain()
    {
        Write(nameof(Chain));
        Invoke(nameof(Chain), 1f);
    }

    private void Secret() => Write(nameof(Secret));

    private void Write(string call) => Host.Registry.Get<Journal>().Add($"{Name}.{call}@{Time.FrameCount}");
}
