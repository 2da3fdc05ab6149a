using Lifepath.Game.Stages.Baby;
using Lifepath.Game.Stages.Mom;
using Lifepath.Game.Stages.Opening;
using Lifepath.Game.Stages.Teenager;
using Lifepath.Sdk.Metrics;

namespace Lifepath.Game.Tests.Performance;

/// <summary>
/// Garbage made every frame turns into collector pauses on a phone, so no frame of play may
/// allocate at all: not plain running and steering, not a frame in which the player meets a gate,
/// a wall, a bill or an obstacle, not the first frames after the scene loads, nor a tower of
/// blocks knocked down and lying in a heap. A scene is played twice first, as a player who retries
/// does (a stage alternates its layouts between runs, and buffers reach the size play needs), then
/// opened once more and measured from the frame after the one that built it. The one frame left
/// out is a level's end, which reports the outcome to analytics as text: an event per level, made
/// of strings by the reporting interface itself.
/// </summary>
public sealed class SteadyPlayAllocationTests
{
    // As long as the drawn benchmark's runs: most stages reach their finish within it.
    private const int PassFrames = 900;

    // After the tower of the naughty baby's wall falls, its blocks rest on the floor and on each
    // other in more pairs than a level's first contacts ever make.
    private const int HeapOfBlocks = 64;

    // Scene, whether a bill is picked up while measured, whether the player meets something (the
    // shop's walk keeps clear of everything), and how many contacts must go on at once at some point.
    public static TheoryData<string, bool, bool, int> Stages() => new()
    {
        { SceneNames.RunnerTest, false, true, 0 },
        { FirstTwoScene.Name, true, true, 0 },
        { MomScene.Name, true, true, 0 },
        { SceneNames.Shop, false, false, 0 },
        { BabyScene.Name, true, true, 0 },
        { BabyRaiseScene.Name, false, true, 0 },
        { MakeoverScene.Name, true, true, 0 },
        { NaughtyBabyScene.Name, false, true, HeapOfBlocks },
        { TeenagerScene.Name, true, true, 0 },
    };

    [Theory]
    [MemberData(nameof(Stages))]
    public void No_frame_of_a_replayed_stage_allocates(string scene, bool picksUpCash, bool meetsSomething, int contactsAtOnce)
    {
        using var play = new SteadyPlay(scene);
        var metrics = new CountedMetrics();
        AppMetrics.Use(play.Game.Host, metrics);
        play.Frames(PassFrames);
        play.Reload();
        play.Frames(PassFrames);
        play.Reload();

        // A balance a player reaches after some stages: the runtime keeps ready-made strings for
        // small numbers, which would hide a label that formats the balance anew.
        Prefs.SetInt(StoredKeys.PlayerMoney, 123_456);
        var watch = play.Player.AddComponent<ContactWatch>();
        play.Frame();

        // Filled without allocating while measuring; turned into text only afterwards.
        var allocating = new List<(int Frame, long Bytes)>(PassFrames);
        var contactFrames = 0;
        var reportingFrames = 0;
        var pickupFrames = 0;
        var mostContacts = 0;
        var travelled = 0f;
        var minX = float.MaxValue;
        var maxX = float.MinValue;
        var position = play.Player.Transform.Position;
        for (var frame = 0; frame < PassFrames; frame++)
        {
            watch.ContactChanged = false;
            var balance = Prefs.GetInt(StoredKeys.PlayerMoney);
            var events = metrics.Events;
            var before = GC.GetAllocatedBytesForCurrentThread();
            play.Frame();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (metrics.Events != events)
            {
                reportingFrames++;
            }
            else if (bytes != 0)
            {
                allocating.Add((play.FrameNumber, bytes));
            }

            var now = play.Player.Transform.Position;
            travelled += Vector3.Distance(position, now);
            minX = MathF.Min(minX, now.X);
            maxX = MathF.Max(maxX, now.X);
            position = now;
            contactFrames += watch.ContactChanged ? 1 : 0;
            pickupFrames += Prefs.GetInt(StoredKeys.PlayerMoney) != balance ? 1 : 0;
            mostContacts = Math.Max(mostContacts, play.Game.Host.Physics.ContactCount);
        }

        // The measurement means something only if this was play: still in the scene, moving,
        // steering, and meeting what the stage puts in the way.
        Assert.Equal(scene, play.Game.ActiveScene);
        Assert.True(travelled > 5f, $"The player went only {travelled} units in {PassFrames} frames.");
        Assert.True(maxX - minX > 1.5f, $"The player kept to x {minX}..{maxX}; it was not steered.");
        Assert.True(!meetsSomething || contactFrames > 0, "No contact of the player began or ended while measured.");
        Assert.True(reportingFrames <= 1, $"{reportingFrames} frames reported to analytics; only a level's end does.");
        Assert.True(!picksUpCash || pickupFrames > 0, "No bill was picked up while measured.");
        Assert.True(contactsAtOnce == 0 || mostContacts > contactsAtOnce, $"At most {mostContacts} contacts went on at once; {contactsAtOnce} were to be passed.");
        Assert.Empty(allocating.ConvertAll(a => $"frame {a.Frame}: {a.Bytes} B"));
    }
}
