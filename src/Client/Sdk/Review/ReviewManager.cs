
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
/// Our stand-in for the store's in-app review: its review card, drawn in the window over the game. Like the store's,
/// the flow needs no page of the app and tells nothing of the rating; it is done once the card is answered.
/// </summary>
public sealed class ReviewManager(string storePage)
{
    public ReviewOperation<PlayReviewInfo> RequestReviewFlow() => new() { IsDone = true, Result = new PlayReviewInfo(storePage) };

    public ReviewOperation<bool> LaunchReviewFlow(PlayReviewInfo? info)
    {
        if (info is null)
            return new() { IsDone = true, Error = ReviewErrorCode.ErrorLaunchingFlow };
        var launch = new ReviewOperation<bool>();
        ReviewSheet.CloseOpen();
        ReviewSheet.Show(_ => (launch.Result, launch.IsDone) = (true, true));
        return launch;
    }
}
