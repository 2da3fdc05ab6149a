using Lifepath.Game.Stages.Baby;
using Lifepath.Game.Stages.Mom;
using Lifepath.Game.Stages.Opening;

namespace Lifepath.Game.Tests.Performance;

/// <summary>
/// Garbage made every frame turns into collector pauses on a phone, so a frame of plain play
/// (the player running and steering, or walking the shop) must allocate nothing at all. Frames
/// in which the player touches or leaves a gate or a wall are events, not steady play, and are left
/// out; a bill picked up is not: it comes every few steps, so that frame (the balance moving, the
/// wallet labels showing it) must allocate nothing too. The first two seconds are left out, for
/// one-time growth of the engine's lists.
/// </summary>
public sealed class SteadyPlayAllocationTests
{
    private const int WarmUpFrames = 120;
    private const int MeasuredFrames = 240;

    [Theory]
    [InlineData(SceneNames.RunnerTest, false)]
    [InlineData(FirstTwoScene.Name, true)]
    [InlineData(MomScene.Name, true)]
    [InlineData(SceneNames.Shop, false)]
    [InlineData(BabyScene.Name, true)]
    [InlineData(MakeoverScene.Name, true)]
    public void A_frame_of_steady_play_allocates_nothing(string scene, bool picksUpCash)
    {
        using var play = new SteadyPlay(scene);
        play.Frames(WarmUpFrames);
        var watch = play.Player.AddComponent<ContactWatch>();
        // A balance a player reaches after some stages: the runtime keeps ready-made strings for
        // small numbers, which would hide a label that formats the balance anew.
        Prefs.SetInt(StoredKeys.PlayerMoney, 123_456);
        play.Frame();

        // Filled without allocating while measuring; turned into text only afterwards.
        var allocating = new List<(int Frame, long Bytes)>(MeasuredFrames);
        var steadyFrames = 0;
        var pickupFrames = 0;
        var travelled = 0f;
        var minX = float.MaxValue;
        var maxX = float.MinValue;
        var position = play.Player.Transform.Position;
        for (var frame = 0; frame < MeasuredFrames; frame++)
        {
            watch.ContactChanged = false;
            var balance = Prefs.GetInt(StoredKeys.PlayerMoney);
            var before = GC.GetAllocatedBytesForCurrentThread();
            play.Frame();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

            var now = play.Player.Transform.Position;
            travelled += Vector3.Distance(position, now);
            minX = MathF.Min(minX, now.X);
            maxX = MathF.Max(maxX, now.X);
            position = now;
            var pickedUp = Prefs.GetInt(StoredKeys.PlayerMoney) != balance;
            if (watch.ContactChanged && !pickedUp)
            {
                continue;
            }

            if (pickedUp)
            {
                pickupFrames++;
            }

            steadyFrames++;
            if (bytes != 0)
            {
                allocating.Add((play.FrameNumber, bytes));
            }
        }

        // The measurement means something only if this was play: still in the scene, moving and steering.
        Assert.Equal(scene, play.Game.ActiveScene);
        Assert.True(travelled > 5f, $"The player went only {travelled} units in {MeasuredFrames} frames.");
        Assert.True(maxX - minX > 1.5f, $"The player kept to x {minX}..{maxX}; it was not steered.");
        Assert.True(steadyFrames >= MeasuredFrames / 2, $"Only {steadyFrames} of {MeasuredFrames} frames had no contact beginning or ending.");
        Assert.True(!picksUpCash || pickupFrames > 0, "No bill was picked up while measured.");
        Assert.Empty(allocating.ConvertAll(a => $"frame {a.Frame}: {a.Bytes} B"));
    }
}
