using System.Diagnostics;
using System.Numerics;
using System.Runtime;
using Lifepath.Desktop.Hosting;
using Lifepath.Engine.Core;
using Lifepath.Game;
using Lifepath.Game.Shared;
using Lifepath.Game.Stages.Baby;
using Lifepath.Game.Stages.Opening;
using Lifepath.Game.Stages.Teenager;
using Lifepath.Game.Support.Autoplay;

namespace Lifepath.Bench;

/// <summary>
/// The real game, headless, playing one scene as a person would: on the runner stages a finger
/// goes down to start the run and weaves across the road; in the shop it holds the stick and walks
/// a circle inside the entrance. <see cref="Restart"/> opens the scene afresh and plays through
/// the opening, so what follows is steady play. A scene with no player (the loading screen) is
/// only stepped, untouched, until it moves on by itself.
/// </summary>
internal sealed class ScenePlay : IDisposable
{
    public const float FrameSeconds = 1f / 60f;

    // Long enough for the bot to stop the bedroom's needle, pick an action and watch it play.
    private const int OpeningFrameLimit = 60 * 60;

    // Low on the screen (reference pixels), where the run's touch surface and the shop's stick both are.
    private static readonly Vector2 FingerStart = new(540f, 1400f);

    private readonly string scene;
    private readonly bool walksWithStick;
    private readonly MemoryLogSink log = new();
    private int frame;
    private Vector3 startPosition;

    public ScenePlay(string scene)
    {
        this.scene = scene;
        walksWithStick = scene == SceneNames.Shop;
        Host = GameSetup.LocalGame.CreateHost(new GameHostOptions { Seed = 1, LogSink = log });
        if (!Host.Scenes.Exists(scene))
        {
            throw new InvalidOperationException($"The build has no scene \"{scene}\".");
        }

        // As after the loading screen: the privacy policy is accepted, so no stage waits for it.
        Host.Prefs.SetInt(StoredKeys.PP, 1);

        // A stage not built yet still gets somewhere to go, so an exit never loads nothing.
        foreach (var name in (string[])[FirstTwoScene.Name, BabyScene.Name, BabyRaiseScene.Name, MakeoverScene.Name, NaughtyBabyScene.Name, TeenagerScene.Name])
        {
            if (!Host.Scenes.Exists(name))
            {
                Host.Scenes.Register(name, static _ => { });
            }
        }
    }

    public GameHost Host { get; }

    /// <summary>True once the scene was left for another (the loading screen does so by itself).</summary>
    public bool Left => Host.Scenes.ActiveScene.Name != scene;

    /// <summary>Opens the scene again, puts the finger down and plays the opening seconds.</summary>
    public void Restart(int openingFrames)
    {
        Host.Input.SetPointer(false, FingerStart);
        LifepathGame.Start(Host, scene);
        Host.Step(FrameSeconds);
        if (Host.Scenes.ActiveScene.Name != scene)
        {
            throw new InvalidOperationException($"\"{scene}\" did not open; the game is in \"{Host.Scenes.ActiveScene.Name}\".");
        }

        frame = 0;
        HasPlayer = Host.FindWithTag("Player") is not null;
        if (!HasPlayer)
        {
            return;
        }

        Host.Input.SetPointer(true, FingerStart);
        Host.Step(FrameSeconds);
        PlayOpeningRoom();
        for (var i = 0; i < openingFrames; i++)
        {
            Frame();
        }

        startPosition = Host.FindWithTag("Player")?.Transform.Position ?? Vector3.Zero;
    }

    /// <summary>
    /// Plays the scene over and over until the JIT has compiled nothing new for a second. Headless
    /// frames run hundreds of times faster than a window's, so thousands of frames pass before the
    /// runtime has recompiled the hot paths with full optimisation; measuring before that would
    /// time first-pass code that a player only meets in the opening seconds.
    /// </summary>
    public void SettleJit(int framesPerRun)
    {
        var quietSince = Stopwatch.GetTimestamp();
        var compiled = JitInfo.GetCompiledMethodCount();
        var deadline = Stopwatch.GetTimestamp() + (Stopwatch.Frequency * 60);
        while (Stopwatch.GetElapsedTime(quietSince).TotalSeconds < 1.0 && Stopwatch.GetTimestamp() < deadline)
        {
            Restart(framesPerRun);
            var now = JitInfo.GetCompiledMethodCount();
            if (now != compiled)
            {
                compiled = now;
                quietSince = Stopwatch.GetTimestamp();
            }
        }
    }

    /// <summary>Moves the finger on and runs one frame.</summary>
    public void Frame()
    {
        frame++;
        if (!HasPlayer)
        {
            Host.Input.SetPointer(false, FingerStart);
            Host.Step(FrameSeconds);
            return;
        }

        var turn = frame * FrameSeconds * 1.5f;
        Vector2 finger;
        if (walksWithStick)
        {
            var pull = 70f * new Vector2(MathF.Cos(turn), MathF.Sin(turn));
            finger = FingerStart + new Vector2(pull.X, -pull.Y);
        }
        else
        {
            finger = FingerStart with { X = FingerStart.X + (260f * MathF.Sin(turn)) };
        }

        Host.Input.SetPointer(true, finger);
        Host.Step(FrameSeconds);
    }

    /// <summary>Fails when the frames since <see cref="Restart"/> were not play: a stage was left, its player stood still, or something was logged as an error.</summary>
    public void CheckStillPlaying()
    {
        if (Left && HasPlayer)
        {
            throw new InvalidOperationException($"The run left \"{scene}\" for \"{Host.Scenes.ActiveScene.Name}\".");
        }

        var player = Host.FindWithTag("Player");
        var moved = player is null ? float.PositiveInfinity : Vector3.Distance(startPosition, player.Transform.Position);
        if (moved < 1f)
        {
            throw new InvalidOperationException($"The player of \"{scene}\" moved only {moved} units.");
        }

        foreach (var (level, message) in log.Lines)
        {
            if (level == LogLevel.Error)
            {
                throw new InvalidOperationException($"\"{scene}\" logged an error: {message}");
            }
        }
    }

    public void Dispose() => Host.Dispose();

    /// <summary>
    /// A stage that opens in a room (the teenager's bedroom: a needle to stop, an action to pick)
    /// is played through it by the autoplay bot, as a person would, until the run begins.
    /// </summary>
    private void PlayOpeningRoom()
    {
        if (Host.FindObject("TeenagerManager")?.GetComponent<BedroomToRun>() is not { } bedroom)
        {
            return;
        }

        var bot = new AutoplayBot(1, AutoplayStyle.Good, 1, static _ => { });
        for (var i = 0; i < OpeningFrameLimit && bedroom.Enabled; i++)
        {
            bot.BeforeStep(Host);
            Host.Step(FrameSeconds);
        }

        if (bedroom.Enabled)
        {
            throw new InvalidOperationException($"The autoplay bot did not get the player of \"{scene}\" out of the bedroom in {OpeningFrameLimit / 60} s.");
        }
    }

    /// <summary>False for a scene that nobody plays (the loading screen).</summary>
    public bool HasPlayer { get; private set; }
}
