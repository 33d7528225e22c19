namespace Korvane.Ads;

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
