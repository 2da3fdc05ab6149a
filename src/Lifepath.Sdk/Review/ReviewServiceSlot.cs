/*
 * Makes a LocalReviewService on the first read unless one was assigned, then keeps returning it.
 */
namespace Lifepath.Sdk.Review;

/// <summary>Holds one host's review service.</summary>
internal sealed class ReviewServiceSlot
{
    private IReviewService? service;

    public IReviewService Service
    {
        get => service ??= new LocalReviewService();
        set => service = value;
    }
}
