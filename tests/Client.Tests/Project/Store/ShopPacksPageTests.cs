/*
 * Shows the shop's packs tab by itself on a headless host and drives its mediator directly with
 * lists of packs. The constructor requests the element template and the component, then waits for
 * both, so each test starts with a usable page. Packs appear as frames are stepped, so a test must
 * step enough of them before it reads the row. Outgoing effects are checked in the core's record
 * of notices, through BodiesOf.
 */
using Client.Tests.Engine.UI;
using Engine.Analytics.API;
using Engine.Assets.API;
using Engine.Billing.API;
using Engine.EventCenter.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Framework;
using Platform.Hosting;
using Project.Assets;
using Project.Shop;

namespace Client.Tests.Project.Store;

/// <summary>The shop's packs page: coin packs laid out one per frame, each buying its own code, and its banner.</summary>
[Collection("Host")]
public sealed class ShopPacksPageTests : IDisposable
{
    readonly UiHost _ui = new();
    readonly ShopPacksTabMediator _page;

    /// <summary>
    /// The test runner does not call Dispose on an object whose constructor threw, so a failed
    /// setup cleans up here before passing the exception on; otherwise the host and core would leak
    /// into later tests.
    /// </summary>
    public ShopPacksPageTests()
    {
        try
        {
            // The shop's group keeps the element's template loaded while the shop is open.
            _ui.Core.SendNotice(AssetNoticeKey.AssetRequest, new AssetRequestNotice(ShopTabAssetConfig.ShopTicketElement, true, false));
            _ui.Send(UINoticeKey.ShowUIComponent, new UIComponentNotice(ShopPacksTabMediator.Component));
            // Both conditions matter: the mediator can be retrieved once the extension is in, and
            // packs can be built only from a loaded template.
            _ui.RunUntil(() => _ui.Core.HasExtension(ShopPacksTabMediator.Component.ExtensionType) && Template != null);
            _page = _ui.Core.RetrieveMediator<ShopPacksTabMediator>(typeof(ShopPacksTabMediator))!;
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        Facade.RemoveCore<UiHost.UiCore>();
        _ui.Dispose();
    }

    /// <summary>
    /// Looked up afresh on each use and null until the asset has loaded, which is what the
    /// constructor's wait relies on.
    /// </summary>
    Platform.Scenes.SceneObject? Template => _ui.Core.RetrieveProxy<IAssetsProxy>(typeof(IAssetsProxy))?.TryGetAsset(ShopTabAssetConfig.ShopTicketElement) as Platform.Scenes.SceneObject;

    /// <summary>
    /// Amounts and prices grow with the index, so no two packs look alike. Pack 1 has 1,200 new
    /// against 1,000 old at 4.99, and the extra 200 is the 20% its label must show.
    /// </summary>
    static List<ShopUpdateTicketProductsData> Packs(int count) =>
        [.. Enumerable.Range(1, count).Select(i => new ShopUpdateTicketProductsData("pack" + i, 1000 * i + 200, 1000 * i, 4.99f * i, i % 3, i))];

    /// <summary>
    /// Reads the bodies of recorded notices with this key in the order sent, so no handler has to
    /// be added beforehand.
    /// </summary>
    List<object?> BodiesOf(object key) => [.. _ui.Core.All.Where(n => Equals(n.Key, key)).Select(n => n.Body)];

    [Fact]
    public void Packs_arrive_one_per_frame_in_order_and_the_row_grows_to_hold_them()
    {
        _page.OnTicketProductsUpdated(Packs(5));
        // Handing over the list builds nothing by itself; the first pack comes with the next
        // frame.
        Assert.Empty(_page.Elements);

        _ui.Host.StepFrames(1);
        Assert.Single(_page.Elements);
        _ui.Host.StepFrames(4);

        Assert.Equal(["element_pack1", "element_pack2", "element_pack3", "element_pack4", "element_pack5"], _page.Elements.Select(e => e.ElementName));
        // Each pack takes the template's width plus a gap of 8, so five packs need five such steps
        // of content.
        var step = Template!.Rect.SizeDelta.X + 8f;
        Assert.Equal(5 * step, _ui.Host.Find("ShopPacksTab/Elements/Content")!.Rect.SizeDelta.X, 3);
        Assert.Equal(("+1,200", "+1,000", "20%"), (_ui.Host.TextOf("element_pack1/TxtNewAmount"), _ui.Host.TextOf("element_pack1/TxtOldAmount"), _ui.Host.TextOf("element_pack1/TxtPercentage")));
        Assert.Equal("4.99", _ui.Host.TextOf("element_pack1/BtnBuy/Label"));
    }

    [Fact]
    public void A_new_list_replaces_the_packs_and_a_click_buys_the_pack_with_its_analytics()
    {
        _page.OnTicketProductsUpdated(Packs(3));
        // One frame more than the packs need, so the whole first list is standing when the second
        // replaces it.
        _ui.Host.StepFrames(4);
        _page.OnTicketProductsUpdated([new ShopUpdateTicketProductsData("big", 50000, 0, 49.99f, 0, 6)]);
        _ui.Host.StepFrames(2);

        var only = Assert.Single(_page.Elements);
        Assert.Equal("element_big", only.ElementName);
        // The old pack's object must be gone from the scene, not just from the list of elements.
        Assert.Null(_ui.Host.Find("element_pack1"));

        _ui.Host.Click("element_big/BtnBuy");

        Assert.Equal(["big"], BodiesOf(ShopNoticeKey.BuyProduct));
        var click = Assert.Single(BodiesOf(AnalyticsNotice.SendEvent).OfType<AnalyticsEventNotice>(), e => Equals(e.EventKey, global::Korvane.Analytics.AnalyticsEvents.pl_shop_click));
        Assert.Equal("big", ((Dictionary<string, object?>)click.EventData!)["ProductCode"]);
    }

    [Fact]
    public void The_page_reports_its_show_asks_again_on_a_new_currency_and_its_banner_closes_the_shop()
    {
        _ui.Host.RunFor(0.5);
        var shown = Assert.Single(BodiesOf(AnalyticsNotice.SendEvent).OfType<AnalyticsEventNotice>(), e => Equals(e.EventKey, global::Korvane.Analytics.AnalyticsEvents.pl_shop_show));
        Assert.Equal("tickets", ((Dictionary<string, object?>)shown.EventData!)["ProductGroup"]);

        _ui.Core.SendNotice(BillingNoticeKey.CurrencyChanged, "EUR");
        // Only one request stands in the record after the change, so a currency notice leads to a
        // single new request.
        Assert.Single(_ui.Core.All, n => Equals(n.Key, ShopNoticeKey.UpdatePackProducts));

        _ui.Host.Click("ShopPacksTab/Banner");
        Assert.Single(_ui.Core.All, n => Equals(n.Key, EventCenterNoticeKey.InvokeBannerAction));
        Assert.Single(_ui.Core.All, n => Equals(n.Key, ShopNoticeKey.CloseShop));
    }

    [Fact]
    public void An_empty_list_is_refused_with_an_error_and_keeps_the_packs()
    {
        _page.OnTicketProductsUpdated(Packs(2));
        _ui.Host.StepFrames(3);

        _page.OnTicketProductsUpdated([]);
        _page.OnTicketProductsUpdated(null);
        _ui.Host.StepFrames(2);

        // The empty list and the null each log one error, and neither clears the row: the two
        // packs stay.
        Assert.Equal(2, _ui.Lines(LogKind.Error).Count(line => line.EndsWith("The list is not valid")));
        Assert.Equal(2, _page.Elements.Count);
    }
}
