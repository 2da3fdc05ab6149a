using Lifepath.Game.Runner;
using Lifepath.Game.Shared.Hud;
using Lifepath.Game.Shared.Pieces;

namespace Lifepath.Game.Support.Autoplay;

public sealed partial class AutoplayBot
{
    /// <summary>Where the finger goes down to start and steer a run: the middle of the screen, clear of the HUD's buttons.</summary>
    private static readonly Vector2 RunTouchPoint = new(540f, 1100f);

    private const float HalfTrack = 2.25f;
    private const float LaneStep = 0.25f;
    private const float LookAhead = 14f;
    private const float BodyHalfWidth = 0.5f;
    private const float BodyDepth = 0.5f;
    private const float MaxDragPerFrame = 60f;
    private const float SteeringGain = 0.3f;
    private const int RescanFrames = 30;
    private const int SeenCapacity = 256;

    private readonly List<LeftRightMovement> runners = [];
    private readonly List<Collider> triggers = [];
    private readonly List<Behaviour> scratch = [];
    private readonly float[] laneScores = new float[(int)(2 * HalfTrack / LaneStep) + 1];
    private readonly Dictionary<GameObject, bool> misread = new(SeenCapacity);
    private readonly Dictionary<GameObject, bool> pickupsJudged = new(16);
    private readonly Dictionary<GameObject, bool> adOffers = new(SeenCapacity);
    private readonly List<TextLabel> captions = [];
    private readonly float[] seenTargets = new float[SeenCapacity];
    private readonly double[] seenAt = new double[SeenCapacity];
    private static readonly string[] CardButtons = [HudBuilder.CharmButtonName, HudBuilder.SpeedButtonName, HudBuilder.HealthButtonName];

    private int seenOldest;
    private int seenCount;
    private bool? wantsCard;
    private bool? lastPickupWanted;
    private LeftRightMovement? runner;
    private bool runStarted;
    private int framesToRescan;
    private float randomTarget;
    private double heldSince;
    private double randomTargetUntil;

    /// <summary>Where the run stands, for the report of a level that never ended.</summary>
    private string RunnerState() => runner is { IsDestroyed: false } run
        ? FormattableString.Invariant($"runner at {run.Player?.Transform.Position ?? run.Transform.Position}, {(run.IsActiveAndEnabled ? "on" : "off")}, {(run.IsPressed ? "running" : "stopped")}, speed {run.Speed}; run {(runStarted ? "started" : "not started")}")
        : "no runner found";

    private void ForgetScene()
    {
        runner = null;
        runStarted = false;
        triggers.Clear();
        framesToRescan = 0;
        misread.Clear();
        pickupsJudged.Clear();
        adOffers.Clear();
        lastPickupWanted = null;
        seenCount = 0;
        wantsCard = null;
        wantsMultiplier = null;
        readsMeterRight = null;
        adAskedFor = false;
    }

    private void FindRunner(Scene active)
    {
        runners.Clear();
        foreach (var root in active.Roots)
        {
            root.GetComponentsInChildren(runners, includeInactive: true);
        }

        runner = null;
        foreach (var candidate in runners)
        {
            // A stage with several layouts keeps the others' runners switched off.
            if (runner is null || (candidate.IsActiveAndEnabled && !runner.IsActiveAndEnabled))
            {
                runner = candidate;
            }
        }
    }

    /// <summary>The run: a finger down starts it, then drags sideways toward the best lane ahead until the run stops.</summary>
    private void Run(GameHost host)
    {
        if (!runStarted && scene is { } active && runner is not { IsActiveAndEnabled: true })
        {
            FindRunner(active);
        }

        if (runner is not { IsDestroyed: false } run)
        {
            finger.Lift();
            return;
        }

        var moving = run.IsActiveAndEnabled && run.IsPressed;
        if (!runStarted && wantsCard != false && TapCard(host))
        {
            return;
        }

        if (!runStarted)
        {
            if (!finger.IsDown)
            {
                finger.Hold(RunTouchPoint);
                heldSince = host.Time.RealTime;
                return;
            }

            if (!moving)
            {
                // A touch that came down before the level was ready to run is not seen again: lift and try once more.
                if (host.Time.RealTime - heldSince > 1.0)
                {
                    finger.Lift();
                }

                return;
            }

            runStarted = true;
        }

        if (!moving)
        {
            // The finish, a fall or a stage's own stop has the runner; a touch now could restart a
            // run the stage has ended, so the finger stays off until the runner goes again.
            finger.Lift();
            return;
        }

        if (!finger.IsDown)
        {
            finger.Hold(RunTouchPoint);
            return;
        }

        var player = run.Player?.Transform.Position ?? run.Transform.Position;
        var target = BestLane(player, out var mustTake);
        if (Profile.Wanders && !mustTake)
        {
            target = RandomLane(host);
        }

        Steer(player.X, Reacted(host.Time.GameTime, target, player.X), host.Time.DeltaTime);
    }

    /// <summary>Where the finger heads with the player's reaction delay: the lane chosen that long ago, or where the runner is until the first choice is that old.</summary>
    private float Reacted(double now, float target, float current)
    {
        var delay = Profile.ReactionDelay;
        if (delay <= 0)
        {
            return target;
        }

        if (seenCount == SeenCapacity)
        {
            seenOldest = (seenOldest + 1) % SeenCapacity;
            seenCount--;
        }

        var newest = (seenOldest + seenCount) % SeenCapacity;
        seenTargets[newest] = target;
        seenAt[newest] = now;
        seenCount++;

        var due = now - delay;
        while (seenCount > 1 && seenAt[(seenOldest + 1) % SeenCapacity] <= due)
        {
            seenOldest = (seenOldest + 1) % SeenCapacity;
            seenCount--;
        }

        return seenAt[seenOldest] <= due ? seenTargets[seenOldest] : current;
    }

    /// <summary>Whether a thing's caption offers an ad, read once per thing.</summary>
    private bool OffersAd(GameObject thing)
    {
        if (!adOffers.TryGetValue(thing, out var offers))
        {
            offers = TrackJudge.OffersAd(thing, captions);
            adOffers[thing] = offers;
        }

        return offers;
    }

    /// <summary>Whether the player goes for a pickup that offers an ad (decided once per pickup, as its willingness says); the last decision also tells whether the ad it brings is watched.</summary>
    private bool PickupWanted(GameObject pickup)
    {
        if (!pickupsJudged.TryGetValue(pickup, out var wanted))
        {
            wanted = Chance(Profile.Ads.Pickups);
            pickupsJudged[pickup] = wanted;
            lastPickupWanted = wanted;
        }

        return wanted;
    }

    /// <summary>What a thing is worth to this player: a choice is read right as often as its skill says (decided once per thing), and cash and obstacles count the other way for a player who seeks them.</summary>
    private float Judged(GameObject thing, int worth)
    {
        if (worth == PieceWorth.Always)
        {
            return PieceWorth.Choice;
        }

        if (worth == TrackJudge.RewardedPickup)
        {
            return PickupWanted(thing) ? 1 : -1;
        }

        if (Math.Abs(worth) != PieceWorth.Choice)
        {
            return Profile.SeeksObstacles ? -worth : worth;
        }

        if (!misread.TryGetValue(thing, out var wrong))
        {
            wrong = Profile.Skill < 1.0 && random.NextDouble() >= Profile.Skill;
            misread[thing] = wrong;
        }

        return wrong ? -worth : worth;
    }

    /// <summary>Before the run: a player who wants an upgrade card (decided once per level) waits for the HUD to take touches and taps one; true while it does.</summary>
    private bool TapCard(GameHost host)
    {
        wantsCard ??= Chance(Profile.Ads.Cards);
        if (wantsCard != true)
        {
            return false;
        }

        // The HUD takes touches half a second after the scene opens; a tap before that is lost.
        if (host.Time.RealTime - sceneStart < 0.75)
        {
            finger.Lift();
            return true;
        }

        wantsCard = false;
        if (Visible(CardButtons[random.Next(CardButtons.Length)]) is not { } card)
        {
            return false;
        }

        adAskedFor = true;
        Tap(card);
        return true;
    }

    private void Steer(float x, float target, float deltaTime)
    {
        var frame = deltaTime > 0f ? deltaTime : 1f / 60f;
        var drag = Math.Clamp((target - x) / (frame * SteeringGain), -MaxDragPerFrame, MaxDragPerFrame);
        var next = finger.Position + new Vector2(drag, 0f);
        if (next.X is < 80f or > 1000f)
        {
            // Out of room on the glass: lift and put the finger back in the middle, as a thumb does.
            finger.Lift();
            return;
        }

        finger.MoveTo(next);
    }

    private float RandomLane(GameHost host)
    {
        if (host.Time.GameTime >= randomTargetUntil)
        {
            randomTarget = ((float)random.NextDouble() * 2f * HalfTrack) - HalfTrack;
            randomTargetUntil = host.Time.GameTime + 0.5 + random.NextDouble();
        }

        return randomTarget;
    }

    /// <summary>Scores each lane by what lies ahead in it, nearer things counting more, and picks the best (the nearest to the runner on a tie); mustTake tells that a gate every player must take is in view.</summary>
    private float BestLane(Vector3 player, out bool mustTake)
    {
        mustTake = false;
        if (--framesToRescan <= 0 && scene is { } active)
        {
            framesToRescan = RescanFrames;
            triggers.Clear();
            foreach (var root in active.Roots)
            {
                root.GetComponentsInChildren(triggers);
            }
        }

        Array.Clear(laneScores);
        foreach (var trigger in triggers)
        {
            if (trigger.IsDestroyed || !trigger.IsTrigger || !trigger.IsActiveAndEnabled)
            {
                continue;
            }

            // A thing counts until its back has passed the runner's back: a gate half walked
            // through still takes the runner who steps sideways into it.
            var bounds = trigger.Bounds;
            var ahead = MathF.Max(bounds.Min.Z - player.Z, 0f);
            if (bounds.Max.Z < player.Z - BodyDepth || ahead > LookAhead)
            {
                continue;
            }

            var worth = TrackJudge.Worth(trigger.GameObject, scratch);
            if (worth == 0 && OffersAd(trigger.GameObject))
            {
                worth = TrackJudge.RewardedPickup;
            }

            if (worth == 0)
            {
                continue;
            }

            mustTake |= worth == PieceWorth.Always;
            var weight = Judged(trigger.GameObject, worth) / (1f + (0.4f * ahead));
            // Something wanted is had by running through it; something unwanted is missed only by
            // a body's width, so it spreads wider over the lanes.
            var margin = weight > 0f ? -0.1f : BodyHalfWidth;
            for (var lane = 0; lane < laneScores.Length; lane++)
            {
                var x = -HalfTrack + (lane * LaneStep);
                if (x + margin >= bounds.Min.X && x - margin <= bounds.Max.X)
                {
                    laneScores[lane] += weight;
                }
            }
        }

        var best = player.X;
        var bestScore = float.NegativeInfinity;
        for (var lane = 0; lane < laneScores.Length; lane++)
        {
            var x = -HalfTrack + (lane * LaneStep);
            var score = laneScores[lane] - (0.02f * MathF.Abs(x - player.X));
            if (score > bestScore)
            {
                bestScore = score;
                best = x;
            }
        }

        return best;
    }
}
