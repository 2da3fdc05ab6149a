/*
 * Supplies the iterators that RoutineTests starts on a Runner, each built to show one scheduling
 * rule through the frame numbers it journals. Calling one of these methods runs none of its body;
 * the code up to the first yield runs when the scheduler first advances the iterator. Between
 * yields a body runs without interruption, so lines written there share a frame.
 */
using System.Collections;
using Lifepath.Engine.Scheduling;
using Lifepath.Engine.Tests.Core;

namespace Lifepath.Engine.Tests.Scheduling;

/// <summary>The routines the routine tests run; each notes its steps as "name@frame" in a journal.</summary>
internal static class TestRoutines
{
    /// <summary>
    /// Writes one line more than it yields: with 3 yields started at frame 0 it notes frames 0, 1,
    /// 2 and 3.
    /// </summary>
    public static IEnumerator Frames(Journal journal, string name, int yields)
    {
        journal.Add($"{name}@{Time.FrameCount}");
        for (var i = 0; i < yields; i++)
        {
            yield return null;
            journal.Add($"{name}@{Time.FrameCount}");
        }
    }

    /// <summary>
    /// Ends as soon as its single wait does, so the handle's IsDone tells when the wait was over.
    /// </summary>
    public static IEnumerator Wait(object wait)
    {
        yield return wait;
    }

    public static IEnumerator RealSeconds(Journal journal, int count)
    {
        // One instance serves each round, so the wait has to count afresh whenever it is yielded;
        // otherwise the later ticks would follow within a frame of each other.
        var second = new WaitForSecondsRealtime(1f);
        for (var i = 0; i < count; i++)
        {
            yield return second;
            journal.Add($"tick@{Time.FrameCount}");
        }
    }

    public static IEnumerator Outer(Journal journal)
    {
        journal.Add($"outer@{Time.FrameCount}");
        // Yields the bare iterator without StartCoroutine; the scheduler has to recognise it and
        // run it to its end first.
        yield return Inner(journal);
        journal.Add($"outer done@{Time.FrameCount}");
    }

    private static IEnumerator Inner(Journal journal)
    {
        journal.Add($"inner@{Time.FrameCount}");
        yield return Innermost(journal);
        yield return null;
        journal.Add($"inner done@{Time.FrameCount}");
    }

    private static IEnumerator Innermost(Journal journal)
    {
        journal.Add($"innermost@{Time.FrameCount}");
        yield return new WaitForSeconds(1f);
        journal.Add($"innermost done@{Time.FrameCount}");
    }

    /// <summary>
    /// Waits in argument order; a wait that ended during an earlier one does not hold the routine
    /// up for its full length again.
    /// </summary>
    public static IEnumerator WaitFor(Journal journal, params YieldInstruction[] waits)
    {
        foreach (var wait in waits)
        {
            yield return wait;
            journal.Add($"waited@{Time.FrameCount}");
        }
    }

    public static IEnumerator HandOver(Journal journal, Runner runner)
    {
        yield return null;
        // Stops this routine as well, which takes effect only at the next yield: the two
        // statements below still run.
        runner.StopAllCoroutines();
        journal.Add($"first@{Time.FrameCount}");
        runner.StartCoroutine(Frames(journal, "second", 2));
        yield return null;
        journal.Add($"first again@{Time.FrameCount}");
    }

    public static IEnumerator Throwing(string where)
    {
        yield return null;
        switch (where)
        {
            case "body":
                throw new InvalidOperationException("routine broke");
            case "nested body":
                yield return ThrowingNested();
                break;
            default:
                // The lambda throws when the scheduler evaluates it, not when this line builds the
                // wait.
                yield return new WaitUntil(() => throw new InvalidOperationException("routine broke"));
                break;
        }
    }

    private static IEnumerator ThrowingNested()
    {
        yield return null;
        throw new InvalidOperationException("routine broke");
    }
}
