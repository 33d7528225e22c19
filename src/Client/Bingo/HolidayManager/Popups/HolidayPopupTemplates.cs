using HolidayManager.API;
using HolidayManager.Widgets;
using Platform;
using Platform.Animation;
using Platform.Assets;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;
using Project.Lobby;

namespace HolidayManager.Popups;

/// <summary>
/// Builds the shared popups into a holiday game's template in that holiday's skin: each is a shade over the game
/// with a card, hidden until the controller shows it.
/// </summary>
public static class HolidayPopupTemplates
{
    const string IdleState = "Idle";

    /// <summary>The size of a holiday game's small words on a phone, where the game is drawn at about 0.3 of its size.</summary>
    public const float PhoneText = 34f;

    static readonly AnimatorGraph ChestGraph = AnimatorGraph.Build("HolidayChestReveal")
        .State(IdleState, Clip.Build(IdleState, 0.1f).Active("Panel/Total", (0f, false)).Active("Panel/BtnCollect", (0f, false)).Active("Panel/Reward", (0f, false))
            .Active("Panel/ChestButton", (0f, true)).Active("Panel/Hint", (0f, true)).Done(), isDefault: true)
        .State(HolidayPopupChest.RewardState, Clip.Build(HolidayPopupChest.RewardState, 0.5f).Active("Panel/Reward", (0f, true)).Active("Panel/Hint", (0f, false))
            .Scale("Panel/Reward", Ease.OutBack, (0f, 0.2f), (0.35f, 1.15f), (0.5f, 1f)).Scale("Panel/ChestButton", Ease.InOutSine, (0f, 1f), (0.15f, 1.12f), (0.3f, 1f)).Done())
        .State(HolidayPopupChest.TotalState, Clip.Build(HolidayPopupChest.TotalState, 0.5f).Active("Panel/Reward", (0f, false)).Active("Panel/ChestButton", (0f, false))
            .Active("Panel/Hint", (0f, false)).Active("Panel/Total", (0f, true)).Active("Panel/BtnCollect", (0.3f, true)).Scale("Panel/Total", Ease.OutBack, (0f, 0.3f), (0.5f, 1f)).Done())
        .Done();

    static readonly AnimatorGraph SpinGraph = AnimatorGraph.Build("HolidaySpin")
        .State("Spin", Clip.Build("Spin", 1f).RotationZ("", (0f, 0f), (1f, -360f)).Done(), isDefault: true, loop: true)
        .Done();

    /// <summary>
    /// The daily and ad bonus popup: the reward with its amount, and per state its offer and button. The popup's
    /// component is the game's own kind when it changes the offer; a game whose bonus is not currency draws its own
    /// reward in the frame.
    /// </summary>
    public static T DailyBonusPopup<T>(NodeBuilder root, HolidaySkin skin, float adsWaitLimit = 10f, Action<NodeBuilder>? rewardContent = null) where T : HolidayDailyBonusPopup, new()
    {
        var card = Card(root, "DailyBonusPopup", skin, "holiday_bonus_title", "Holiday bonus", 760, 600, out var shade);
        shade.Add(out T popup);
        card.ShapeButton("BtnClose", skin.CloseButton, "\u2715", 36).TopRight(-20, -20).Size(70, 70).OnClick(popup, nameof(HolidayDailyBonusPopup.Close));
        var frame = card.Shape("RewardFrame", new ShapeStyle(skin.Accent.WithAlpha(0.18f), 30f, 3f, skin.Accent)).Center(0, 70).Size(300, 200);
        frame.Get<Shape>().RaycastTarget = false;
        if (rewardContent != null)
            rewardContent(frame);
        else
            CurrencyIcon(frame, "Icon", false).Center(0, 25).Size(120, 120);
        var count = frame.Label("Count", "", 44, skin.Accent).Bottom(0, 6).Size(280, 56).Outline(skin.Outline, 2f, -2f).Get<Text>();
        var free = State(card, "StateFree", skin, "holiday_bonus_free_text", "Your daily bonus is ready!");
        free.ShapeButton("BtnFree", skin.Button, "Collect", 34).Bottom(0, 30).Size(300, 90).Localized("COLLECT").OnClick(popup, nameof(HolidayDailyBonusPopup.GetFree));
        var ads = State(card, "StateWatchAds", skin, "holiday_bonus_watch_text", "Watch a video for a bonus!");
        WatchButton(ads, skin, "holiday_watch", "Watch", popup);
        var more = State(card, "StateWatchMore", skin, "holiday_bonus_more_text", "One more video, one more bonus!");
        WatchButton(more, skin, "holiday_watch", "Watch", popup);
        var loading = State(card, "StateLoading", skin, "holiday_bonus_loading", "Looking for a video\u2026");
        var spinner = loading.Node("Spinner").Bottom(0, 40).Size(80, 80).Animator(SpinGraph);
        for (var i = 0; i < 6; i++)
        {
            var angle = i * MathF.PI / 3;
            spinner.Shape("Dot" + i, LobbyArt.Disc(skin.Accent.WithAlpha(0.4f + i * 0.1f), Color.White, 2f)).Center(30 * MathF.Cos(angle), 30 * MathF.Sin(angle)).Size(20, 20)
                .Get<Shape>().RaycastTarget = false;
        }
        var none = card.Node("StateNoAds").Stretch(0, 110, 0, 0).Inactive();
        none.Label("Text", "No videos right now. Come back later!", 32, skin.Text).Center(0, 0).Size(640, 160).Localized("holiday_bonus_no_ads");
        none.ShapeButton("BtnOk", skin.Button, "OK", 34).Bottom(0, 30).Size(300, 90).Localized("ind_ok").OnClick(popup, nameof(HolidayDailyBonusPopup.Close));
        popup.Wire(free.Object, ads.Object, more.Object, loading.Object, none.Object, frame.Object, count, adsWaitLimit);
        return popup;
    }

    /// <summary>
    /// The chest popup: tapping the chest reveals its rewards one after another; after the last one the total shows
    /// with the collect button.
    /// </summary>
    public static HolidayPopupChest ChestPopup(NodeBuilder root, HolidaySkin skin)
    {
        var card = Card(root, "ChestPopup", skin, "holiday_chest_title", "Reward chest", 900, 600, out var shade);
        shade.Add(out HolidayPopupChest popup).Animator(ChestGraph);
        var chest = card.ShapeButton("ChestButton", new ShapeStyle(new Color(0f, 0f, 0f, 0f))).Center(0, 40).Size(240, 240).OnClick(popup, nameof(HolidayPopupChest.RevealAll));
        popup.ChestContainer = chest.Node("Chest").Stretch().Object.Rect;
        card.Label("Hint", "Tap the chest!", 32, skin.Text).Bottom(0, 60).Size(700, 50).Localized("holiday_chest_tap");
        var reward = card.Node("Reward").Center(280, 40).Size(200, 240).Inactive();
        popup.RewardContainer = reward.Node("Icon").Top(0, -10).Size(140, 140).Object.Rect;
        popup.RewardAmount = reward.Label("Amount", "", 48, skin.Accent).Bottom(0, 20).Size(200, 70).Outline(skin.Outline, 2f, -2f).Get<Text>();
        popup.RewardsTotalContainer = card.Node("Total").Stretch(40, 130, 40, 140).Row(16f).Inactive().Object.Rect;
        popup.RewardsTotalContainer.Owner.GetComponent<HorizontalLayout>()!.ChildAlignment = ChildAlignment.MiddleCenter;
        card.ShapeButton("BtnCollect", skin.Button, "Collect", 36).Bottom(0, 30).Size(300, 90).Localized("COLLECT").Inactive().OnClick(popup, nameof(HolidayPopupChest.Close));
        return popup;
    }

    /// <summary>The paged rules popup: each page is built by its own step; dots and arrows turn the pages.</summary>
    public static HolidayUIRulesPopup RulesPopup(NodeBuilder root, HolidaySkin skin, IReadOnlyList<Action<NodeBuilder>> pages, HolidayPlaySound? sounds = null)
    {
        var card = Card(root, "RulesPopup", skin, "holiday_rules_title", "How to play", 1100, 700, out var shade);
        shade.Add(out HolidayUIRulesPopup popup);
        card.ShapeButton("BtnClose", skin.CloseButton, "\u2715", 36).TopRight(-20, -20).Size(70, 70).OnClick(popup, nameof(HolidayUIRulesPopup.Close));
        var tabs = new List<SceneObject>();
        var dots = new List<Image>();
        var dotRow = card.Node("Dots").Bottom(0, 30).Size(pages.Count * 56, 48).Row(8f);
        for (var i = 0; i < pages.Count; i++)
        {
            var page = card.Node("Page" + i).Stretch(130, 120, 130, 100);
            pages[i](page);
            if (i > 0)
                page.Inactive();
            tabs.Add(page.Object);
            dots.Add(dotRow.Image("Dot" + i, HolidayElementsArt.Picture(HolidayElementsArt.DotOff)).Size(48, 48).Get<Image>());
        }
        var (on, off) = (HolidayElementsArt.Picture(HolidayElementsArt.ArrowOn), HolidayElementsArt.Picture(HolidayElementsArt.ArrowOff));
        var left = card.Button("ArrowLeft", off).Left(20, 0).Size(100, 100).OnClick(popup, nameof(HolidayUIRulesPopup.Left)).Get<Image>();
        var right = card.Button("ArrowRight", pages.Count > 1 ? on : off).Right(-20, 0).Size(100, 100).OnClick(popup, nameof(HolidayUIRulesPopup.Right)).Get<Image>();
        right.Rect.LocalScale = new System.Numerics.Vector3(-1f, 1f, 1f);
        popup.Wire(tabs, dots, HolidayElementsArt.Picture(HolidayElementsArt.DotOn), HolidayElementsArt.Picture(HolidayElementsArt.DotOff), on, off, left, right, sounds);
        return popup;
    }

    /// <summary>A rules page with a heading over its pictures, and its text under them in as many lines as it needs.</summary>
    public static void RulesTitledPage(NodeBuilder page, HolidaySkin skin, IReadOnlyList<Sprite?> pictures, string titleTerm, string term)
    {
        page.Label("Title", "", 40, skin.Title).Top(0, 0).Size(820, 60).Outline(skin.Outline, 2f, -2f).Localized(titleTerm);
        const float Spacing = 200f;
        for (var i = 0; i < pictures.Count; i++)
        {
            var x = (i - (pictures.Count - 1) / 2f) * Spacing;
            page.Image("Picture" + i, pictures[i]).Center(x, 70).Size(160, 160).Get<Image>().RaycastTarget = false;
        }
        var text = page.Label("Text", "", 32, skin.Text).Center(0, -150).Size(840, 170).Localized(term).Get<Text>();
        (text.AutoSize, text.MinSize, text.MaxSize) = (true, 22f, 32f);
    }

    /// <summary>A rules page that lists each reward chest's rewards: one row per chest with its slots.</summary>
    public static void RewardChestsPage(NodeBuilder page, HolidaySkin skin, int chests, int rewardsPerChest)
    {
        page.Label("Title", "Reward chests", 36, skin.Title).Top(0, 0).Size(800, 56).Outline(skin.Outline, 2f, -2f).Localized("holiday_rules_chests");
        var list = page.Node("Chests").Stretch(0, 70, 0, 0).Column(12f);
        page.Add(out HolidayUIRulesRewardChestsTab tab);
        for (var i = 0; i < chests; i++)
        {
            var row = list.Shape("Chest" + i, new ShapeStyle(skin.Accent.WithAlpha(0.15f), 20f)).Size(820, 100);
            row.Get<Shape>().RaycastTarget = false;
            row.Label("Number", (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 40, skin.Accent).Left(20, 0).Size(60, 80).Outline(skin.Outline, 2f, -2f);
            var slots = row.Node("Rewards").Stretch(100, 0, 10, 0).Row(10f);
            var record = new RulesChestRewards { _chestLayout = row.Object };
            for (var j = 0; j < rewardsPerChest; j++)
            {
                var slot = slots.Node("Reward" + j).Size(170, 90);
                var icon = slot.Node("Icon").Left(0, 0).Size(80, 80);
                var count = slot.Label("Count", "", 32, skin.Text).Right(0, 0).Size(90, 60).Outline(skin.Outline, 2f, -2f).Get<Text>();
                record._rewardElements.Add(new RuleChestRewardElement { _icon = icon.Object.Rect, _count = count });
            }
            tab._chests.Add(record);
        }
    }

    /// <summary>A holder of the current holiday's currency picture, filled when it is shown.</summary>
    public static NodeBuilder CurrencyIcon(NodeBuilder parent, string name, bool isCell)
    {
        var holder = parent.Node(name);
        holder.Add(out HolidayCurrencyIcon icon);
        icon.Wire(holder.Node("Frame").Stretch().Object, isCell);
        return holder;
    }

    /// <summary>
    /// The bonus button, filling its holder: the gift while the daily bonus is the offer, the video otherwise, with
    /// its wait below.
    /// </summary>
    public static T AdsBonusButton<T>(NodeBuilder holder, HolidaySkin skin, string name = "BtnAdsBonus") where T : HolidayButtonAdsBonus, new()
    {
        var button = holder.ShapeButton(name, skin.SecondButton).Stretch();
        button.Add(out T bonus);
        var free = button.Image("IconFree", HolidayElementsArt.Picture(HolidayElementsArt.IconFree)).Stretch(12, 8, 12, 16);
        free.Get<Image>().RaycastTarget = false;
        var ads = button.Image("IconAds", HolidayElementsArt.Picture(HolidayElementsArt.IconAds)).Stretch(12, 8, 12, 16).Inactive();
        ads.Get<Image>().RaycastTarget = false;
        var timer = button.Shape("Timer", LobbyArt.Pill(skin.Outline.WithAlpha(0.85f), skin.Outline)).Bottom(0, -16).Size(140, 40).Inactive()
            .OnPhone(p => p.Bottom(0, -24).Size(160, 50));
        timer.Get<Shape>().RaycastTarget = false;
        var text = timer.Label("Text", "", 24, Color.White).Stretch().OnPhone(p => p.FontSize(32)).Get<Text>();
        bonus.Wire(free.Object, ads.Object, timer.Object, text);
        return bonus;
    }

    static NodeBuilder State(NodeBuilder card, string name, HolidaySkin skin, string term, string text)
    {
        var state = card.Node(name).Stretch(0, 360, 0, 0).Inactive();
        state.Label("Text", text, 30, skin.Text).Top(0, 0).Size(640, 60).Localized(term);
        return state;
    }

    static void WatchButton(NodeBuilder state, HolidaySkin skin, string term, string label, HolidayDailyBonusPopup popup)
    {
        var button = state.ShapeButton("BtnWatch", skin.Button).Bottom(0, 30).Size(300, 90).OnClick(popup, nameof(HolidayDailyBonusPopup.WatchAds));
        button.Image("Icon", HolidayElementsArt.Picture(HolidayElementsArt.IconAds)).Left(24, 0).Size(64, 64).Get<Image>().RaycastTarget = false;
        button.Label("Caption", label, 32, Color.White).Center(36, 0).Size(190, 70).Outline(skin.Outline, 2f, -2f).Localized(term);
    }

    /// <summary>The largest a holiday popup's card grows to on a phone: enough to read, and the game still shows around it.</summary>
    public const float PhoneMaxScale = 1.5f;

    /// <summary>
    /// A popup card of a holiday game that fills the game on a phone, so that its words read there as the desktop's
    /// do (the rule of the shell's other popups); elsewhere it keeps its size.
    /// </summary>
    public static NodeBuilder FitsPhone(NodeBuilder card)
    {
        card.Add(out PhoneFit fit);
        fit.MaxScale = PhoneMaxScale;
        return card;
    }

    /// <summary>A shade over the game with a card and its ribbon title; returns the card, its shade inactive.</summary>
    static NodeBuilder Card(NodeBuilder root, string name, HolidaySkin skin, string term, string title, float width, float height, out NodeBuilder shade)
    {
        shade = root.Shape(name, new ShapeStyle(LobbyArt.Shade)).Stretch().Inactive();
        var card = FitsPhone(shade.Shape("Panel", skin.Panel).Center(0, 0).Size(width, height));
        var ribbon = card.Shape("Ribbon", skin.Ribbon).Top(0, 30).Size(width * 0.7f, 80);
        ribbon.Get<Shape>().RaycastTarget = false;
        var text = ribbon.Label("Title", title, 40, skin.Title).Stretch(16, 0, 16, 0).Outline(skin.Outline, 2f, -2f).Localized(term).Get<Text>();
        // A long title in another language shrinks to the ribbon.
        (text.AutoSize, text.MinSize, text.MaxSize) = (true, 26f, 40f);
        return card;
    }
}
