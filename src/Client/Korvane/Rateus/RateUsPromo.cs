using Korvane.Promo;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Storage;

namespace Korvane.Rateus;

/// <summary>Offers the rate-us popup once per application version: until a rate-us button is used in it.</summary>
public sealed class RateUsPromo : Behaviour, IPromoCustomBehavior
{
    public const string LAST_VERSION = "rateuslastversion";

    PromoConfig? _config;

    public PromoConfig? Config => _config;

    public void InitPromo(PromoConfig config) => _config = config;

    public bool CanBeShowed() => !StoredPrefs.HasKey(LAST_VERSION) || StoredPrefs.GetString(LAST_VERSION) != App.Version;
}
