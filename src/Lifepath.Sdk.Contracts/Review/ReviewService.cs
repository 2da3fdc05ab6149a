using Lifepath.Engine.Core;
using Lifepath.Sdk.Runtime;

namespace Lifepath.Sdk.Review;

/// <summary>Reaches a host's in-app review service, one of its device SDKs.</summary>
public static class ReviewService
{
    /// <summary>The host's service, made by its SDK factory on first use.</summary>
    public static IReviewService Of(GameHost host) => SdkServices.Of(host).Review;

    /// <summary>Replaces the host's service.</summary>
    public static void Use(GameHost host, IReviewService service) => SdkServices.Of(host).Review = service;
}
