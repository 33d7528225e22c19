/*
 * Drives the boosters panel inside the running game scene through notices and clicks, and checks
 * both what it draws and what it sends back. A test first calls ShowGame, which sets up the player
 * before the scene opens and then empties the record of notices; Charge and Reserve play the
 * room's part afterwards. Outgoing notices are recorded by the constructor's registrations and
 * picked out by key with Heard. The helpers let the scene run for a moment after their notice, so
 * tests about exact moments send the notice themselves.
 */
using System.Numerics;
using BingoGame.API;
using BingoGame.Impl;
using BingoGame.Views;
using Broker.API;
using Client.Tests.Engine.UI;
using Client.Tests.Project.Lobby;
using Engine.UI.API;
using Engine.Utils;
using Platform.Scenes;
using Project.UI;
using Project.Users;
using Tutorial.API;

namespace Client.Tests.Bingo.GameViews;

/// <summary>The boosters panel in the game scene: the charge, the reserved booster, its apply button and switch, the flights.</summary>
[Collection("Host")]
public sealed class BoostersPanelTests : IDisposable
{
    const string ApplyButton = "BoostersPanel/" + BoostersPanelBehaviour.ApplyButtonName;

    readonly LobbyHost _game = new();
    readonly RoomStateProxy _room = new();

    public BoostersPanelTests()
    {
        _game.Ui.Core.RegisterProxy(typeof(RoomStateProxy), _room);
        // What the bound command does in the game: the switch goes to the player.
        _game.Ui.Core.AddNoticeHandler(BoostersPanelNoticeKey.SaveAutoUseBoosters, new Action<bool>(on => _game.Player.AutoUseBoosters = on));
        // A notice has to be registered here to be found through Heard. Without that, a check that
        // a key stayed silent would pass without proving anything.
        _game.Record<BoosterType>(BrokerApiConfig.ApplyPowerUp.RequestNoticeKey);
        _game.Record<TutorialStepNotice>(TutorialNoticeKey.UpdateTutorialStep);
        _game.Record<bool>(BoostersPanelNoticeKey.SaveAutoUseBoosters);
        _game.Record<BoosterType>(BingoGameNoticeKey.ShowUseBoosterAnimationFinished);
        _game.Record(BingoGameNoticeKey.UpdateCards);
        _game.Record<UIComponentTabNotice>(UINoticeKey.ShowPopupAtTab);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Found anew at each read; it throws when the panel is not in the scene, so ShowGame has to
    /// come first.
    /// </summary>
    BoostersPanelBehaviour Panel => _game.Ui.Host.Find("BoostersPanel")!.GetComponent<BoostersPanelBehaviour>()!;

    /// <summary>
    /// A star counts as lit while its Lit child exists in the scene, so the result runs from 0 to
    /// 3.
    /// </summary>
    int LitStars => Enumerable.Range(1, 3).Count(i => _game.Ui.Host.Exists($"BoostersPanel/Star{i}/Lit"));

    /// <summary>
    /// Gives the bodies in the order the notices were heard. A notice without a body still counts,
    /// as a null entry, which is what the UpdateCards checks rely on.
    /// </summary>
    List<object?> Heard(object key) => [.. _game.Heard.Where(n => n.Key.Equals(key)).Select(n => n.Body)];

    void ShowGame(int boosters = 5, int level = 10, bool autoUse = false)
    {
        // The player's values are set before the scene is asked for, so the panel opens with them
        // already in place.
        _game.Player.Level = level;
        _game.Player.BingoCount = 3;
        _game.Player.SavedAutoUseBoostersState = autoUse;
        _game.Player.Boosters = new() { ["1"] = new PlayerBoosterData { Id = 1, Code = "1", Amount = boosters } };
        _game.Ui.Send(UINoticeKey.ShowScene, "Game");
        _game.Ui.RunUntil(() => _game.Ui.Scenes.CurrentScene == SceneConfig.Game && _game.Ui.Host.Exists("BoostersPanel"));
        _game.Ui.Host.RunFor(0.5);
        // Drops what the opening itself sent, so the tests count only notices caused by their own
        // steps.
        _game.Heard.Clear();
    }

    void Charge(int charge)
    {
        _game.Ui.Core.SendNotice(BingoGameNoticeKey.RoomStateUpdated, new RoomStateData { Charging = charge });
        _game.Ui.Host.RunFor(0.3);
    }

    void Reserve(BoosterType type)
    {
        // The half second that follows is shorter than the automatic use's delay of a second and a
        // half, so a reservation is not applied within this call.
        _game.Ui.Core.SendNotice(BingoGameNoticeKey.BoosterReserved, type);
        _game.Ui.Host.RunFor(0.5);
    }

    [Fact]
    public void The_stars_follow_the_charge_and_a_booster_reserved_at_full_charge_is_applied_by_one_tap()
    {
        ShowGame();
        Assert.Equal("5", _game.Text("BoostersPanel/Count/Value"));
        Assert.False(_game.Ui.Host.Exists(ApplyButton));

        Charge(2);
        Assert.Equal(2, LitStars);
        // At a charge of 2 a reservation brings no apply button and the panel stays locked; the
        // button needs all three stars.
        Reserve(BoosterType.DoubleXp);
        Assert.False(_game.Ui.Host.Exists(ApplyButton));
        Assert.True(Panel.IsLocked);

        Charge(3);
        Assert.Equal(3, LitStars);
        // ShowGame sets a count of 3. It drops to 0 before the reservation that is expected to
        // start the tutorial step.
        _game.Player.BingoCount = 0;
        Reserve(BoosterType.DoubleXp);
        // A second reservation must neither replace the one shown nor start the tutorial step
        // again, hence DoubleXp and a single notice below.
        Reserve(BoosterType.GiftBox);
        Assert.Equal(BoostersPanelBehaviour.HasBooster, Panel.AnimatorPanel!.GetInt(BoostersPanelBehaviour.BoosterInfoParameter));
        Assert.Equal(BoosterType.DoubleXp, Panel.ShownBooster);
        Assert.Equal(new TutorialStepNotice(true, TutorialStepCode.Booster), Assert.Single(Heard(TutorialNoticeKey.UpdateTutorialStep)));

        _game.Ui.Host.Click(ApplyButton);

        // The tap has its effect at once: the request goes out, the tutorial step ends, the stars
        // go dark and the panel locks. The button itself gets half a second to leave.
        Assert.Equal([BoosterType.DoubleXp], Heard(BrokerApiConfig.ApplyPowerUp.RequestNoticeKey));
        Assert.Equal(new TutorialStepNotice(false, TutorialStepCode.Booster), Heard(TutorialNoticeKey.UpdateTutorialStep)[^1]);
        Assert.Equal(0, LitStars);
        Assert.True(Panel.IsLocked);
        _game.Ui.Host.RunFor(0.5);
        Assert.False(_game.Ui.Host.Exists(ApplyButton));
    }

    [Fact]
    public void Without_boosters_the_panel_shows_the_empty_state_and_a_new_count_brings_the_stars_back()
    {
        ShowGame(boosters: 0);
        Charge(1);
        Assert.True(_game.Ui.Host.Exists("BoostersPanel/EmptyPanel/BtnEmptyBuyBoosters"));
        Assert.True(_game.Ui.Host.Exists("BoostersPanel/Count/NoBoosters"));

        // The dictionary is replaced as a whole, and one frame is enough for the panel to show the
        // new amount. The stars return with the next charge.
        _game.Player.Boosters = new() { ["1"] = new PlayerBoosterData { Id = 1, Code = "1", Amount = 2 } };
        _game.Ui.Host.Step();
        Assert.Equal("2", _game.Text("BoostersPanel/Count/Value"));
        Assert.False(_game.Ui.Host.Exists("BoostersPanel/Count/NoBoosters"));

        Charge(1);
        Assert.False(_game.Ui.Host.Exists("BoostersPanel/EmptyPanel"));
        Assert.Equal(1, LitStars);

        Charge(3);
        // None at full charge means that no booster was reserved: the empty state returns although
        // the player still owns two.
        Reserve(BoosterType.None);
        Assert.True(_game.Ui.Host.Exists("BoostersPanel/EmptyPanel"));
        Assert.False(_game.Ui.Host.Exists(ApplyButton));
    }

    [Fact]
    public void With_automatic_use_on_a_reservation_is_applied_after_a_second_and_a_half_without_a_tap()
    {
        ShowGame(autoUse: true);
        Assert.True(_game.Player.AutoUseBoosters);
        Charge(3);
        // Sent directly rather than through Reserve, whose half second would count towards the
        // delay. The checks at 1.3 and 1.7 seconds enclose the expected 1.5.
        _game.Ui.Core.SendNotice(BingoGameNoticeKey.BoosterReserved, BoosterType.SingleDaub);

        _game.Ui.Host.RunFor(1.3);
        Assert.Empty(Heard(BrokerApiConfig.ApplyPowerUp.RequestNoticeKey));
        _game.Ui.Host.RunFor(0.4);
        Assert.Equal([BoosterType.SingleDaub], Heard(BrokerApiConfig.ApplyPowerUp.RequestNoticeKey));
    }

    [Fact]
    public void Below_level_five_the_switch_is_off_and_locked_with_its_hint_and_level_five_unlocks_it_without_switching_it_on()
    {
        // The saved state is on, yet at level 4 the switch shows off: the level takes precedence
        // over the saved choice.
        ShowGame(level: 4, autoUse: true);
        var toggle = Panel.AutoUseToggle!;
        Assert.False(toggle.IsOn);
        // The host refuses a click on the locked switch by throwing, which is how the lock is
        // proved.
        Assert.Throws<InvalidOperationException>(() => _game.Ui.Host.Click("BoostersPanel/BtnAutoUse"));
        Assert.True(Panel.HintAreaBehaviour!.IsEnabled);
        Assert.Equal(BoostersPanelMediator.HintText, Panel.HintAreaBehaviour.HintText);

        _game.Player.Level = 5;
        _game.Ui.Host.Step();
        // Reaching level 5 removes the lock and the hint only. The saved choice is not applied by
        // itself, so the player has to click.
        Assert.False(toggle.IsOn);
        Assert.False(Panel.HintAreaBehaviour.IsEnabled);

        _game.Ui.Host.Click("BoostersPanel/BtnAutoUse");

        Assert.True(toggle.IsOn);
        Assert.True(_game.Player.SavedAutoUseBoostersState);
        Assert.True(_game.Player.AutoUseBoosters);
        // The single entry shows that neither the opening at level 4 nor the unlocking sent a
        // save; only the click did.
        Assert.Equal([true], Heard(BoostersPanelNoticeKey.SaveAutoUseBoosters));
    }

    [Fact]
    public void A_purchase_with_automatic_use_off_keeps_it_off_and_one_with_it_on_switches_it_off_until_the_next_switch_on()
    {
        ShowGame();
        // With the switch never turned on, the pair of notices must leave automatic use off: the
        // second restores a choice, it does not make one.
        _game.Ui.Core.SendNotice(BoostersPanelNoticeKey.DisableAutoUseByPurchase);
        _game.Ui.Core.SendNotice(BoostersPanelNoticeKey.EnabledAutoDaub);
        Assert.False(_game.Player.AutoUseBoosters);
        Assert.False(Panel.AutoUseToggle!.IsOn);

        _game.Ui.Host.Click("BoostersPanel/BtnAutoUse");
        Assert.True(_game.Player.AutoUseBoosters);
        _game.Ui.Core.SendNotice(BoostersPanelNoticeKey.DisableAutoUseByPurchase);
        Assert.False(_game.Player.AutoUseBoosters);
        Assert.False(Panel.AutoUseToggle.IsOn);
        // The purchase turns off the current use but leaves the saved state on, and that is what
        // lets EnabledAutoDaub bring it back below.
        Assert.True(_game.Player.SavedAutoUseBoostersState);

        _game.Ui.Core.SendNotice(BoostersPanelNoticeKey.EnabledAutoDaub);
        Assert.True(_game.Player.AutoUseBoosters);
        Assert.True(Panel.AutoUseToggle.IsOn);
    }

    [Fact]
    public void An_instant_win_flies_one_mark_to_each_cell_then_reports_and_the_marks_go_while_a_gift_box_only_updates_the_cards()
    {
        ShowGame();
        var targets = new[] { new Vector3(100, 100, 0), new Vector3(300, 200, 0), new Vector3(500, 300, 0) }
            .Select(p => new TransformData(p, Quaternion.Identity, p, Vector3.One, Quaternion.Identity, new Vector2(90, 90))).ToList();
        var layer = SceneLayerConfig.AnimationsPrimary.Container!;

        _game.Ui.Core.SendNotice(BingoGameNoticeKey.ShowUseBoosterAnimationResult, new ApplyBoosterNotice(BoosterType.InstantWin, [], targets));
        _game.Ui.Host.Step();

        // The marks are collected while in flight and kept, so their positions and their removal
        // can be checked later through the same objects.
        var marks = UiHost.Children(layer).Where(m => m.Name.StartsWith("InstantFly", StringComparison.Ordinal)).ToList();
        Assert.Equal(3, marks.Count);
        Assert.Empty(Heard(BingoGameNoticeKey.UpdateCards));
        // One second covers the flight. The marks are then on their cells and the reports are out,
        // but the marks go only in the 0.3 seconds that follow.
        _game.Ui.Host.RunFor(1);
        Assert.Equal([BoosterType.InstantWin], Heard(BingoGameNoticeKey.ShowUseBoosterAnimationFinished));
        Assert.Single(Heard(BingoGameNoticeKey.UpdateCards));
        Assert.Equal(targets.Select(t => t.Position), marks.Select(m => m.Rect.Position));
        _game.Ui.Host.RunFor(0.3);
        Assert.All(marks, m => Assert.False(SceneObject.IsAlive(m)));

        _game.Heard.Clear();
        _game.Ui.Core.SendNotice(BingoGameNoticeKey.ShowUseBoosterAnimationResult, new ApplyBoosterNotice(BoosterType.GiftBox, [], targets));
        // No frame is stepped after the gift box notice, so the card update has to be sent while
        // that notice is handled.
        Assert.Single(Heard(BingoGameNoticeKey.UpdateCards));
        Assert.Empty(Heard(BingoGameNoticeKey.ShowUseBoosterAnimationFinished));
    }

    [Fact]
    public void Cancelled_animations_take_the_marks_away_at_once_and_the_flight_reports_nothing()
    {
        ShowGame();
        var target = new TransformData(new Vector3(300, 200, 0), Quaternion.Identity, Vector3.Zero, Vector3.One, Quaternion.Identity, new Vector2(90, 90));
        // The same target is given twice and still yields two marks: they are counted by entry,
        // not by distinct cell.
        _game.Ui.Core.SendNotice(BingoGameNoticeKey.ShowUseBoosterAnimationResult, new ApplyBoosterNotice(BoosterType.DoubleDaub, [], [target, target]));
        _game.Ui.Host.Step();
        var marks = UiHost.Children(SceneLayerConfig.AnimationsPrimary.Container!).Where(m => m.Name.StartsWith("DaubFly", StringComparison.Ordinal)).ToList();
        Assert.Equal(2, marks.Count);

        _game.Ui.Core.SendNotice(BingoGameNoticeKey.CancelAnimations);
        // The instant win lands and reports within one second, so silence over the same span shows
        // that the flight was stopped.
        _game.Ui.Host.RunFor(1);

        Assert.All(marks, m => Assert.False(SceneObject.IsAlive(m)));
        Assert.Empty(Heard(BingoGameNoticeKey.ShowUseBoosterAnimationFinished));
        Assert.Empty(Heard(BingoGameNoticeKey.UpdateCards));
    }

    [Fact]
    public void Round_over_shows_the_disabled_buy_button_until_the_scene_turns_towards_choose_cards()
    {
        ShowGame();
        // Each button is taken while it is shown, because its path no longer matches once it is
        // hidden. The kept references allow the last check to read their own active flags.
        var buy = _game.Ui.Host.Find("BoostersPanel/BtnBuyBoosters")!;
        _game.Ui.Core.SendNotice(ProjectUINoticeKey.ShowRoundOver);
        _game.Ui.Host.Step();
        Assert.False(_game.Ui.Host.Exists("BoostersPanel/BtnBuyBoosters"));
        Assert.True(_game.Ui.Host.Exists("BoostersPanel/BtnBuyBoostersDisabled"));
        Assert.False(_game.Ui.Host.Exists("BoostersPanel/Lights"));
        var disabled = _game.Ui.Host.Find("BoostersPanel/BtnBuyBoostersDisabled")!;

        // The hand-over notice alone, without a scene to hide, so that the panel stays to be looked at.
        _game.Ui.Scenes.SetNextScene(SceneConfig.ChooseCards);
        _game.Ui.Core.SendNotice<SceneConfigBase?>(UINoticeKey.HideScene, null);
        Assert.Equal((true, false), (buy.ActiveSelf, disabled.ActiveSelf));
    }

    [Fact]
    public void The_info_button_opens_the_rules_at_the_boosters_tab_and_the_buy_button_the_shop_keeping_the_called_balls()
    {
        ShowGame();
        // Three balls have been called, so the buy button is expected to store 3 as the tooltips'
        // start index.
        _room.DroppedBalls = [5, 17, 33];

        _game.Ui.Host.Click("BoostersPanel/BtnInfo");
        _game.Ui.Host.Click("BoostersPanel/BtnBuyBoosters");

        Assert.Equal(
            [new UIComponentTabNotice(TabbedPopupConfig.Patterns, "0_1_Boosters"), new UIComponentTabNotice(PopupConfig.Shop, "Boosters")],
            Heard(UINoticeKey.ShowPopupAtTab));
        Assert.Equal(3, _room.CellTooltipsStartIndex);
    }
}
