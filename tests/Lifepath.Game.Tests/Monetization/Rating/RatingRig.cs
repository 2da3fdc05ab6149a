using Lifepath.Game.Monetization.Rating;
using Lifepath.Game.Tests.Stages.Opening;
using Lifepath.Sdk.Review;
using Lifepath.Sdk.Runtime;

namespace Lifepath.Game.Tests.Monetization.Rating;

/// <summary>
/// The rating prompt as the scene wires it (manager, star panel with five stars, hand and star
/// animation, in-app review) next to an opening-level handler waiting at the altar, over a local
/// review service that answers within a few milliseconds on a worker thread.
/// </summary>
internal sealed class RatingRig : IDisposable
{
    public RatingRig(bool failRequests = false, bool failLaunches = false)
    {
        Opening = new OpeningRig(() => { }, bar: 0.9f);
        var host = Opening.Game.Host;
        Review = new LocalReviewService(LocalSdks.Of(host).Runtime.For("review").Timeline) { Latency = TimeSpan.FromMilliseconds(5), FailRequests = failRequests, FailLaunches = failLaunches };
        ReviewService.Use(host, Review);
        Manager = null!;
        Panel = null!;
        new Prefab("RatingManager", Build).Instantiate(TestHost.Current.Host);
        Opening.Game.Step();
    }

    public OpeningRig Opening { get; }

    public LocalReviewService Review { get; }

    public RatingManager Manager { get; private set; }

    public FakeRating Panel { get; private set; }

    public GameObject Popup => Panel.Popup!;

    /// <summary>Runs frames until the condition holds, giving the review service's worker threads real time; false after the wait (two seconds unless given).</summary>
    public bool RunUntil(Func<bool> condition, double seconds = 2)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > TimeSpan.FromSeconds(seconds))
            {
                return false;
            }

            Opening.Game.Step();
            Thread.Sleep(1);
        }

        return true;
    }

    public void Dispose() => Opening.Dispose();

    private GameObject Build(Scene scene)
    {
        var root = new GameObject("RatingManager", TestHost.Current.Host);
        Manager = root.AddComponent<RatingManager>();
        Manager.InAppReview = root.AddComponent<AppRating>();
        var popup = new GameObject("Popup", TestHost.Current.Host);
        popup.Transform.SetParent(root.Transform, false);
        popup.SetActive(false);
        Panel = popup.AddComponent<FakeRating>();
        Panel.Popup = popup;
        Panel.Stars = new GameObject?[5];
        for (var i = 0; i < 5; i++)
        {
            var star = new GameObject("Star " + i, TestHost.Current.Host);
            star.Transform.SetParent(popup.Transform, false);
            star.SetActive(false);
            Panel.Stars[i] = star;
        }

        Panel.StarAnim = popup.AddComponent<Animator>();
        var hand = new GameObject("Hand", TestHost.Current.Host);
        hand.Transform.SetParent(popup.Transform, false);
        Panel.Hand = hand;
        Manager.FakeReview = Panel;
        return root;
    }
}
