namespace Korvane.Offers;

/// <summary>The kit's front for the offer wall of the build's store.</summary>
public interface IOfferService
{
    event Action? Available;

    event Action<string, int>? RewardEvent;

    void ShowOffersWindow(Action? showCallback, Action? closeCallback, Action? errorCallback);

    bool IsOfferAvailable { get; }
}
