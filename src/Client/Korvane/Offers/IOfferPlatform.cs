namespace Korvane.Offers;

/// <summary>One offer-wall adapter: availability, rewards by currency name and amount, and its window.</summary>
public interface IOfferPlatform
{
    event Action? Available;

    event Action<string, int>? RewardEvent;

    bool IsOfferAvailable { get; }

    void Init(bool useBackendRewards);

    void ShowOffersWindow(Action? showCallback, Action? closeCallback, Action? errorCallback);
}
