using Korvane.Constants;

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

    /// <summary>
    /// The banner the place shows, as its last entry sets it (a bottom banner when it has none); none when an entry
    /// of the place is off.
    /// </summary>
    public static (BANNER_TYPE Type, BANNER_POS Position)? LayoutOf(IEnumerable<AdsPlaceBannerModel> places, PLACE place)
    {
        var layout = (BANNER_TYPE.BANNER, BANNER_POS.BOTTOM);
        foreach (var entry in places)
        {
            if (ConstantsConvert.StringToPlace(entry.Name) != place)
                continue;
            if (!entry.Enabled)
                return null;
            layout = (entry.BannerType, entry.Position);
        }
        return layout;
    }
}
