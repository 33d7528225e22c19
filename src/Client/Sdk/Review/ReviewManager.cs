using Platform.Hosting;

namespace Sdk.Review;

public enum ReviewErrorCode
{
    NoError = 0,
    PlayStoreNotFound = 1,
    ErrorRequestingFlow = 2,
    ErrorLaunchingFlow = 3,
}

/// <summary>What a review flow needs to start: here, the store page to open.</summary>
public sealed class PlayReviewInfo(string storePage)
{
    public string StorePage { get; } = storePage;
}

/// <summary>A step of the review flow that a routine waits on: done, with an error code and, when asked for, a result.</summary>
public sealed class ReviewOperation<T>
{
    public bool IsDone { get; internal set; }

    public ReviewErrorCode Error { get; internal set; }

    public T? Result { get; internal set; }
}

/// <summary>
/// Our stand-in for the store's in-app review: a desktop has no review card, so the flow is the app's page in the
/// store, opened with the system's URL opener.
/// </summary>
public sealed class ReviewManager(string storePage)
{
    public ReviewOperation<PlayReviewInfo> RequestReviewFlow() =>
        string.IsNullOrEmpty(storePage)
            ? new() { IsDone = true, Error = ReviewErrorCode.PlayStoreNotFound }
            : new() { IsDone = true, Result = new PlayReviewInfo(storePage) };

    public ReviewOperation<bool> LaunchReviewFlow(PlayReviewInfo? info)
    {
        if (info is null)
            return new() { IsDone = true, Error = ReviewErrorCode.ErrorLaunchingFlow };
        App.OpenUrl(info.StorePage);
        return new() { IsDone = true, Result = true };
    }
}
