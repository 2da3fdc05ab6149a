using Lifepath.Engine.Core;

namespace Lifepath.Sdk.Review;

/// <summary>Reaches the running host's in-app review service.</summary>
public static class ReviewService
{
    /// <summary>The host's service, made on first use (a <see cref="LocalReviewService"/>); null when no host runs.</summary>
    public static IReviewService? Current => GameHost.CurrentOrNull?.Services.Get<IReviewService>(static _ => new LocalReviewService());

    /// <summary>Replaces the running host's service (a device build plugs its SDK in here).</summary>
    public static void Use(IReviewService service) => GameHost.Current.Services.Use(service);
}
