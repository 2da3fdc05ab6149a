using Lifepath.Engine.Core;
using Lifepath.Sdk.Runtime;

namespace Lifepath.Sdk.Ads;

/// <summary>
/// The part both stand-in ad SDKs share: loads that take their time and fill or fail by the
/// settings, full-screen house ads on screen, small revenues, and the SDK's report file. Every
/// callback it hands back runs on a worker thread of the timeline.
/// </summary>
public sealed class HouseAdServer
{
    private readonly string sdkName;
    private readonly SdkRuntime runtime;
    private readonly JsonLinesFile journal;

    /// <summary>A server for one SDK, reporting into its own file.</summary>
    public HouseAdServer(string sdkName, SdkRuntime runtime, AdSimulationSettings settings, string reportFile)
    {
        this.sdkName = sdkName;
        this.runtime = runtime;
        Settings = settings;
        journal = runtime.Journal(reportFile);
    }

    /// <summary>How the advertisements behave.</summary>
    public AdSimulationSettings Settings { get; }

    /// <summary>The host the SDK belongs to.</summary>
    public GameHost Host => runtime.Host;

    /// <summary>The clock the callbacks run on.</summary>
    public SdkTimeline Timeline => runtime.Timeline;

    /// <summary>The SDK's report file.</summary>
    public JsonLinesFile Journal => journal;

    /// <summary>The full-screen advertisement on screen, if any (main thread).</summary>
    public FullScreenAdView? Showing { get; private set; }

    /// <summary>Writes one report line; advertising identifiers and keys are never given to it.</summary>
    public void Report(string eventName, params (string Name, object? Value)[] fields) =>
        journal.Write(SdkReport.Line(sdkName, eventName, runtime.Timeline.Now, fields));

    /// <summary>Starts a load; done gets the outcome after the load time, on a worker thread.</summary>
    public void Load(AdKind kind, Action<LoadOutcome> done)
    {
        var simulation = SimulationOf(kind);
        Report("load", ("format", kind.ToString()));
        runtime.Timeline.After(simulation.LoadSeconds, () =>
        {
            var outcome = Roll(simulation);
            Report(outcome == LoadOutcome.Filled ? "loaded" : "load_failed", ("format", kind.ToString()), ("outcome", outcome.ToString()));
            done(outcome);
        });
    }

    private AdKindSimulation SimulationOf(AdKind kind) => kind switch
    {
        AdKind.Banner => Settings.Banner,
        AdKind.Mrec => Settings.Mrec,
        AdKind.Interstitial => Settings.Interstitial,
        AdKind.Rewarded => Settings.Rewarded,
        _ => Settings.AppOpen,
    };

    /// <summary>Draws an outcome for a load of that simulation.</summary>
    public LoadOutcome Roll(AdKindSimulation simulation)
    {
        if (runtime.NextDouble() < simulation.ErrorRate)
        {
            return LoadOutcome.NetworkError;
        }

        return runtime.NextDouble() < simulation.FillRate ? LoadOutcome.Filled : LoadOutcome.NoFill;
    }

    /// <summary>A small revenue for one paid impression, US dollars, rounded as networks report it.</summary>
    public double Revenue()
    {
        var span = Math.Max(0, Settings.RevenueMax - Settings.RevenueMin);
        return Math.Round(Settings.RevenueMin + (runtime.NextDouble() * span), 6);
    }

    /// <summary>
    /// Puts a full-screen house ad on screen (main thread). displayed follows at once, earned when
    /// it has been watched to the end, closed when it goes away with whether it was watched; all on
    /// worker threads.
    /// </summary>
    public void Show(AdKind kind, string network, Action displayed, Action earned, Action<bool> closed)
    {
        var simulation = SimulationOf(kind);
        Report("show", ("format", kind.ToString()));
        Showing = FullScreenAdView.Open(
            runtime.Host,
            kind,
            network,
            simulation.ShowSeconds,
            Settings.CloseAfterSeconds,
            () =>
            {
                Report("watched", ("format", kind.ToString()));
                runtime.Timeline.After(0, earned);
            },
            watched =>
            {
                Showing = null;
                Report("closed", ("format", kind.ToString()), ("watched", watched));
                runtime.Timeline.After(0, () => closed(watched));
            });
        runtime.Timeline.After(0, displayed);
    }
}
