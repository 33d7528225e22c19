using Platform;
using Platform.Assets;
using Platform.Text;
using Platform.UI;
using Project.Lobby;

namespace Project.Shop;

/// <summary>
/// The sticker a player who has never bought anything sees on the packs: the first purchase ends the ads between
/// screens (the server shows those only to players who have not paid), so it says "NO ADS" rather than "AD", which
/// read as if the pack itself were an advert.
/// </summary>
public static class NoAdsSticker
{
    public const string Term = "ui_no_ads";

    /// <summary>The sticker's disc: the sky blue of the pack stickers ringed in the red of a "no" sign.</summary>
    public static ShapeStyle Disc(float ring) => LobbyArt.Disc(LobbyArt.Sky, LobbyArt.Rose, ring);

    /// <summary>Its words on two lines, as large as the disc allows.</summary>
    public static void Words(NodeBuilder sticker, float maxSize)
    {
        // The small stickers keep a thin margin so their words stay readable on a phone.
        var margin = maxSize >= 30f ? 6f : 3f;
        var label = sticker.Label("Ad", "NO ADS", maxSize, Color.White).Stretch(margin, margin, margin, margin).Localized(Term);
        // An outline blurs the small stickers of the shop's cards; only the large one wears it.
        if (maxSize >= 30f)
            label.Outline(LobbyArt.Ink, 2f, -2f);
        var words = label.Get<TextBase>();
        (words.Wrap, words.AutoSize, words.MinSize, words.MaxSize) = (true, true, maxSize * 0.5f, maxSize);
        words.LineSpacing = 0.85f;
    }
}
