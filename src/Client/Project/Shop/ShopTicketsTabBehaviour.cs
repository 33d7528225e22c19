/*
 * Keeps the row of ticket bundles in step with ElementsTickets. The caller sets the records and
 * the currency, then calls CreateOrUpdate, which finds each bundle's element by its code, makes
 * one where none exists, and fills it. FitRow then sizes the row, and OnFrame sizes it again when
 * the width of a card changes.
 */
using System.Numerics;
using Engine;
using Platform.Scenes;
using Platform.Text;

namespace Project.Shop;

/// <summary>The tickets page: one element per ticket bundle, reused by code when the page is built again.</summary>
public sealed class ShopTicketsTabBehaviour : Behaviour
{
    [Serialized] SceneObject? _objTicketElementRoot;
    [Serialized] TextBase? _txtTop;
    [Serialized] SceneObject? _scrollViewport;
    readonly List<ShopTicketElementBehaviour> _existListTicketsElements = [];
    float _fittedStep;

    public List<ShopResourceTicketsData> ElementsTickets { get; set; } = [];

    /// <summary>
    /// Read only while elements are filled, so a change shows after the next CreateOrUpdate.
    /// </summary>
    public string PriceCurrency { get; set; } = "";

    public Action<string>? BuyProductAction { get; set; }

    public IReadOnlyList<ShopTicketElementBehaviour> Elements => _existListTicketsElements;

    internal void Set(SceneObject root, TextBase top, SceneObject scrollViewport) => (_objTicketElementRoot, _txtTop, _scrollViewport) = (root, top, scrollViewport);

    public void LocalizeTopTxt(string locTop)
    {
        if (_txtTop is not null)
            _txtTop.Text = locTop;
    }

    /// <summary>
    /// Elements whose code is missing from the records stay in the row, and two records with the
    /// same code share one element, which ends up showing the later one.
    /// </summary>
    public void CreateOrUpdate()
    {
        if (_objTicketElementRoot is null)
            return;
        foreach (var record in ElementsTickets)
        {
            var data = record.TicketProductsData;
            var element = _existListTicketsElements.Find(e => e.Code == data.Code);
            if (element is null)
            {
                element = SceneObject.Instantiate(record.ShopTicketsElement.Owner, _objTicketElementRoot).GetComponent<ShopTicketElementBehaviour>()!;
                // Gives the element its Code, by which the next build finds it again.
                Fill(element, record);
                Log.Info("ShopTicketsTabBehaviour:: CreateShopElem: elementBehaviour.Code - " + element.Code + ", Price - " + ShopPrices.Text(data.Price, PriceCurrency));
                _existListTicketsElements.Add(element);
                element.Show();
            }
            else
            {
                Fill(element, record);
            }
            // BuyProductAction is looked up at the click, so replacing it later needs no rebuild.
            element.BuyAction = code => BuyProductAction?.Invoke(code);
        }
        FitRow();
    }

    // Laid out again once the cards take a phone's (or a desktop's) width, which they do when first shown.
    protected override void OnFrame()
    {
        if (_existListTicketsElements.Count > 0 && Step() != _fittedStep)
            FitRow();
    }

    /// <summary>
    /// The first card stands for the whole row, so the cards need equal widths; with no card or no
    /// layout element the template's width is used.
    /// </summary>
    float Step() => _existListTicketsElements.Count == 0 ? ShopElementTemplates.TicketWidth
        : _existListTicketsElements[0].Owner.GetComponent<Platform.UI.LayoutElement>()?.PreferredWidth ?? ShopElementTemplates.TicketWidth;

    /// <summary>The row is as wide as its bundles, and at least as wide as the page, which it scrolls in when wider.</summary>
    void FitRow()
    {
        if (_objTicketElementRoot is null)
            return;
        // Remembered so that OnFrame can tell when the card width has changed since.
        _fittedStep = Step();
        // On a page 1500 wide with a step of 400, three bundles give 1500 and five give 2000,
        // which scrolls.
        var width = Math.Max(_scrollViewport?.Rect.SizeDelta.X ?? 0f, _fittedStep * _existListTicketsElements.Count);
        _objTicketElementRoot.Rect.SizeDelta = new Vector2(width, _objTicketElementRoot.Rect.SizeDelta.Y);
    }

    /// <summary>
    /// Sets all that depends on the record, so a reused element keeps nothing of its former
    /// bundle's amounts, price or label.
    /// </summary>
    void Fill(ShopTicketElementBehaviour element, ShopResourceTicketsData record)
    {
        var data = record.TicketProductsData;
        element.ElementName = "element_" + data.Code;
        element.Owner.Name = element.ElementName;
        element.Code = data.Code;
        element.SetAmount(data.Total, data.Amount);
        element.SetPrice(ShopPrices.Text(data.Price, PriceCurrency));
        element.SetTopLabel(data.Tag);
        element.SetTicketImage(data.IconId);
        // The ads sticker is for players who have not paid.
        element.SetVisibleAdsSticker(!record.IsUserPayer);
    }
}
