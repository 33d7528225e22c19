/*
 * Opens the phone game scene in a lobby host and drives its card grid with simulated drags, clicks
 * and notices. ShowGame stores the layout and the cards, opens the scene and clears the recorded
 * notices, so each test counts only what it causes itself. Swipe moves the pointer frame by frame;
 * Shown, HasPlace, Container and Panel then read the outcome, and Heard the notices. Card ids
 * start at 1 but the scene objects at 0, so id 3 is Card2, the first of the lower pair.
 */
using System.Numerics;
using BingoGame.API;
using BingoGame.Impl;
using BingoGame.Views;
using Broker.API;
using Client.Tests.Project.Lobby;
using Engine.App.API;
using Engine.App.Impl;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Engine.Utils;
using Platform.UI;
using Project.Application;
using Project.UI;
using Rewards.API;
using Tutorial.API;

namespace Client.Tests.Bingo.GameViews;

/// <summary>
/// The card grid of a phone screen in the game scene: the two- and four-card layouts, the swipe between the pairs,
/// the sideways slide with the scene and the zoom-out, and which cells answer for their place.
/// </summary>
[Collection("Host")]
public sealed class PhoneCardsTests : IDisposable
{

    readonly LobbyHost _game = new();
    readonly RoomStateProxy _room = new();

    public PhoneCardsTests()
    {
        _game.Ui.Core.RegisterProxy(typeof(RoomStateProxy), _room);
        // A key must be recorded before Heard can answer for it; without that, the checks for an
        // empty list would pass whatever was sent.
        _game.Record<CardsLayout>(ProjectGameApiConfig.ChangeCardsLayout.RequestNoticeKey);
        _game.Record(PreRewardsNoticeKey.StartNextAnimation);
        _game.Record(BingoGameNoticeKey.CancelAnimations);
        _game.Record<PopupConfigBase>(UINoticeKey.ShowPopup);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Looked up at each use, so after a change of scene it is the panel shown now and not an
    /// earlier one.
    /// </summary>
    CardsMobileBehaviour Panel => _game.Ui.Host.Find("CardsMobile")!.GetComponent<CardsMobileBehaviour>()!;

    Vector2 Container => Panel.Container!.AnchoredPosition;

    /// <summary>
    /// The bodies come in the order they were sent, so comparing the list checks both the order and
    /// the number of notices.
    /// </summary>
    List<object?> Heard(object key) => [.. _game.Heard.Where(n => n.Key.Equals(key)).Select(n => n.Body)];

    /// <summary>
    /// The layout and the cards (ids 1 to cards) are stored before the scene is asked for, so the
    /// panel starts with them instead of meeting them as a later change.
    /// </summary>
    void ShowGame(int cards, CardsLayout layout = CardsLayout.TwoCards)
    {
        _game.UsePhoneScreen();
        _game.Ui.Scenes.SetNextScene(_game.Ui.Scenes.GetScene("Lobby"));
        _game.Ui.Scenes.UpdateCurrentScene();
        _game.Player.CardsLayout = layout;
        for (var id = 1; id <= cards; id++)
            _room.SetCard(id, Card(id));
        _game.Ui.Send(UINoticeKey.ShowScene, "Game");
        _game.Ui.RunUntil(() => _game.Ui.Scenes.CurrentScene == SceneMobileConfig.Game && _game.Ui.Host.Exists("CardsMobile"));
        // The tests compare positions for exact equality, so the scene gets 2.5 seconds to come to
        // rest.
        _game.Ui.Host.RunFor(2.5);
        // Drops whatever opening the scene sent; counts such as the four cancels of the swipe test
        // start from here.
        _game.Heard.Clear();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void One_or_two_cards_have_no_indicator_no_swipe_and_keep_their_layout(int cards)
    {
        // Four cards are chosen although at most two are in play, and the choice is sent again
        // below: neither may change place or scale.
        ShowGame(cards, CardsLayout.FourCards);
        var before = (Container, Panel.Container!.LocalScale);
        Assert.False(_game.Ui.Host.IsDrawn("CardsMobile/VerticalButton"));

        Swipe(200f);
        Swipe(-200f);
        _game.Ui.Core.SendNotice(CardsNoticeKey.ChangeLayout, CardsLayout.FourCards);
        _game.Ui.Host.RunFor(1);

        Assert.Equal(before, (Container, Panel.Container!.LocalScale));
        Assert.True(Panel.IsTop);
        Assert.Empty(Heard(BingoGameNoticeKey.CancelAnimations));
        Assert.All(Enumerable.Range(0, cards), i => Assert.True(_game.Ui.Host.IsDrawn($"CardsMobile/Card{i}")));
        Assert.False(_game.Ui.Host.IsDrawn("CardsMobile/VerticalButton"));
    }

    [Fact]
    public void A_swipe_up_shows_the_lower_pair_where_a_further_swipe_up_only_bounces_and_a_swipe_down_returns()
    {
        ShowGame(4);
        var upper = Container.Y;
        Assert.Equal([true, true, false, false], Shown());
        Assert.True(_game.Ui.Host.IsDrawn("CardsMobile/VerticalButton/ArrowDown"));

        // Negative heights are a swipe down. The upper pair has nothing above it, so the cards
        // must end exactly where they started.
        Swipe(-200f);
        Assert.True(Panel.IsTop);
        Assert.Equal(upper, Container.Y);

        Swipe(200f);
        Assert.False(Panel.IsTop);
        Assert.Equal([false, false, true, true], Shown());
        Assert.True(_game.Ui.Host.IsDrawn("CardsMobile/VerticalButton/ArrowUp"));
        var lower = Container.Y;
        // The container moves up to bring the lower pair into view, so its Y grows.
        Assert.True(lower > upper);

        Swipe(200f);
        Assert.False(Panel.IsTop);
        Assert.Equal(lower, Container.Y);

        Swipe(-200f);
        Assert.True(Panel.IsTop);
        Assert.Equal(upper, Container.Y);
        Assert.Equal([true, true, false, false], Shown());
        // The bounces move the cards too: every swipe past the threshold cancelled the running effects once.
        Assert.Equal(4, Heard(BingoGameNoticeKey.CancelAnimations).Count);
    }

    [Fact]
    public void One_drag_moves_the_cards_at_most_once_however_far_it_goes()
    {
        ShowGame(3);

        // One press goes to 200, -400, 300 and -300 from its start. The first leg brings the lower
        // pair; the later turns, though longer, must not bring the upper one back.
        Swipe(200f, -400f, 300f, -300f);

        Assert.False(Panel.IsTop);
        Assert.Single(Heard(BingoGameNoticeKey.CancelAnimations));
        Assert.True(_game.Ui.Host.IsDrawn("CardsMobile/Card2"));
    }

    [Fact]
    public void The_scenes_of_play_share_one_place_and_the_zoom_out_shows_all_cards_at_x_zero()
    {
        ShowGame(4);
        var play = Container.X;

        ShowScene("GameBuyBoosters");
        Assert.Equal(play, Container.X);
        ShowScene("Game");
        Assert.Equal(play, Container.X);
        // A play position other than zero makes the zero after the zoom-out prove a real move.
        Assert.NotEqual(0f, play);

        _game.Ui.Core.SendNotice(PreRewardsNoticeKey.ScaleCards);
        _game.Ui.Host.RunFor(1);

        Assert.Equal(0f, Container.X);
        Assert.Equal(CardsPosition.PreRewards, Panel.CurrentPosition);
        Assert.Equal([true, true, true, true], Shown());
        Assert.False(_game.Ui.Host.IsDrawn("CardsMobile/Card2/Header"));
        Assert.False(_game.Ui.Host.IsDrawn("CardsMobile/VerticalButton"));
        // The zoom-out must ask for the next step just once, or the sequence after the round would
        // run ahead.
        Assert.Single(Heard(PreRewardsNoticeKey.StartNextAnimation));
    }

    [Fact]
    public void Once_the_round_over_banner_starts_a_swipe_no_longer_moves_the_cards()
    {
        ShowGame(4);
        var upper = Container.Y;

        _game.Ui.Core.SendNotice(PreRewardsNoticeKey.ShowRoundOver);
        // The swipe follows the notice at once, so the cards must be locked from the banner's
        // start and not from its end.
        Swipe(200f);

        Assert.True(Panel.IsTop);
        Assert.Equal(upper, Container.Y);
        Assert.Empty(Heard(BingoGameNoticeKey.CancelAnimations));
    }

    [Fact]
    public void The_zoom_out_of_a_lone_card_goes_straight_to_the_next_step()
    {
        ShowGame(1);
        var before = Container;

        _game.Ui.Core.SendNotice(PreRewardsNoticeKey.ScaleCards);

        // Checked before any frame runs: with one card the next step is asked for within the send,
        // and no zoom follows.
        Assert.Single(Heard(PreRewardsNoticeKey.StartNextAnimation));
        _game.Ui.Host.RunFor(1);
        Assert.Equal(before, Container);
    }

    [Fact]
    public void In_the_two_card_layout_only_the_pair_on_screen_gives_its_cells_places()
    {
        ShowGame(4);
        // Id 1 speaks for the upper pair and id 3 for the lower one.
        Assert.Equal((true, false), (HasPlace(1), HasPlace(3)));

        Swipe(200f);
        Assert.Equal((false, true), (HasPlace(1), HasPlace(3)));

        _game.Ui.Core.SendNotice(CardsNoticeKey.ChangeLayout, CardsLayout.FourCards);
        _game.Ui.Host.RunFor(1);
        Assert.Equal((true, true), (HasPlace(1), HasPlace(3)));
    }

    [Fact]
    public void A_layout_change_relays_the_cards_keeps_the_choice_and_tells_the_server()
    {
        ShowGame(4);

        _game.Ui.Core.SendNotice(CardsNoticeKey.ChangeLayout, CardsLayout.FourCards);
        _game.Ui.Host.RunFor(1);
        Assert.Equal([true, true, true, true], Shown());
        Assert.False(_game.Ui.Host.IsDrawn("CardsMobile/VerticalButton"));
        Assert.False(_game.Ui.Host.IsDrawn("CardsMobile/Card3/Header"));
        // With all four cards on screen there is no other pair to go to, so the panel stays at the
        // top.
        Swipe(200f);
        Assert.True(Panel.IsTop);
        Assert.Equal(CardsLayout.FourCards, _game.Player.CardsLayout);

        _game.Ui.Core.SendNotice(CardsNoticeKey.ChangeLayout, CardsLayout.TwoCards);
        _game.Ui.Host.RunFor(1);
        Assert.Equal([true, true, false, false], Shown());
        Assert.True(_game.Ui.Host.IsDrawn("CardsMobile/VerticalButton"));
        Swipe(200f);
        Assert.True(_game.Ui.Host.IsDrawn("CardsMobile/Card3/Header"));
        // Two changes give two requests in that order, and the swipes between them add none.
        Assert.Equal([CardsLayout.FourCards, CardsLayout.TwoCards], Heard(ProjectGameApiConfig.ChangeCardsLayout.RequestNoticeKey));
    }

    [Fact]
    public void A_player_who_chose_four_cards_starts_with_all_four_and_no_indicator()
    {
        ShowGame(4, CardsLayout.FourCards);

        Assert.Equal([true, true, true, true], Shown());
        Assert.False(_game.Ui.Host.IsDrawn("CardsMobile/VerticalButton"));
        Assert.Equal(CardsLayout.FourCards, Panel.CardsLayout);
    }

    [Fact]
    public void A_tap_where_a_faded_card_lies_daubs_nothing()
    {
        ShowGame(4);
        _game.Record<UpdateCellNotice>(BingoGameNoticeKey.CellClicked);
        var hidden = _game.Ui.Host.ScreenCenterOf("CardsMobile/Card2/Cell0");
        // The faded card still has a place on the screen. Were the point outside it, the tap would
        // hit nothing and the empty list below would prove nothing.
        Assert.InRange(hidden.Y, 0f, LobbyHost.PhoneScreenHeight);

        _game.Ui.Host.ClickAt(hidden);

        Assert.Empty(Heard(BingoGameNoticeKey.CellClicked));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    public void The_status_bar_offers_the_layout_switch_only_with_more_than_two_cards(int cards, bool offered)
    {
        ShowGame(cards);

        Assert.Equal(offered, _game.Ui.Host.IsDrawn("StatusBarMobileGame/BtnSwitchLayout"));
        // Without the switch the bar holds the menu button alone, with no empty frame beside it.
        var bar = _game.Ui.Host.ScreenRectOf("StatusBarMobileGame/Bar");
        var menu = _game.Ui.Host.ScreenRectOf("StatusBarMobileGame/BtnMenu");
        // Twice the menu button's width divides the two cases: with a button 40 wide, a bar of 90
        // means the switch is there and a bar of 60 means it is not.
        Assert.Equal(offered, bar.Width > menu.Width * 2f);
    }

    [Fact]
    public void The_status_bar_switch_flips_between_two_and_four_cards_and_follows_a_change_made_elsewhere()
    {
        ShowGame(4);
        Assert.True(_game.Ui.Host.IsDrawn("BtnSwitchLayout/TwoCards"));

        _game.Ui.Host.Click("StatusBarMobileGame/BtnSwitchLayout");
        _game.Ui.Host.RunFor(1);
        Assert.Equal(CardsLayout.FourCards, _game.Player.CardsLayout);
        Assert.True(_game.Ui.Host.IsDrawn("BtnSwitchLayout/FourCards"));
        Assert.Equal([true, true, true, true], Shown());

        _game.Ui.Host.Click("StatusBarMobileGame/BtnSwitchLayout");
        _game.Ui.Host.RunFor(1);
        Assert.Equal(CardsLayout.TwoCards, _game.Player.CardsLayout);
        Assert.Equal([true, true, false, false], Shown());

        // As the settings popup does it: the choice stored, then sent.
        _game.Player.CardsLayout = CardsLayout.FourCards;
        _game.Ui.Core.SendNotice(CardsNoticeKey.ChangeLayout, CardsLayout.FourCards);
        _game.Ui.Host.RunFor(1);
        Assert.True(_game.Ui.Host.IsDrawn("BtnSwitchLayout/FourCards"));
        Assert.Equal([true, true, true, true], Shown());
        // Two taps and one change from outside make three requests, so following the outside
        // change must not send a request of its own.
        Assert.Equal([CardsLayout.FourCards, CardsLayout.TwoCards, CardsLayout.FourCards], Heard(ProjectGameApiConfig.ChangeCardsLayout.RequestNoticeKey));
    }

    [Fact]
    public void The_status_bar_dot_counts_support_messages_and_the_menu_opens_the_settings()
    {
        // A gift alone must not raise the dot; the entry of type "message" added later must.
        _game.Player.Messages = new Dictionary<int, PlayerMessageData> { [1] = new() { Id = 1, Type = "gift" } };
        ShowGame(1);
        Assert.False(_game.Ui.Host.IsDrawn("BtnMenu/CounterMessages"));

        _game.Player.Messages = new Dictionary<int, PlayerMessageData>
        {
            [1] = new() { Id = 1, Type = "gift" },
            [2] = new() { Id = 2, Type = "message" },
        };
        // The dictionary was replaced with no notice sent, and one frame must be enough for the
        // bar to follow.
        _game.Ui.Host.Step();
        Assert.True(_game.Ui.Host.IsDrawn("BtnMenu/CounterMessages"));

        _game.Ui.Host.Click("StatusBarMobileGame/BtnMenu");
        Assert.Equal([PopupConfig.Settings], Heard(UINoticeKey.ShowPopup));
    }

    bool[] Shown() => [.. Enumerable.Range(0, 4).Select(i => _game.Ui.Host.IsDrawn($"CardsMobile/Card{i}"))];

    /// <summary>
    /// The notice is both question and answer: a handler that knows the cell's place fills
    /// TargetTransformData in the same object, and null means that nobody did. Cell 12 is the
    /// middle one of the 25.
    /// </summary>
    bool HasPlace(long cardId)
    {
        var question = new TransformDataNotice(cardId, 12);
        _game.Ui.Core.SendNotice(TutorialNoticeKey.GetCellTransformData, question);
        return question.TargetTransformData != null;
    }

    void ShowScene(string scene)
    {
        _game.Ui.Send(UINoticeKey.ShowScene, scene);
        // The name alone could match while another change is waiting, so the wait also needs
        // IsNextSceneSet to be false.
        _game.Ui.RunUntil(() => _game.Ui.Scenes.CurrentScene?.Name == scene && !_game.Ui.Scenes.IsNextSceneSet);
        _game.Ui.Host.RunFor(1);
    }

    /// <summary>
    /// Every card gets the same 25 values, 1 to 73 in steps of 3; only the id tells the cards
    /// apart.
    /// </summary>
    static CardData Card(long id) => new()
    {
        Id = id,
        Cells = [.. Enumerable.Range(0, 25).Select(i => new CellData { Value = 1 + i * 3 })],
    };

    /// <summary>One press on a card on screen, moved through the given heights above the press point, then released.</summary>
    void Swipe(params float[] heights)
    {
        var host = _game.Ui.Host;
        // The press must land on a card in view: Card0 while the upper pair shows, Card2 while the
        // lower one does.
        var start = host.ScreenCenterOf(Panel.IsTop ? "CardsMobile/Card0/Cell12" : "CardsMobile/Card2/Cell12");
        host.Input.MousePosition = start;
        host.Step();
        host.Input.SetButton(0, true);
        host.Step();
        // Heights count from the press point, not from the last stop, so the height already
        // reached is kept here as the start of the next leg.
        var from = 0f;
        foreach (var height in heights)
        {
            for (var i = 1; i <= 5; i++)
            {
                // Five stops a leg give the drag real movement between frames: from 200 to -400
                // the pointer passes 80, -40, -160 and -280.
                host.Input.MousePosition = start + new Vector2(0f, from + (height - from) * i / 5f);
                host.Step();
            }
            from = height;
        }
        host.Input.SetButton(0, false);
        host.Step();
        // Lets the slide or the bounce end before the caller compares positions.
        host.RunFor(1);
    }
}
