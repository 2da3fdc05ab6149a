using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Performance;

/// <summary>
/// A stage scene played the way a person plays it, for as long as a test likes: on the runner
/// stages a finger goes down to start the run and then weaves from side to side across the road;
/// in the shop it holds the stick and walks the player round a circle just inside the entrance,
/// clear of the boxes and the exit. Every stage a scene could lead to exists, so a slip lands
/// somewhere a test can see.
/// </summary>
internal sealed class SteadyPlay : IDisposable
{
    // Low on the screen, where the run's touch surface and the shop's stick both are.
    private static readonly Vector2 FingerStart = new(540f, 1400f);

    private readonly bool walksWithStick;

    public SteadyPlay(string sceneName)
    {
        Game = new TestGame();
        Game.AddStubScenes(
            SceneNames.FirstTwo, SceneNames.Mom, SceneNames.Baby, SceneNames.BabyRaise,
            SceneNames.BabyMakeover, SceneNames.NaughtyBaby, SceneNames.Teenager, SceneNames.Shop);
        walksWithStick = sceneName == SceneNames.Shop;

        // As after the loading screen: the privacy policy is accepted, so nothing waits for it.
        Prefs.SetInt(StoredKeys.PP, 1);
        Game.Start(sceneName);
        Player = TestHost.Current.Host.FindWithTag("Player") ?? throw new Xunit.Sdk.XunitException($"\"{sceneName}\" has no object tagged Player.");
        Game.Host.Input.SetPointer(true, FingerStart);
        Game.Step();
    }

    public TestGame Game { get; }

    /// <summary>The object the finger moves: the runner, or the shop's walker.</summary>
    public GameObject Player { get; }

    /// <summary>Frames played since the finger went down.</summary>
    public int FrameNumber { get; private set; }

    /// <summary>Moves the finger on and runs one 1/60 s frame.</summary>
    public void Frame()
    {
        FrameNumber++;
        var turn = FrameNumber * TestGame.FrameSeconds * 1.5f;
        Vector2 finger;
        if (walksWithStick)
        {
            // Half a stick, turning at 1.5 rad/s: a circle of about 1.5 units in front of the entrance.
            var pull = 70f * new Vector2(MathF.Cos(turn), MathF.Sin(turn));
            finger = FingerStart + new Vector2(pull.X, -pull.Y);
        }
        else
        {
            // From one side of the road to the other (about 1.3 units each way) every 4 seconds.
            finger = FingerStart with { X = FingerStart.X + (260f * MathF.Sin(turn)) };
        }

        Game.Host.Input.SetPointer(true, finger);
        Game.Step();
    }

    /// <summary>Runs that many frames of play.</summary>
    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Frame();
        }
    }

    public void Dispose() => Game.Dispose();
}
