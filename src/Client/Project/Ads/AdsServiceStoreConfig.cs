using Korvane.Ads;
using Korvane.Constants;
using Platform.Scenes;

namespace Project.Ads;

/// <summary>The ad network of one store: the template whose object carries the store's adapter.</summary>
[Serializable]
public sealed class AdsServiceStoreConfig
{
    public STORE Store;
    public SceneObject? Template;
}

/// <summary>A banner place: its kind, its screen edge and whether it may show.</summary>
[Serializable]
public sealed class AdsPlaceBannerModel
{
    public string Name = "";
    public BANNER_TYPE BannerType;
    public BANNER_POS Position;
    public bool Enabled = true;
    public bool DisabledOnFirstSession;
}
