/*
 * Builds the row of booster packs and keeps its width in step with the cards. The shop fills
 * ElementsBoosters, then CreateOrUpdate clones a card for each new code or refills the card that
 * already carries it. FitRow sizes the row, the page and the scroll content from the number of
 * cards and the width of the first one. OnFrame repeats that fit when the card width changes after
 * the build.
 */
using System.Numerics;
using Platform.Scenes;
using Platform.Text;

namespace Project.Shop;

/// <summary>The boosters page: one element per booster pack, reused by code when the page is built again.</summary>
public sealed class ShopBoostersTabBehaviour : Behaviour
{
    public const float ElementWidth = ShopElementTemplates.BoosterWidth;

    [Serialized] SceneObject? _objBoosterElementRoot;
    [Serialized] SceneObject? _pageBooster;
    [Serialized] TextBase? _txtTop;
    [Serialized] SceneObject? _scrollContent;
    [Serialized] SceneObject? _scrollViewport;
    readonly List<ShopBoosterElementBehaviour> _existListBoostersElements = [];
    /// <summary>
    /// Card width used by the last FitRow; OnFrame compares it with Step to see whether the row
    /// must be fitted again.
    /// </summary>
    float _fittedStep;

    public List<ShopResourceBoostersData> ElementsBoosters { get; set; } = [];

    public string PriceCurrency { get; set; } = "";

    public Action<string>? BuyProductAction { get; set; }

    public Action? ClickBtnInfoAction { get; set; }

    public IReadOnlyList<ShopBoosterElementBehaviour> Elements => _existListBoostersElements;

    internal void Set(SceneObject root, SceneObject page, TextBase top, SceneObject scrollContent, SceneObject scrollViewport) =>
        (_objBoosterElementRoot, _pageBooster, _txtTop, _scrollContent, _scrollViewport) = (root, page, top, scrollContent, scrollViewport);

    public void LocalizeTopTxt(string locTop)
    {
        if (_txtTop is not null)
            _txtTop.Text = locTop;
    }

    public void OnClickBtnInfo() => ClickBtnInfoAction?.Invoke();

    public void CreateOrUpdate()
    {
        if (_objBoosterElementRoot is null)
            return;
        foreach (var record in ElementsBoosters)
        {
            var data = record.BoosterProductsData;
            // The code is the identity of a card, so a second record with the same code refills
            // the first one's card instead of adding another.
            var element = _existListBoostersElements.Find(e => e.Code == data.Code);
            if (element is null)
            {
                // The record carries the template's behaviour, so its owner object is cloned under
                // the row and the template itself stays unfilled.
                element = SceneObject.Instantiate(record.ShopBoosterElement.Owner, _objBoosterElementRoot).GetComponent<ShopBoosterElementBehaviour>()!;
                Fill(element, record);
                _existListBoostersElements.Add(element);
                // Shown only after Fill, so the card never appears with the template's texts.
                element.Show();
            }
            else
            {
                Fill(element, record);
            }
            // The lambda reads BuyProductAction at the click, so a handler that is replaced or
            // cleared later takes effect without a rebuild.
            element.BuyAction = code => BuyProductAction?.Invoke(code);
        }
        FitRow();
    }

    // Laid out again once the cards take a phone's (or a desktop's) width, which they do when first shown.
    protected override void OnFrame()
    {
        if (_existListBoostersElements.Count > 0 && Step() != _fittedStep)
            FitRow();
    }

    /// <summary>
    /// The first card stands for them all, since they are cloned from the booster template: 280
    /// normally, 340 * 1.1 = 374 on a phone. Without a card or a layout element it falls back to
    /// ElementWidth.
    /// </summary>
    float Step() => _existListBoostersElements.Count == 0 ? ElementWidth
        : _existListBoostersElements[0].Owner.GetComponent<Platform.UI.LayoutElement>()?.PreferredWidth ?? ElementWidth;

    /// <summary>
    /// The row is as wide as its elements; the page content adds the info button's margin on the left, and scrolls
    /// sideways when it is wider than the page.
    /// </summary>
    void FitRow()
    {
        if (_objBoosterElementRoot is null)
            return;
        _fittedStep = Step();
        var width = _fittedStep * _existListBoostersElements.Count;
        var root = _objBoosterElementRoot.Rect;
        root.SizeDelta = new Vector2(width, root.SizeDelta.Y);
        if (_pageBooster is not null)
            _pageBooster.Rect.SizeDelta = new Vector2(width + 100f, _pageBooster.Rect.SizeDelta.Y);
        // Shifts the row so that the 100 units of margin stay on its left. Three cards of 280 give
        // a width of 840 and a page of 940, so x is -(470 - 100) = -370.
        root.AnchoredPosition = new Vector2(-((width + 100f) / 2f - 100f), root.AnchoredPosition.Y);
        // The content is never narrower than the viewport, so a short row does not shrink the
        // scroll area.
        if (_scrollContent is not null && _scrollViewport is not null)
            _scrollContent.Rect.SizeDelta = new Vector2(Math.Max(_scrollViewport.Rect.SizeDelta.X, width + 100f), _scrollContent.Rect.SizeDelta.Y);
    }

    /// <summary>
    /// Serves new and reused cards alike, so it must set every part that differs between packs, or
    /// a reused card would keep old values.
    /// </summary>
    void Fill(ShopBoosterElementBehaviour element, ShopResourceBoostersData record)
    {
        var data = record.BoosterProductsData;
        element.ElementName = "element_" + data.Code;
        element.Owner.Name = element.ElementName;
        element.Code = data.Code;
        element.SetAmount(data.Total, data.Amount);
        element.SetPrice(ShopPrices.Text(data.Price, PriceCurrency));
        element.SetTopLabel(data.Tag);
        element.SetBoosters(data.Boosters);
        element.SetBoosterImage(data.IconId);
        element.SetVisibleAdsSticker(!record.IsUserPayer);
    }
}
