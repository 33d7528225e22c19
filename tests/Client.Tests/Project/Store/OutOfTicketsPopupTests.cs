/*
 * Opens the out-of-tickets popup on a headless UI host and checks what it draws and which notices
 * its buttons lead to. Open stores the affordable card count as component state, shows the popup
 * and waits until it is drawn; the tests then read the scene or click. Notice handlers are added
 * before the popup opens, so the lists they fill hold what the clicks caused.
 */
using BingoGame.API;
using BingoGame.Impl;
using Client.Tests.Engine.UI;
using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Hosting;
using Project.Shop;
using Project.UI;

namespace Client.Tests.Project.Store;

/// <summary>The out-of-tickets popup: the cards the balance buys, play with them when it closes, or the shop's tickets page.</summary>
[Collection("Host")]
public sealed class OutOfTicketsPopupTests : IDisposable
{
    readonly UiHost _ui = new();

    public void Dispose() => _ui.Dispose();

    /// <summary>
    /// The count is stored before the popup is requested, so it is there when the view is built.
    /// Half a second more runs after BtnPlay is drawn, to let the opening settle.
    /// </summary>
    OutOfTicketsBehaviour Open(int cards)
    {
        _ui.Core.RetrieveProxy<UIStateProxy>(typeof(UIStateProxy))!.SetComponentState(PopupConfig.OutOfTickets, BuyCardsCommand.BuyCardsCountState, cards);
        _ui.Send(UINoticeKey.ShowPopup, (PopupConfigBase)PopupConfig.OutOfTickets);
        _ui.RunUntil(() => _ui.Host.IsDrawn("BtnPlay"));
        _ui.Host.RunFor(0.5);
        return _ui.Host.Find("OutOfTickets")!.GetComponent<OutOfTicketsBehaviour>()!;
    }

    /// <summary>
    /// Below two cards the solo picture replaces the slot; from two up the slot shows one picture
    /// per card, at most three, so 5 cards still give 3.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(1, false, 0)]
    [InlineData(2, true, 2)]
    [InlineData(5, true, 3)]
    public void The_count_shows_with_its_card_pictures_and_no_video_is_offered_without_an_ad_service(int cards, bool slot, int pictures)
    {
        Open(cards);

        Assert.Equal(cards.ToString(System.Globalization.CultureInfo.InvariantCulture), _ui.Host.TextOf("TxtCardsCount"));
        Assert.Equal(slot, _ui.Host.IsDrawn("PlaySlot"));
        Assert.Equal(pictures, Enumerable.Range(0, 3).Count(i => _ui.Host.IsDrawn("PlaySlot/Card" + i)));
        Assert.Equal(!slot, _ui.Host.IsDrawn("SoloCard"));
        Assert.False(_ui.Host.IsDrawn("BtnVideo"));
        Assert.True(_ui.Host.IsDrawn("ShopHint"));
    }

    [Fact]
    public void Play_asks_for_the_affordable_cards_once_the_popup_is_gone_and_the_shop_button_opens_the_tickets_page()
    {
        var bought = new List<int>();
        var tabs = new List<UIComponentTabNotice>();
        _ui.Core.AddNoticeHandler(BingoGameNoticeKey.BuyCards, new Action<int>(bought.Add));
        _ui.Core.AddNoticeHandler(UINoticeKey.ShowPopupAtTab, new Action<UIComponentTabNotice>(tabs.Add));
        Open(2);

        _ui.Host.Click("OutOfTickets/BtnPlay");
        // The request for cards is expected once the popup has closed, so the close gets a second
        // to finish before both are checked.
        _ui.Host.RunFor(1);
        Assert.Equal([2], bought);
        Assert.False(_ui.Core.HasExtension(PopupConfig.OutOfTickets.ExtensionType));

        Open(1);
        _ui.Host.Click("BtnShop");
        Assert.Equal([(PopupConfigBase)PopupConfig.Shop], tabs.Select(t => t.Config));
        Assert.Equal("Tickets", tabs[0].TabName);
        Assert.Empty(_ui.Lines(LogKind.Exception));
    }
}
