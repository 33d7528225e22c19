/*
 * Runs the packs page between the shop's notices and its view. OnRegister wires the banner, the
 * show report and the currency handler, and a currency change sends a request for the packs. The
 * answer comes in through OnTicketProductsUpdated, which starts a routine on the view that
 * replaces the old elements with new ones over several frames. The list of elements and the
 * current routine are shared state, so an earlier routine is stopped before another starts.
 */
using System.Collections;
using System.Numerics;
using Engine;
using Engine.Analytics.API;
using Engine.Billing.API;
using Engine.EventCenter.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Korvane.Analytics;
using Platform.Scenes;
using Project.Assets;
using Project.UI;

namespace Project.Shop;

/// <summary>
/// The packs page: a new coin price currency asks for the packs again, the banner leads to its promo and closes the
/// shop, and a product list is laid out one element per frame so a long list never stalls a frame.
/// </summary>
public sealed class ShopPacksTabMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<ShopPacksTabBehaviour>(config, template, container)
{
    const string ListIsNotValid = "The list is not valid";
    /// <summary>
    /// Must equal the row's ElementSpacing in ShopPacksTabTemplate, or the scrolling width no
    /// longer fits the elements.
    /// </summary>
    const float ElementMargin = 8f;

    /// <summary>The page's own component record; no shop configuration installs it.</summary>
    public static readonly UIComponentConfig Component = new(
        UIExtensionConstructors.Component((c, t, k) => new ShopPacksTabMediator(c, t, k)), ShopTabAssetConfig.ShopPacksTab, SceneLayerConfig.Popups);

    List<ShopTicketElementBehaviour> _elements = [];
    Routine? _routine;

    /// <summary>
    /// While a list is being laid out this holds only the elements made so far.
    /// </summary>
    public IReadOnlyList<ShopTicketElementBehaviour> Elements => _elements;

    /// <summary>The promo the banner leads to; nothing in the game sets one.</summary>
    public string? BannerCode { get; set; }

    protected override void OnRegister()
    {
        base.OnRegister();
        AddContextHandler<string>(BillingNoticeKey.CurrencyChanged, OnCurrencyChanged);
        var view = Behaviour!;
        view.BannerClickAction = () =>
        {
            // BannerCode is read at the click, so a value set after registration still counts.
            SendNotice(EventCenterNoticeKey.InvokeBannerAction, BannerCode);
            SendNotice(ShopNoticeKey.CloseShop);
        };
        view.ShowAction = () => SendNotice(AnalyticsNotice.SendEvent,
            new AnalyticsEventNotice(AnalyticsEvents.pl_shop_show, new Dictionary<string, object?> { ["ProductGroup"] = "tickets" }));
        // Shown last, when the view's handlers are in place, so that the first show can be
        // reported too.
        Show();
    }

    protected override void OnRemove()
    {
        RemoveElements();
        if (Behaviour is { } view)
            (view.BannerClickAction, view.ShowAction) = (null, null);
        base.OnRemove();
    }

    public void OnTicketProductsUpdated(List<ShopUpdateTicketProductsData>? list)
    {
        // A null or empty list leaves the elements already on the page as they are.
        if (list is not { Count: > 0 })
        {
            Log.Error(ListIsNotValid);
            return;
        }
        if (Behaviour is not { } view)
            return;
        // Two routines running at once would both add to _elements and mix their packs in the row.
        if (_routine != null)
            view.StopRoutine(_routine);
        // The routine gets its own copy, since it walks the list over many frames and a change to
        // the caller's list in between would break the loop.
        _routine = view.StartRoutine(ShowElements(view, [.. list]));
    }

    void OnCurrencyChanged(string currency) => SendNotice(ShopNoticeKey.UpdatePackProducts);

    IEnumerator ShowElements(ShopPacksTabBehaviour view, List<ShopUpdateTicketProductsData> list)
    {
        // The old elements go first, so a missing template or row leaves the page empty rather
        // than showing outdated packs.
        RemoveElements();
        var template = TryGetTemplate(ShopTabAssetConfig.ShopTicketElement);
        if (template == null || view.ElementRoot is not { } root)
            yield break;
        // Each element counts with one gap, the last one too: three elements 300 wide give 3 * 308
        // = 924.
        var step = template.Rect.SizeDelta.X + ElementMargin;
        var width = 0f;
        foreach (var data in list)
        {
            yield return Wait.EndOfFrame;
            var element = SceneObject.Instantiate(template, root.Owner).GetComponent<ShopTicketElementBehaviour>()!;
            element.ElementName = "element_" + data.Code;
            element.Owner.Name = element.ElementName;
            element.Code = data.Code;
            element.SetAmount(data.Total, data.Amount);
            element.SetPrice(data.Price);
            element.SetTopLabel(data.Tag);
            element.BuyAction = code =>
            {
                SendNotice(ShopNoticeKey.BuyProduct, code);
                SendNotice(AnalyticsNotice.SendEvent, new AnalyticsEventNotice(AnalyticsEvents.pl_shop_click, new Dictionary<string, object?> { ["ProductCode"] = code }));
            };
            width += step;
            _elements.Add(element);
            element.Show();
        }
        // Set only after the last element; until then the row keeps its former width.
        root.SizeDelta = new Vector2(width, root.SizeDelta.Y);
        _routine = null;
    }

    void RemoveElements()
    {
        // The handler is cleared before the object is destroyed, so the element can no longer send
        // a purchase through this mediator.
        foreach (var element in _elements)
        {
            element.BuyAction = null;
            SceneObject.Destroy(element.Owner);
        }
        // A new list rather than a cleared one, so a reader still holding the earlier Elements
        // keeps its contents.
        _elements = [];
    }
}
