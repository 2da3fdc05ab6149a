using System.Globalization;
using Lifepath.Game.Runner;
using Lifepath.Game.Shared.Art;
using Lifepath.Game.Shared.Rewards;
using Lifepath.Game.Tests.Monetization.Ads;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Shared.Money;

/// <summary>
/// Plays one stage over the real ads layer as a careless player would: a finger held on the track
/// that heads for a new random lane every half second to second and a half, prompts answered after
/// a random moment, the multiplier pressed or not, Continue tapped at once or late. It watches the
/// stored wallet the whole time, so it knows what the run's bills paid and what the complete
/// screen paid, and it counts the bills the stage put on the track.
/// </summary>
internal sealed class RandomLevelRun : IDisposable
{
    /// <summary>Game seconds Continue waits when the player is slow to tap it: long after any count on screen.</summary>
    public const float LateContinueSeconds = 9f;

    private const float HalfTrack = 2f;
    private const float MaxDragPerFrame = 40f;
    private const float UnitsPerPixel = TestGame.FrameSeconds * 0.3f;
    private const int LevelFrameCap = 60 * 150;

    private readonly AdsRig rig;
    private readonly Random random;
    private readonly HashSet<GameObject> billsSeen = [];
    private static readonly Vector2 TouchDown = new(270f, 560f);

    private Vector2 finger = TouchDown;
    private bool pressing;
    private int heldStill;

    public RandomLevelRun(int seed)
    {
        random = new Random(seed);
        rig = new AdsRig(dataDirectory: null);
        Prefs.SetInt(StoredKeys.PP, 1);

        // A returning player: the shop keeps the wallet the stage left, and the rating prompt of the
        // very first level (tested on its own) stays away.
        Prefs.SetInt(StoredKeys.Tutorial, 1);
        Prefs.SetInt(StoredKeys.FirstVisitCash, 1);
        Prefs.SetInt(StoredKeys.LevelNumber, 5);
        Prefs.SetInt(StoredKeys.Rate, 1);
        rig.Started();
    }

    public TestGame Game => rig.Game;

    /// <summary>Distinct bills the stage has shown on its track so far.</summary>
    public int BillsPlaced => billsSeen.Count;

    /// <summary>Plays the stage once from its opening to an end screen and then leaves that screen.</summary>
    public LevelResult Play(string stage, int billValue, bool watchMultiplier, bool continueLate)
    {
        if (Game.ActiveScene != stage)
        {
            Game.Start(stage);
        }

        billsSeen.Clear();
        pressing = false;
        var opened = Prefs.GetInt(StoredKeys.PlayerMoney);
        var runPaid = 0;
        var wallet = opened;
        var targetLane = 0f;
        var laneUntil = 0f;
        var promptSeenAt = -1f;
        var promptDelay = 0f;
        for (var frame = 0; frame < LevelFrameCap; frame++)
        {
            var now = frame * TestGame.FrameSeconds;
            if (frame % 20 == 0)
            {
                CountBills();
            }

            if (Visible(EndScreenBuilder.ContinueButtonName) is not null)
            {
                var paidHere = runPaid;
                return Complete(stage, opened, paidHere, billValue, watchMultiplier, continueLate);
            }

            if (Visible(EndScreenBuilder.RetryButtonName) is not null)
            {
                Lift();
                Game.Click(EndScreenBuilder.RetryButtonName);
                Game.Step(2);
                return new LevelResult(false, runPaid / billValue, runPaid % billValue, BillsPlaced, 0, Prefs.GetInt(StoredKeys.PlayerMoney) - opened);
            }

            if (rig.Showing is null && Prompt() is { } prompt)
            {
                Lift();
                if (promptSeenAt < 0f)
                {
                    promptSeenAt = now;
                    promptDelay = (float)random.NextDouble() * 1.2f;
                }

                if (now - promptSeenAt >= promptDelay)
                {
                    prompt.Press();
                    promptSeenAt = -1f;
                }
            }
            else if (rig.Showing is null)
            {
                if (now >= laneUntil)
                {
                    targetLane = ((float)random.NextDouble() * 2f * HalfTrack) - HalfTrack;
                    laneUntil = now + 0.5f + (float)random.NextDouble();
                }

                Steer(targetLane);
            }

            // Bills are taken on the move; what the wallet gets once the run has stopped is the end's.
            var running = Runner() is { IsPressed: true };
            Game.Step();
            var balance = Prefs.GetInt(StoredKeys.PlayerMoney);
            if (running && balance > wallet)
            {
                runPaid += balance - wallet;
            }

            wallet = balance;
        }

        var stuck = Runner() is { } at ? $"runner at {(at.Player ?? at.GameObject).Transform.Position}, running {at.IsPressed}" : "no runner running";
        throw new Xunit.Sdk.XunitException($"\"{stage}\" reached no end screen in {LevelFrameCap} frames ({stuck}).");
    }

    public void Dispose() => rig.Dispose();

    private LevelResult Complete(string stage, int opened, int runPaid, int billValue, bool watchMultiplier, bool continueLate)
    {
        Lift();
        var panel = Visible(EndScreenBuilder.ContinueButtonName)!.Transform.Parent!;
        var reward = panel.Find("Reward")!.GameObject.GetComponent<Text>()!;
        var shown = Number(reward.Value);
        var multiplier = Visible(RewardMultiplierBuilder.ButtonName);
        if (watchMultiplier && multiplier is not null)
        {
            // The press comes at a random point of the swing, as a player's would.
            Game.Step(random.Next(1, 150));
            Game.Click(RewardMultiplierBuilder.ButtonName);
            Game.RunUntil(() => rig.Showing is not null, 5f, "the multiplier's ad");
            rig.WatchToTheEnd();
            var locked = multiplier.Transform.Parent!.GameObject.GetComponent<RewardManager>()!.Victoryamount;
            shown = Number(locked.Value);
        }

        if (continueLate)
        {
            Game.Run(LateContinueSeconds);
        }

        Game.Click(EndScreenBuilder.ContinueButtonName);
        Game.RunUntil(() => Game.ActiveScene != stage, 3f, "the shop after Continue");
        var gain = Prefs.GetInt(StoredKeys.PlayerMoney) - opened;

        // Anything the level still had running must not reach the wallet once it has been left.
        Game.Step(60 * 8);
        Assert.Equal(opened + gain, Prefs.GetInt(StoredKeys.PlayerMoney));
        return new LevelResult(true, runPaid / billValue, runPaid % billValue, BillsPlaced, shown, gain);
    }

    private void CountBills()
    {
        foreach (var root in SceneManager.GetActiveScene().Roots)
        {
            CountBills(root.Transform);
        }
    }

    private void CountBills(Transform node)
    {
        var thing = node.GameObject;
        if (!thing.ActiveInHierarchy)
        {
            return;
        }

        if (StageObjects.IsBill(thing))
        {
            billsSeen.Add(thing);
        }

        foreach (var child in node.Children)
        {
            CountBills(child);
        }
    }

    private static Button? Prompt()
    {
        foreach (var name in (string[])["KissButton", "DanceButton", "StopButton", "AcceptButton", "NotNowButton"])
        {
            if (Visible(name) is { } button)
            {
                return button;
            }
        }

        return null;
    }

    private void Steer(float lane)
    {
        if (Runner() is not { } runner)
        {
            Lift();
            return;
        }

        // A finger that came down before the run could start, or that ran off the glass, starts over.
        if ((pressing && !runner.IsPressed && ++heldStill > 30) || finger.X is < 20f or > 520f)
        {
            Lift();
            return;
        }

        if (runner.IsPressed)
        {
            heldStill = 0;
        }

        var x = (runner.Player ?? runner.GameObject).Transform.Position.X;
        var drag = Math.Clamp((lane - x) / UnitsPerPixel, -MaxDragPerFrame, MaxDragPerFrame);
        finger = pressing ? finger + new Vector2(drag, 0f) : TouchDown;
        pressing = true;
        Game.Host.Input.SetPointer(true, finger);
    }

    private static LeftRightMovement? Runner()
    {
        foreach (var root in SceneManager.GetActiveScene().Roots)
        {
            if (root.GetComponentInChildren<LeftRightMovement>() is { IsActiveAndEnabled: true } runner)
            {
                return runner;
            }
        }

        return null;
    }

    private void Lift()
    {
        heldStill = 0;
        if (pressing)
        {
            pressing = false;
            Game.Host.Input.SetPointer(false, finger);
        }

        finger = TouchDown;
    }

    private static Button? Visible(string name) =>
        EventSystem.FindButton(TestHost.Current.Host, name) is { Interactable: true, IsActiveAndEnabled: true } button ? button : null;

    private static int Number(string text) => int.Parse(text.Trim().TrimStart('+'), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
}

/// <summary>What one level paid: bills taken (from the wallet) and their remainder, bills on the track, the complete screen's final amount and the stored wallet's gain.</summary>
internal readonly record struct LevelResult(bool Won, int Pickups, int OddCash, int Bills, int FinalShown, int WalletGain);
