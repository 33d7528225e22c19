/*
 * Supplies OfferService with its store entries and the switch that leaves paying rewards to the
 * backend.
 */
using Korvane.Services;

namespace Korvane.Offers;

public sealed class OfferServiceConfig : ServiceConfig
{
    public bool _useBackendRewards;
    public OfferServiceStoreConfig[] _stores = [];

    public bool UseBackendRewards => _useBackendRewards;

    public OfferServiceStoreConfig[] Stores => _stores;
}
