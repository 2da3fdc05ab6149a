using Lifepath.Game.Tests.Performance;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Stages.Teenager;

/// <summary>
/// The teenager stage's steady frames allocate nothing: the swinging needle meter, the walk it
/// sends the teenager on, and the run (frames where a contact begins or ends are events and are
/// left out, as in the other stages' steady play).
/// </summary>
public sealed class TeenagerAllocationTests
{
    [Fact]
    public void The_meter_the_walk_and_the_run_allocate_nothing_frame_by_frame()
    {
        using var run = new TeenRun();
        run.Game.Run(12.5f);
        Assert.Empty(Allocating(run.Game, 120, watch: null));

        // The first turn of the walk does some one-time set-up in the runtime (once per process,
        // not per walk); the frames after it are the steady part of the walk.
        run.Game.Click("StopButton");
        run.Game.Step(12);
        Assert.True(run.Bedroom.Animator!.GetBool("walk"));
        Assert.Empty(Allocating(run.Game, 24, watch: null));

        run.RunUntil(() => TestHost.Current.Host.FindObject("DanceButton") is not null, 10f);
        run.Game.Click("DanceButton");
        run.RunUntil(() => TestHost.Current.Host.FindObject("Run Prompt") is not null, 10f);
        var watch = run.Teen.GameObject.AddComponent<ContactWatch>();
        // Measured past the gates: the gate taken lays out its career's items, and the engine's
        // lists grow once to hold them.
        run.Game.Host.Input.SetPointer(true, new Vector2(540f, 1300f));
        run.RunUntil(() => run.Teen.Position.Z > 24f, 10f);
        var startZ = run.Teen.Position.Z;
        Assert.Empty(Allocating(run.Game, 240, watch));
        Assert.True(run.Teen.Position.Z > startZ + 20f, "the run was on while measured");
    }

    // Frames that allocated, with the finger weaving across the road; frames with a contact
    // beginning or ending are not counted.
    private static List<string> Allocating(TestGame game, int frames, ContactWatch? watch)
    {
        var found = new List<(int Frame, long Bytes)>(frames);
        for (var frame = 0; frame < frames; frame++)
        {
            var finger = new Vector2(270f + (120f * MathF.Sin(frame * 0.05f)), 700f);
            if (watch is not null)
            {
                game.Host.Input.SetPointer(true, finger);
                watch.ContactChanged = false;
            }

            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (bytes != 0 && watch is not { ContactChanged: true })
            {
                found.Add((frame, bytes));
            }
        }

        return found.ConvertAll(static a => $"frame {a.Frame}: {a.Bytes} B");
    }
}
