namespace Fennox.Services.Review;

/// <summary>The store's in-app review: a ticket is requested first, and the flow is then launched with it.</summary>
public interface IReviewService
{
    /// <summary>The result is none when the store refuses.</summary>
    ServiceCall<ReviewTicket?> RequestTicket();

    /// <summary>The result says whether the flow ran; stores never tell whether a review was left.</summary>
    ServiceCall<bool> Launch(ReviewTicket ticket);
}
