namespace Services;

public enum ReviewErrorCode { None, RequestFailed, LaunchFailed }

/// <summary>The store's review dialog. The store decides whether it shows, and never tells what the player answered.</summary>
public interface IReviewClient
{
    ReviewOperation RequestReviewFlow();

    ReviewOperation LaunchReviewFlow(ReviewInfo info);
}

/// <summary>The store's permission to launch the dialog.</summary>
public sealed class ReviewInfo;

/// <summary>A step of the review flow, to be polled until it is done.</summary>
public sealed class ReviewOperation
{
    public bool IsDone { get; private set; }

    public ReviewErrorCode Error { get; private set; }

    /// <summary>Set by a request that succeeded.</summary>
    public ReviewInfo? Info { get; private set; }

    public void Succeed(ReviewInfo? info = null) => (IsDone, Info) = (true, info);

    public void Fail(ReviewErrorCode error) => (IsDone, Error) = (true, error);
}
