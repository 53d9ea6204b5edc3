namespace Zephrin.Services.Review;

/// <summary>The platform's way of letting the player rate the game: first ask for a ticket, then hand it in.</summary>
public interface IReviewService
{
    /// <summary>The result is null when the platform reports an error.</summary>
    Task<ReviewTicket?> RequestReviewFlow();

    Task LaunchReviewFlow(ReviewTicket ticket);
}

/// <summary>The platform's leave to open its review flow once.</summary>
public sealed class ReviewTicket;

/// <summary>Stands in for the review flow: records the calls and succeeds.</summary>
public sealed class LocalReviewService : IReviewService
{
    public int Launches { get; private set; }

    public Task<ReviewTicket?> RequestReviewFlow() => Task.FromResult<ReviewTicket?>(new ReviewTicket());

    public Task LaunchReviewFlow(ReviewTicket ticket)
    {
        Launches++;
        return Task.CompletedTask;
    }
}
