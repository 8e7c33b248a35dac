namespace Engine;

/// <summary>The desktop has no store to review the game in.</summary>
public sealed class NoStoreReview : IStoreReview
{
    public Task<(ReviewError Error, ReviewHandle? Handle)> RequestAsync() =>
        Task.FromResult<(ReviewError, ReviewHandle?)>((ReviewError.NotAvailable, null));

    public Task<ReviewError> LaunchAsync(ReviewHandle handle) => Task.FromResult(ReviewError.NotAvailable);
}
