using Platform;
using Platform.Assets;
using Platform.Scenes;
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

    /// <summary>
    /// Its words on two lines, as large as the disc allows; where they cannot read whole in it (a long word such as
    /// "WERBUNG" on a small disc) the disc shows a crossed-out video sign instead.
    /// </summary>
    public static void Words(NodeBuilder sticker, float maxSize, float? phoneMinSize = null)
    {
        // The small stickers keep a thin margin so their words stay readable on a phone.
        var margin = maxSize >= 30f ? 6f : 3f;
        var label = sticker.Label("Ad", "NO ADS", maxSize, Color.White).Stretch(margin, margin, margin, margin).Localized(Term);
        // An outline blurs the small stickers of the shop's cards; only the large one wears it.
        if (maxSize >= 30f)
            label.Outline(LobbyArt.Ink, 2f, -2f);
        var words = label.Get<TextBase>();
        (words.Wrap, words.AutoSize, words.MinSize, words.MaxSize) = (true, true, maxSize * 0.7f, maxSize);
        words.LineSpacing = 0.85f;
        if (phoneMinSize is { } phoneMin)
            label.OnPhone(p => p.MinFontSize(phoneMin));
        var side = sticker.Object.Rect.SizeDelta.X;
        var sign = sticker.Node("Sign").Stretch().Inactive();
        sign.Label("Video", "\u25B6", side * 0.42f, Color.White).Stretch().Get<TextBase>().RaycastTarget = false;
        sign.Shape("Bar", new ShapeStyle(LobbyArt.Rose)).Center(0, 0).Size(side * 0.82f, Math.Max(3f, side * 0.1f)).Rotate(-45).Get<Shape>().RaycastTarget = false;
        sticker.Add<NoAdsWordsOrSign>(fit => (fit.Words, fit.Sign) = (words, sign.Object));
    }
}

/// <summary>Shows the sticker's words while they read whole in the disc, else its sign.</summary>
public sealed class NoAdsWordsOrSign : Behaviour
{
    public TextBase? Words;
    public SceneObject? Sign;

    protected override void OnLateFrame()
    {
        if (Words is not { } words || Sign is not { } sign)
            return;
        var fits = !(words.BreaksWord || words.IsOverflowing);
        if (words.Owner.ActiveSelf != fits)
            words.Owner.SetActive(fits);
        if (sign.ActiveSelf == fits)
            sign.SetActive(!fits);
    }
}

/// <summary>
/// The booster pack's tier names beside their pictures: where one of them cannot read whole in its row (a long
/// name on a phone's narrow card), the rows show their pictures and amounts alone, alike.
/// </summary>
public sealed class TierNamesOrPictures : Behaviour
{
    public List<TextBase> Names = [];

    protected override void OnLateFrame()
    {
        var fits = true;
        foreach (var name in Names)
            fits &= !(name.BreaksWord || name.IsOverflowing);
        foreach (var name in Names)
        {
            if (name.Owner.ActiveSelf != fits)
                name.Owner.SetActive(fits);
        }
    }
}
