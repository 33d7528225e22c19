using Korvane.Constants;
using Platform.Scenes;

namespace Korvane.Offers;

/// <summary>The offer-wall adapter template of one app store.</summary>
public sealed class OfferServiceStoreConfig
{
    public STORE Store;
    public SceneObject? OfferPlatformConfigPrefab;
}
