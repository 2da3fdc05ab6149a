/*
 * Exercises the slots that hold one value per host: SingletonSlot, which behaviours claim in Awake
 * and release in OnDestroy, and HostSlot, which holds a plain value. The slot objects are static
 * and shared by the tests, but their content goes with the host, so each test opens a TestHost
 * before filling them. FirstKept, LastKept and OnlyOne differ only in the slot they claim, and so
 * in the duplicate rule they show.
 */
using Lifepath.Engine.Core;

namespace Lifepath.Engine.Tests.Core;

public sealed class HostSlotTests
{
    /// <summary>
    /// The text is logged when a second copy is turned away, and the rule test looks for exactly
    /// these words.
    /// </summary>
    private static readonly SingletonSlot<FirstKept> FirstSlot = new(DuplicateRule.FirstWins, "second copy ignored");
    private static readonly SingletonSlot<LastKept> LastSlot = new(DuplicateRule.LastWins);
    private static readonly SingletonSlot<OnlyOne> OnlySlot = new(DuplicateRule.DestroyNewcomer);
    private static readonly HostSlot<string> Note = new();

    public static TheoryData<string, bool, bool, bool> Rules => new()
    {
        // rule, first still registered, newcomer registered, newcomer's object alive
        { nameof(DuplicateRule.FirstWins), true, false, true },
        { nameof(DuplicateRule.LastWins), false, true, true },
        { nameof(DuplicateRule.DestroyNewcomer), true, false, false },
    };

    [Theory]
    [MemberData(nameof(Rules))]
    public void A_second_copy_is_handled_by_its_types_duplicate_rule(string rule, bool firstKept, bool newcomerKept, bool newcomerAlive)
    {
        using var world = new TestHost();
        var (first, newcomer, instance) = Pair(rule);
        // A frame passes before the checks, so a destruction asked for during Claim has had its
        // chance to take effect.
        world.Step(1);

        Assert.Equal(firstKept, ReferenceEquals(instance(), first));
        Assert.Equal(newcomerKept, ReferenceEquals(instance(), newcomer));
        Assert.Equal(newcomerAlive, !newcomer.GameObject.IsDestroyed);
        // Only the FirstWins slot was given a message, so the line must appear for that rule and
        // be absent for the other two.
        Assert.Equal(rule == nameof(DuplicateRule.FirstWins), world.Log.Lines.Any(l => l.Message == "second copy ignored"));
    }

    [Fact]
    public void Destroying_the_registered_copy_clears_the_slot_and_a_later_copy_takes_it()
    {
        using var world = new TestHost();
        var first = new GameObject("A").AddComponent<FirstKept>();
        world.Step(1);
        // The destroyed copy empties the slot through its own OnDestroy, which calls Release; the
        // step lets that happen before the slot is read.
        GameObject.Destroy(first.GameObject);
        world.Step(1);
        Assert.Null(FirstSlot.Instance);

        var later = new GameObject("B").AddComponent<FirstKept>();
        world.Step(1);
        Assert.Same(later, FirstSlot.Instance);
    }

    [Fact]
    public void Each_host_starts_with_empty_slots_even_when_the_last_one_never_released_them()
    {
        using (var first = new TestHost())
        {
            new GameObject("Kept").AddComponent<NeverReleases>();
            Note.Value = "from the first host";
            first.Step(1);
            Assert.NotNull(NeverReleases.GameHost.ThisThread.Find<Slot>());
        }

        Assert.Null(NeverReleases.GameHost.ThisThread.Find<Slot>());
        // Read between the two hosts, after the first is disposed and before the second is made,
        // and still expected to be null.
        Assert.Null(Note.Value);

        using var second = new TestHost();
        Assert.Null(NeverReleases.GameHost.ThisThread.Find<Slot>());
        Assert.Null(Note.Value);
        var fresh = new GameObject("Kept").AddComponent<NeverReleases>();
        second.Step(1);
        Assert.Same(fresh, NeverReleases.GameHost.ThisThread.Find<Slot>());
    }

    /// <summary>
    /// Tuple items are evaluated from left to right and Awake runs inside AddComponent, so object 1
    /// claims the slot before object 2. The last item is a delegate, so the slot is read when the
    /// test calls it, after the step, and not while the pair is being built.
    /// </summary>
    private static (Behaviour First, Behaviour Newcomer, Func<Behaviour?> Instance) Pair(string rule) => rule switch
    {
        nameof(DuplicateRule.FirstWins) => (new GameObject("1").AddComponent<FirstKept>(), new GameObject("2").AddComponent<FirstKept>(), () => FirstSlot.Instance),
        nameof(DuplicateRule.LastWins) => (new GameObject("1").AddComponent<LastKept>(), new GameObject("2").AddComponent<LastKept>(), () => LastSlot.Instance),
        _ => (new GameObject("1").AddComponent<OnlyOne>(), new GameObject("2").AddComponent<OnlyOne>(), () => OnlySlot.Instance),
    };

    private sealed class FirstKept : Behaviour
    {
        protected internal override void Awake() => FirstSlot.Claim(this);

        protected internal override void OnDestroy() => FirstSlot.Release(this);
    }

    private sealed class LastKept : Behaviour
    {
        protected internal override void Awake() => LastSlot.Claim(this);

        protected internal override void OnDestroy() => LastSlot.Release(this);
    }

    private sealed class OnlyOne : Behaviour
    {
        protected internal override void Awake() => OnlySlot.Claim(this);

        protected internal override void OnDestroy() => OnlySlot.Release(this);
    }

    // Registers and never lets go: what a static field would leak from one host into the next.
    private sealed class NeverReleases : Behaviour
    {
        /// <summary>
        /// FirstWins makes a leak show: a copy left over from an earlier host would keep its place
        /// and turn the fresh one away.
        /// </summary>
        public static readonly SingletonSlot<NeverReleases> Slot = new(DuplicateRule.FirstWins);

        protected internal override void Awake() => Slot.Claim(this);
    }
}
