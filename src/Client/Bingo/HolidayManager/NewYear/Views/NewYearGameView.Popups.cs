/*
 * Builds the journey's chest, reward and rules popups, its tutorial hints and the layer for flying
 * currency. The template's Build method calls these builders once and hands the returned
 * components to the controller. The three popups share a pattern: a full-screen shade that starts
 * inactive carries the popup component, a card named "Panel" holds the content, and buttons are
 * bound to the component's methods. Node names matter in the chest popup, because ChestGraph finds
 * its nodes by path.
 */
using System.Numerics;
using HolidayManager.Popups;
using HolidayManager.Widgets;
using Korvane.Currency;
using Platform;
using Platform.Animation;
using Platform.Assets;
using Platform.Scenes;
using Platform.Tweens;
using Platform.UI;
using Project.Lobby;

namespace HolidayManager.NewYear.Views;

public sealed partial class NewYearGameView
{
    /// <summary>
    /// Four columns, for the pictures "chest0" to "chest3"; the column step in BuildRulesPopup is
    /// chosen to fit this number.
    /// </summary>
    const int RulesChests = 4;
    /// <summary>
    /// Reward slots built in each chest column; the column height leaves room for three.
    /// </summary>
    const int RulesChestRewards = 3;

    // The chest waits to be tapped; each tap shows one reward, the last one lists them all with the collect button.
    static readonly AnimatorGraph ChestGraph = AnimatorGraph.Build("NewYearChest")
        .State("Idle", Clip.Build("ChestIdle", 0.1f).Active("Panel/Single", (0f, false)).Active("Panel/Total", (0f, false)).Active("Panel/BtnCollect", (0f, false))
            .Active("Panel/BtnNext", (0f, true)).Done(), isDefault: true)
        .State(HolidayPopupChest.RewardState, Clip.Build("ChestReward", 0.4f).Active("Panel/Single", (0f, true)).Active("Panel/Total", (0f, false))
            .Scale("Panel/Single", Ease.OutBack, (0f, 0.5f), (0.4f, 1f)).Done())
        .State(HolidayPopupChest.TotalState, Clip.Build("ChestTotal", 0.4f).Active("Panel/Single", (0f, false)).Active("Panel/Total", (0f, true))
            .Active("Panel/BtnNext", (0f, false)).Active("Panel/BtnCollect", (0f, true)).Scale("Panel/Total", Ease.OutBack, (0f, 0.8f), (0.4f, 1f)).Done())
        .Done();

    /// <summary>
    /// Builds the chest popup and fills the component's containers directly, without a Wire call.
    /// The containers and the amount label start empty; the graph only switches and scales the
    /// nodes around them.
    /// </summary>
    static HolidayPopupChest BuildChestPopup(NodeBuilder root)
    {
        // The animator sits on the shade, so the graph's paths such as "Panel/Single" start from
        // here. Renaming or moving Panel, Single, Total, BtnNext or BtnCollect means changing
        // ChestGraph too.
        var shade = root.Shape("ChestPopup", new ShapeStyle(LobbyArt.Shade)).Stretch().Inactive().Add(out HolidayPopupChest popup).Animator(ChestGraph);
        // On a phone the card fills the journey nearly to its edges, so that the names under the rewards read.
        var card = shade.Shape("Panel", NewYearArt.Panel).Center(0, 0).Size(1000, 680).FitsPhone(54f);
        RibbonTitle(card, "newyear_chest", "A chest!", 640);
        // Below the ribbon, clear of it, and above the rewards row.
        popup.ChestContainer = card.Node("Chest").Top(0, -150).Pivot(0.5f, 1).Size(240, 240).Object.Rect;
        // Single and Total lie over each other in the middle of the card; the graph's states keep
        // at most one of them active.
        var single = card.Node("Single").Center(0, -110).Size(300, 170);
        popup.RewardContainer = single.Node("Icon").Left(20, 0).Pivot(0, 0.5f).Size(130, 130).Object.Rect;
        popup.RewardAmount = single.Label("Amount", "", 56, LobbyArt.Gold).Right(-10, 0).Pivot(1, 0.5f).Size(150, 90).Outline(LobbyArt.Ink, 2f, -2f).Get<Platform.Text.Text>();
        // On a phone a little higher, so that the names under the rewards keep clear of the collect button.
        popup.RewardsTotalContainer = card.Node("Total").Center(0, -96).Size(880, 220).OnPhone(p => p.Center(0, -88)).Row(20f).Object.Rect;
        card.ShapeButton("BtnNext", NewYearArt.IcePill, "Open", 38).Bottom(0, 34).Size(320, 96).Localized("newyear_open").OnClick(popup, nameof(HolidayPopupChest.RevealAll));
        // Takes the same place as BtnNext. It starts inactive, and the graph's total state swaps
        // the two, so the popup can be closed from here only after the rewards are listed.
        card.ShapeButton("BtnCollect", NewYearArt.GreenPill, "Collect", 38).Bottom(0, 34).Size(320, 96).Localized("COLLECT").OnClick(popup, nameof(HolidayPopupChest.Close))
            .Inactive();
        return popup;
    }

    /// <summary>A quest's reward once it is paid, with its collect button.</summary>
    static NewYearRewardPopup BuildRewardPopup(NodeBuilder root)
    {
        var shade = root.Shape("RewardPopup", new ShapeStyle(LobbyArt.Shade)).Stretch().Inactive().Add(out NewYearRewardPopup popup);
        var card = shade.Shape("Panel", NewYearArt.Panel).Center(0, 0).Size(640, 560).FitsPhone(80f);
        RibbonTitle(card, "newyear_reward", "Reward!", 480);
        // An empty holder in the middle of the card, given to the popup through Wire below.
        var reward = card.Node("Reward").Center(0, 10).Size(170, 210);
        card.ShapeButton("BtnCollectReward", NewYearArt.GreenPill, "Collect", 38).Bottom(0, 34).Size(320, 96).Localized("COLLECT").OnClick(popup, nameof(NewYearRewardPopup.Close));
        popup.Wire(reward.Object);
        return popup;
    }

    /// <summary>Three pages: how Santa travels, how quests open the road, and what each chest holds.</summary>
    static HolidayUIRulesPopup BuildRulesPopup(NodeBuilder root)
    {
        // The popup and its sound player sit on the same object; the player is passed to Wire as
        // the last argument.
        var shade = root.Shape("RulesPopup", new ShapeStyle(LobbyArt.Shade)).Stretch().Inactive().Add(out HolidayUIRulesPopup popup).Add(out HolidayPlaySound sounds);
        sounds.Sound1 = "plinva_jingle";
        var card = shade.Shape("Panel", NewYearArt.Panel).Center(0, 0).Size(1240, 760).FitsPhone();
        RibbonTitle(card, "newyear_rules", "How to play", 640);
        // The list order is the page order. PageMove comes first because it is the page that
        // starts active, and the chests page is added as the third once its columns are built.
        var tabs = new List<SceneObject>
        {
            RulesPage(card, "PageMove", "santa", "newyear_rules_move", "Play bingo: holiday cells on your cards earn snowflakes. Tap Go! to pour them into Santa's road."),
            RulesPage(card, "PageQuest", "quest1", "newyear_rules_quest", "Each level poses a quest. Finish it in bingo and claim its reward, or skip it for snowflakes."),
        };
        // Uses the same margins as RulesPage so that the content stays in place when pages change,
        // and carries its own component for the chest rewards.
        var chests = card.Node("PageChests").Stretch(60, 130, 60, 150).Inactive().Add(out HolidayUIRulesRewardChestsTab chestTab);
        chests.Label("Text", "The last level of every stage holds a chest:", 30, NewYearArt.Frost).Top(0, 0).Size(1000, 50).Localized("newyear_rules_chests");
        for (var i = 0; i < RulesChests; i++)
        {
            // Columns start at 30, 302, 574 and 846. The last ends at 1096, inside the 1120 left
            // of the 1240 card after its side margins of 60, so a fifth column would not fit.
            var column = chests.Shape("Chest" + i, new ShapeStyle(NewYearArt.Deep.WithAlpha(0.7f), 20f, 2f, NewYearArt.Ice.WithAlpha(0.6f))).TopLeft(30 + i * 272, -70).Size(250, 390);
            column.Get<Shape>().RaycastTarget = false;
            column.Image("Picture", NewYearArt.Picture("chest" + i)).Top(0, -8).Size(110, 110).Get<Image>().RaycastTarget = false;
            // Pairs the column with its reward slots. Records join the tab in chest order, so a
            // record's index matches the number in its picture's name.
            var record = new RulesChestRewards { _chestLayout = column.Object };
            for (var j = 0; j < RulesChestRewards; j++)
            {
                // Slots hang at -130, -212 and -294, each 76 high with a gap of 6. The last one
                // ends at 370 of the column's 390.
                var slot = column.Node("Reward" + j).Top(0, -130 - j * 82).Size(220, 76);
                var icon = slot.Node("Icon").Left(10, 0).Pivot(0, 0.5f).Size(64, 64);
                var count = slot.Label("Count", "", 32, LobbyArt.Gold).Right(-10, 0).Pivot(1, 0.5f).Size(120, 60).Outline(LobbyArt.Ink, 2f, -2f).Get<Platform.Text.Text>();
                record._rewardElements.Add(new RuleChestRewardElement { _icon = icon.Object.Rect, _count = count });
            }
            chestTab._chests.Add(record);
        }
        tabs.Add(chests.Object);
        var dots = new List<Image>();
        for (var i = 0; i < tabs.Count; i++)
        {
            // Offsets are -50, 0 and 50, which centres exactly three dots; another page needs a
            // new middle index here. The dots start unlit, and the popup gets both pictures to
            // switch them.
            var dot = card.Image("Dot" + i, HolidayElementsArt.Picture(HolidayElementsArt.DotOff)).Bottom((i - 1) * 50, 50).Size(30, 30).Get<Image>();
            dot.RaycastTarget = false;
            dots.Add(dot);
        }
        // Starts with the "off" picture, as there is no page before the first one.
        var left = card.Image("ArrowLeft", HolidayElementsArt.Picture(HolidayElementsArt.ArrowOff)).Left(-56, 0).Size(96, 96).Add<Button>().OnClick(popup, nameof(HolidayUIRulesPopup.Left));
        var right = card.Image("ArrowRight", HolidayElementsArt.Picture(HolidayElementsArt.ArrowOn)).Right(56, 0).Size(96, 96).Add<Button>().OnClick(popup, nameof(HolidayUIRulesPopup.Right));
        // Both arrows share one pair of pictures, so the right one is mirrored by a negative
        // horizontal scale.
        right.Object.Rect.LocalScale = new Vector3(-1, 1, 1);
        card.ShapeButton("BtnCloseRules", LobbyArt.Disc(NewYearArt.Red, Color.White), "\u2715", 40).TopRight(24, 24).Size(84, 84).PhoneClose().OnClick(popup, nameof(HolidayUIRulesPopup.Close));
        // Tabs and dots must match by index, and for dots and arrows alike the "on" picture goes
        // before the "off" one. The pictures share one type, so the compiler would not notice a
        // swap.
        popup.Wire(tabs, dots, HolidayElementsArt.Picture(HolidayElementsArt.DotOn), HolidayElementsArt.Picture(HolidayElementsArt.DotOff), HolidayElementsArt.Picture(HolidayElementsArt.ArrowOn), HolidayElementsArt.Picture(HolidayElementsArt.ArrowOff),
            left.Get<Image>(), right.Get<Image>(), sounds);
        return popup;
    }

    /// <summary>
    /// Builds a page with a picture on the left and a text on the right. Pages other than
    /// "PageMove" start inactive, so that name decides which page is visible before the popup
    /// switches any.
    /// </summary>
    static SceneObject RulesPage(NodeBuilder card, string name, string picture, string term, string text)
    {
        var page = card.Node(name).Stretch(60, 130, 60, 150);
        if (name != "PageMove")
            page.Inactive();
        page.Image("Picture", NewYearArt.Picture(picture)).Left(40, 0).Pivot(0, 0.5f).Size(300, 240).Get<Image>().PreserveAspect = true;
        page.Label("Text", text, 36, NewYearArt.Frost).Right(-20, 0).Pivot(1, 0.5f).Size(700, 360).Localized(term);
        return page.Object;
    }

    /// <summary>Two hints in the sky above the road; the last one frees the controls so the player can move at once.</summary>
    static HolidayTutorialController BuildTutorial(NodeBuilder root)
    {
        var node = root.Node("Tutorial").Stretch().Inactive().Add(out HolidayTutorialController tutorial);
        var steps = new List<SceneObject>();
        // Each entry names the method its own button calls: the first moves on to the next step,
        // the last completes the tutorial. A step added at the end has to take over Complete, and
        // the one before it NexstStep.
        foreach (var (name, term, text, button, buttonTerm, method) in new[]
        {
            ("Step0", "newyear_tutorial_move", "Santa travels on snowflakes. Tap Go! to pour yours into his road.", "Next", "newyear_next", nameof(HolidayTutorialController.NexstStep)),
            ("Step1", "newyear_tutorial_quest", "At every level a quest stops the road: play bingo to finish it, then claim its reward.", "OK", "newyear_ok",
                nameof(HolidayTutorialController.Complete)),
        })
        {
            // On a phone the hint is wider, so its larger words keep to two lines above the level signs.
            var hint = node.Shape(name, LobbyArt.Pill(LobbyArt.Gold, LobbyArt.Amber)).Top(0, -270).Size(1040, 150).OnPhone(p => p.Top(0, -274).Size(1200, 150)).Inactive();
            hint.Image("Santa", NewYearArt.Picture("santa_face")).Left(14, 0).Pivot(0, 0.5f).Size(110, 110).Get<Image>().RaycastTarget = false;
            hint.Label("Text", text, 28, NewYearArt.Deep).Stretch(140, 10, 220, 10).OnPhone(p => p.Stretch(134, 6, 250, 6).FontSize(34)).Localized(term);
            // The step name makes the button names distinct: "BtnStep0" and "BtnStep1".
            hint.ShapeButton("Btn" + name, NewYearArt.RedPill, button, 30).Right(-20, 0).Pivot(1, 0.5f).Size(180, 80).OnPhone(p => p.Right(-16, 0).Size(220, 104))
                .PhoneCaption().Localized(buttonTerm).OnClick(tutorial, method);
            steps.Add(hint.Object);
        }
        // Hands over the hints in the order they are to be shown; the hints and their parent node
        // are all inactive at this point.
        tutorial.Wire(steps);
        return tutorial;
    }

    /// <summary>
    /// Builds a full-size empty layer that serves as its own container for the flying currency. It
    /// is created before the tutorial and the popups, so those are drawn above it.
    /// </summary>
    static CurrencyFly BuildCurrencyFly(NodeBuilder root)
    {
        var layer = root.Node("FlyLayer").Stretch();
        var fly = layer.Object.AddComponent<CurrencyFly>();
        fly._currencyFlyContainer = layer.Object;
        return fly;
    }

    /// <summary>
    /// Puts a red title ribbon across the card's top edge: it rises 40 above the edge and, being 90
    /// high, covers the upper 50 of the card. Content below has to start lower than that.
    /// </summary>
    static void RibbonTitle(NodeBuilder card, string term, string text, float width)
    {
        var ribbon = card.Shape("Ribbon", NewYearArt.RedPill).Top(0, 40).Size(width, 90);
        ribbon.Get<Shape>().RaycastTarget = false;
        ribbon.Label("Title", text, 42, Color.White).Stretch(20, 0, 20, 0).Outline(LobbyArt.Ink, 2f, -2f).Localized(term);
    }
}
