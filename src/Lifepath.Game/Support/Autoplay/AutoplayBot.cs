using System.Globalization;
using Lifepath.Game.Shared;

namespace Lifepath.Game.Support.Autoplay;

/// <summary>
/// A player for soak tests and benchmarks: it plays a number of levels of the stage cycle from the
/// save as it stands, through the one finger a person has (touches on the track, taps on buttons),
/// choosing by what the scene shows. Call <see cref="BeforeStep"/> before every host step; it
/// reports one line per level and ends when the levels are played or it cannot go on.
/// </summary>
public sealed partial class AutoplayBot
{
    /// <summary>Seconds a level may take before the bot calls it stuck.</summary>
    public const float LevelTimeout = 240f;

    /// <summary>Seconds the shop may take before the bot calls it stuck.</summary>
    public const float ShopTimeout = 90f;

    /// <summary>Seconds the first scene (splash and loading screen) may take to open a level before the bot calls it stuck.</summary>
    public const float LoadingTimeout = 120f;

    private readonly int levelsWanted;
    private readonly Action<string> report;
    private readonly Random random;
    private readonly BotFinger finger = new();
    private readonly List<AutoplayLevel> levels = [];
    private Scene? scene;
    private double sceneStart;
    private long levelStartFrame;
    private string layout = "-";
    private bool? outcome;
    private double endSeenAt;
    private bool leaving;

    // The host of the frame being played, as BeforeStep was last handed it.
    private GameHost host = null!;

    /// <summary>A bot that plays levels levels in the preset of style, writing its lines to report.</summary>
    public AutoplayBot(int levels, AutoplayStyle style, int seed, Action<string> report)
        : this(levels, BotProfile.For(style), seed, report)
    {
    }

    /// <summary>A bot that plays levels levels as the profile says, writing its lines to report.</summary>
    public AutoplayBot(int levels, BotProfile profile, int seed, Action<string> report)
    {
        ArgumentNullException.ThrowIfNull(profile);
        levelsWanted = Math.Max(levels, 0);
        Profile = profile;
        this.report = report;
        random = new Random(seed);
    }

    /// <summary>How the bot plays.</summary>
    public BotProfile Profile { get; }

    /// <summary>The levels played so far, each closed by the scene its end screen led to.</summary>
    public IReadOnlyList<AutoplayLevel> Levels => levels;

    /// <summary>True once the bot has stopped, done or not.</summary>
    public bool Finished { get; private set; }

    /// <summary>Why the bot stopped short, or null while it goes on or when every level was played.</summary>
    public string? Failure { get; private set; }

    /// <summary>True when every level asked for reached an end screen and the scene after it loaded.</summary>
    public bool Succeeded => Finished && Failure is null && levels.Count >= levelsWanted;

    /// <summary>Reads the scene and reports this frame's finger to the host's input; call before each step.</summary>
    public void BeforeStep(GameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        this.host = host;
        if (Finished)
        {
            finger.Lift();
            finger.Apply(host.Input);
            return;
        }

        var active = host.Scenes.ActiveScene;
        if (!ReferenceEquals(active, scene))
        {
            SceneOpened(host, active);
            if (Finished)
            {
                finger.Apply(host.Input);
                return;
            }
        }

        if (!finger.Tapping)
        {
            Act(host);
        }

        finger.Apply(host.Input);
    }

    /// <summary>The closing summary: levels, outcomes, stages and the wallet.</summary>
    public string Summary()
    {
        var won = 0;
        var seen = new SortedDictionary<string, int>(StringComparer.Ordinal);
        foreach (var level in levels)
        {
            won += level.Completed ? 1 : 0;
            seen[level.Stage] = seen.GetValueOrDefault(level.Stage) + 1;
        }

        var stages = string.Join(", ", seen.Select(pair => pair.Key + " x" + pair.Value.ToString(CultureInfo.InvariantCulture)));
        var wallet = levels.Count > 0 ? levels[^1].Wallet : 0;
        var verdict = Succeeded ? "done" : "FAILED: " + (Failure ?? "stopped before every level was played");
        return FormattableString.Invariant($"autoplay {Profile.Name}: {levels.Count}/{levelsWanted} levels, {won} completed, {levels.Count - won} failed; wallet {wallet}; stages: {stages}; {verdict}");
    }

    private void SceneOpened(GameHost host, Scene active)
    {
        if (leaving && scene is { } left && outcome is { } completed)
        {
            CloseLevel(host, left.Name, completed, active.Name);
        }

        scene = active;
        sceneStart = host.Time.RealTime;
        leaving = false;
        outcome = null;
        finger.Lift();
        ForgetScene();
        ForgetShop();
        if (Finished)
        {
            return;
        }

        if (IsStage(active.Name))
        {
            levelStartFrame = host.Time.FrameCount;
            layout = StageDirectory.Of(host).Find(active.Name)?.LayoutKey is { } layoutKey
                ? "layout " + host.Prefs.GetInt(layoutKey).ToString(CultureInfo.InvariantCulture)
                : "-";
            FindRunner(active);
        }
        else if (active.Name == SceneNames.Shop)
        {
            var next = StageRouting.Of(host).NextStage(host.Prefs.GetString(StoredKeys.PreviousScene, StoredKeys.NoPreviousScene));
            if (!host.Scenes.Exists(next))
            {
                Stop($"the stage \"{next}\" after the shop is missing from this build");
            }
        }
    }

    private void CloseLevel(GameHost host, string stage, bool completed, string next)
    {
        var level = new AutoplayLevel(
            levels.Count + 1,
            stage,
            layout,
            completed,
            completed ? host.Prefs.GetInt(StoredKeys.Cash) : 0,
            host.Prefs.GetInt(StoredKeys.PlayerMoney),
            host.Time.FrameCount - levelStartFrame,
            next);
        levels.Add(level);
        report(FormattableString.Invariant(
            $"level {level.Number,2}  {level.Stage,-13} {level.Layout,-9} {(level.Completed ? "completed" : "failed   ")}  reward {level.Reward,5}  wallet {level.Wallet,6}  frames {level.Frames,5}  -> {level.NextScene}"));
        if (levels.Count >= levelsWanted)
        {
            Finished = true;
        }
    }

    private void Act(GameHost host)
    {
        var name = scene?.Name ?? "";
        var elapsed = host.Time.RealTime - sceneStart;

        // Before the ad check: an ad that never closes must not keep a run waiting for ever either.
        if (name == SceneNames.Loading && elapsed > LoadingTimeout)
        {
            Stop($"the first scene \"{name}\" opened no level after {LoadingTimeout:0} s (showing: {ShownRoots()})");
            return;
        }

        if (AdOnScreen())
        {
            return;
        }

        if (IsStage(name))
        {
            if (elapsed > LevelTimeout)
            {
                Stop($"no end screen in \"{name}\" after {LevelTimeout:0} s ({RunnerState()})");
                return;
            }

            PlayStage(host);
        }
        else if (name == SceneNames.Shop)
        {
            if (elapsed > ShopTimeout)
            {
                Stop($"still in the shop after {ShopTimeout:0} s");
                return;
            }

            Shop(host);
        }
        else
        {
            PressPanels();
            if (name != SceneNames.Loading && host.Scenes.Exists(name))
            {
                Stop($"the bot does not know how to play \"{name}\"");
            }
        }
    }

    /// <summary>Where a stuck scene stands: its active top-level objects, or that it is empty (its build failed).</summary>
    private string ShownRoots()
    {
        var shown = new List<string>();
        foreach (var root in scene?.Roots ?? [])
        {
            if (root.ActiveSelf)
            {
                shown.Add("\"" + root.Name + "\"");
            }
        }

        return shown.Count == 0 ? "nothing, the scene is empty" : string.Join(", ", shown);
    }

    private void Stop(string why)
    {
        Failure ??= why;
        Finished = true;
        report("autoplay stopped: " + why);
    }

    private bool IsStage(string name) => StageDirectory.Of(host).Find(name) is not null;
}
