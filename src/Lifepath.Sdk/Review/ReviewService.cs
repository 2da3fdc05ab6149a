using Lifepath.Engine.Core;

namespace Lifepath.Sdk.Review;

/// <summary>Reaches the running host's in-app review service.</summary>
public static class ReviewService
{
    /// <summary>The host's service, made on first use (a <see cref="LocalReviewService"/>); null when no host runs.</summary>
    public static IReviewService? Current => GameHost.CurrentOrNull?.Module<ReviewServiceSlot>().Service;

    /// <summary>Replaces the running host's service (a device build plugs its SDK in here).</summary>
    public static void Use(IReviewService service)
    {
        ArgumentNullException.ThrowIfNull(service);
        GameHost.Current.Module<ReviewServiceSlot>().Service = service;
    }
}
