namespace Engine;

/// <summary>The store's "rate this game" flow: ask for a handle, then launch the review with it.</summary>
public interface IStoreReview
{
    Task<(ReviewError Error, ReviewHandle? Handle)> RequestAsync();

    Task<ReviewError> LaunchAsync(ReviewHandle handle);
}

/// <summary>The store's permission to show one review.</summary>
public sealed class ReviewHandle;

public enum ReviewError
{
    None,
    NotAvailable,
}
