/*
 * Checks how a host's registry, which holds one behaviour per type, settles a second copy of the
 * same type. The private behaviours at the end claim their place in Awake, one type for each
 * DuplicateRule, and all but NeverReleases give it up in OnDestroy. Pair creates two copies in
 * order, and the tests then ask the host's Find which one holds the place.
 */
using Lifepath.Engine.Core;

namespace Lifepath.Engine.Tests.Core;

public sealed class HostRegistryClaimTests
{
    public static TheoryData<string, bool, bool, bool> Rules => new()
    {
        // rule, first still registered, newcomer registered, newcomer's object alive
        { nameof(DuplicateRule.FirstWins), true, false, true },
        { nameof(DuplicateRule.LastWins), false, true, true },
        { nameof(DuplicateRule.DestroyNewcomer), true, false, false },
    };

    /// <summary>
    /// The step matters for DestroyNewcomer, as the rejected object is only gone once a frame has
    /// run. Its OnDestroy then calls Release although it never held the place, and the first copy
    /// must stay registered all the same.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rules))]
    public void A_second_copy_is_handled_by_its_types_duplicate_rule(string rule, bool firstKept, bool newcomerKept, bool newcomerAlive)
    {
        using var world = new TestHost();
        var (first, newcomer, instance) = Pair(world.Host, rule);
        world.Step(1);

        Assert.Equal(firstKept, ReferenceEquals(instance(), first));
        Assert.Equal(newcomerKept, ReferenceEquals(instance(), newcomer));
        Assert.Equal(newcomerAlive, !newcomer.GameObject.IsDestroyed);
        // Only FirstKept passes this message with its claim, so it must appear under FirstWins and
        // be absent under the other rules.
        Assert.Equal(rule == nameof(DuplicateRule.FirstWins), world.Log.Lines.Any(l => l.Message == "second copy ignored"));
    }

    [Fact]
    public void Destroying_the_registered_copy_clears_its_place_and_a_later_copy_takes_it()
    {
        using var world = new TestHost();
        var first = new GameObject("A", world.Host).AddComponent<FirstKept>();
        world.Step(1);
        GameObject.Destroy(first.GameObject);
        world.Step(1);
        // Find gives null once the holder is destroyed, not a reference to the dead object.
        Assert.Null(world.Host.Find<FirstKept>());

        var later = new GameObject("B", world.Host).AddComponent<FirstKept>();
        world.Step(1);
        Assert.Same(later, world.Host.Find<FirstKept>());
    }

    /// <summary>
    /// Registrations belong to the host, not to the process. The first host is disposed while its
    /// NeverReleases copy is still registered; a third host must start empty, and the second must
    /// keep its own.
    /// </summary>
    [Fact]
    public void Two_hosts_keep_their_own_registrations_and_a_new_host_starts_empty_even_when_the_last_one_never_released()
    {
        using var second = new TestHost();
        NeverReleases inSecond;
        using (var first = new TestHost())
        {
            var inFirst = new GameObject("Kept", first.Host).AddComponent<NeverReleases>();
            inSecond = new GameObject("Kept", second.Host).AddComponent<NeverReleases>();
            first.Step(1);
            second.Step(1);
            Assert.Same(inFirst, first.Host.Find<NeverReleases>());
            Assert.Same(inSecond, second.Host.Find<NeverReleases>());
        }

        using var third = new TestHost();
        Assert.Null(third.Host.Find<NeverReleases>());
        Assert.Same(inSecond, second.Host.Find<NeverReleases>());
    }

    /// <summary>
    /// Tuple items are evaluated left to right and Awake runs within AddComponent, so object 1
    /// claims before object 2. The instance is returned as a function so that the lookup happens
    /// after the caller has stepped the host.
    /// </summary>
    private static (Behaviour First, Behaviour Newcomer, Func<Behaviour?> Instance) Pair(GameHost host, string rule) => rule switch
    {
        nameof(DuplicateRule.FirstWins) => (new GameObject("1", host).AddComponent<FirstKept>(), new GameObject("2", host).AddComponent<FirstKept>(), () => host.Find<FirstKept>()),
        nameof(DuplicateRule.LastWins) => (new GameObject("1", host).AddComponent<LastKept>(), new GameObject("2", host).AddComponent<LastKept>(), () => host.Find<LastKept>()),
        _ => (new GameObject("1", host).AddComponent<OnlyOne>(), new GameObject("2", host).AddComponent<OnlyOne>(), () => host.Find<OnlyOne>()),
    };

    private sealed class FirstKept : Behaviour
    {
        protected internal override void Awake() => Host.Registry.Claim(this, DuplicateRule.FirstWins, "second copy ignored");

        protected internal override void OnDestroy() => Host.Registry.Release(this);
    }

    private sealed class LastKept : Behaviour
    {
        protected internal override void Awake() => Host.Registry.Claim(this, DuplicateRule.LastWins);

        protected internal override void OnDestroy() => Host.Registry.Release(this);
    }

    private sealed class OnlyOne : Behaviour
    {
        protected internal override void Awake() => Host.Registry.Claim(this, DuplicateRule.DestroyNewcomer);

        protected internal override void OnDestroy() => Host.Registry.Release(this);
    }

    // Registers and never lets go: what a static field would leak from one host into the next.
    private sealed class NeverReleases : Behaviour
    {
        protected internal override void Awake() => Host.Registry.Claim(this, DuplicateRule.FirstWins);
    }
}
