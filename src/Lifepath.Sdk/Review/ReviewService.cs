using Lifepath.Engine.Core;
using Lifepath.Sdk.Runtime;

namespace Lifepath.Sdk.Review;

/// <summary>Reaches a host's in-app review service, kept in its registry.</summary>
public static class ReviewService
{
    /// <summary>The host's service, made on first use (a <see cref="LocalReviewService"/> on the host's SDK clock).</summary>
    public static IReviewService Of(GameHost host) =>
        host.Registry.Get<IReviewService>(static h => new LocalReviewService(SdkServices.Of(h).Runtime.For("review").Timeline));

    /// <summary>Replaces the host's service (a device build plugs its SDK in here).</summary>
    public static void Use(GameHost host, IReviewService service) => host.Registry.Use(service);
}
