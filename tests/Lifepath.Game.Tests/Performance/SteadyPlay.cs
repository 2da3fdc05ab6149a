using Lifepath.Game.Stages.Teenager;
using Lifepath.Game.Support.Autoplay;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Performance;

/// <summary>
/// A stage scene played the way a person plays it, for as long as a test likes: on the runner
/// stages a finger goes down to start the run and then weaves from side to side across the road;
/// in the shop it holds the stick and walks the player round a circle just inside the entrance,
/// clear of the boxes and the exit. A stage that opens in a room (the teenager's bedroom) is played
/// through it by the autoplay bot first. Every stage a scene could lead to exists, so a slip lands
/// somewhere a test can see.
/// </summary>
internal sealed class SteadyPlay : IDisposable
{
    // Long enough for the bot to stop the bedroom's needle, pick an action and watch it play.
    private const int OpeningFrameLimit = 60 * 60;

    // Low on the screen, where the run's touch surface and the shop's stick both are.
    private static readonly Vector2 FingerStart = new(540f, 1400f);

    private readonly string sceneName;
    private readonly bool walksWithStick;

    public SteadyPlay(string sceneName)
    {
        this.sceneName = sceneName;
        Game = new TestGame();
        Game.AddStubScenes([.. StageTable.Rows.Select(static row => row.Scene), SceneNames.Shop]);
        walksWithStick = sceneName == SceneNames.Shop;

        // As after the loading screen: the privacy policy is accepted, so nothing waits for it.
        Prefs.SetInt(StoredKeys.PP, 1);
        Game.Start(sceneName);
        Player = null!;
        Begin();
    }

    public TestGame Game { get; }

    /// <summary>The object the finger moves: the runner, or the shop's walker.</summary>
    public GameObject Player { get; private set; }

    /// <summary>Frames played since the finger went down.</summary>
    public int FrameNumber { get; private set; }

    /// <summary>Opens the scene afresh, as a retry or the next visit does, and runs its first frame (the one that builds it).</summary>
    public void Reload()
    {
        Game.Host.Input.SetPointer(false, FingerStart);
        Game.Host.Scenes.Load(sceneName);
        Game.Step();
        Begin();
    }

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

    private void Begin()
    {
        Player = Game.Host.FindWithTag("Player") ?? throw new Xunit.Sdk.XunitException($"\"{sceneName}\" has no object tagged Player.");
        FrameNumber = 0;
        var start = Player.Transform.Position;
        Game.Host.Input.SetPointer(true, FingerStart);
        Game.Step();

        if (Game.Host.FindObject("TeenagerManager")?.GetComponent<BedroomToRun>() is not { } bedroom)
        {
            return;
        }

        var bot = new AutoplayBot(1, AutoplayStyle.Good, 1, static _ => { });
        for (var i = 0; i < OpeningFrameLimit && bedroom.Enabled; i++)
        {
            bot.BeforeStep(Game.Host);
            Game.Step();
        }

        if (bedroom.Enabled || Vector3.Distance(start, Player.Transform.Position) < 1f)
        {
            throw new Xunit.Sdk.XunitException($"The player of \"{sceneName}\" never left the bedroom, not even with the autoplay bot's help.");
        }
    }
}
