/*
 * Shows or hides its own object by the offer service's answer, asked when the object is enabled
 * and again on each Available event.
 */
using Korvane.Services;
using Platform.Scenes;

namespace Korvane.Offers;

/// <summary>Keeps its object active exactly while the offer wall has offers; it follows availability even while hidden.</summary>
public sealed class OffersBannerDeactivator : Behaviour
{
    IOfferService? _offerService;
    bool _subscribed;

    static OffersBannerDeactivator() =>
        ServiceDeclarations.InjectService<OffersBannerDeactivator, IOfferService>((d, s) => d._offerService = s);

    protected override void OnEnabled()
    {
        ServiceLocator.ResolveServicesInComponent(this);
        // OnEnabled can run many times, so the flag keeps the handler from being added twice. It
        // is not removed on disabling, because the event must still reach the hidden object to
        // show it.
        if (_offerService is not null && !_subscribed)
        {
            _offerService.Available += UpdateState;
            _subscribed = true;
        }
        UpdateState();
    }

    protected override void OnDestroyed()
    {
        if (_offerService is not null && _subscribed)
            _offerService.Available -= UpdateState;
    }

    void UpdateState() => Owner.SetActive(_offerService?.IsOfferAvailable ?? false);
}
