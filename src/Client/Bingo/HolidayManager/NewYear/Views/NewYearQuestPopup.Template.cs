/*
 * Assembles the quest popup's node tree and stores the parts that change at run time in the
 * popup's fields. The root starts inactive, so building it shows nothing, and the story, quest and
 * reward texts stay empty until the popup fills them. Fixed captions are bound to localization
 * keys, and the four buttons call popup methods passed by name. OnPhone blocks replace single
 * positions and sizes, while the card as a whole is enlarged by FitsPhone.
 */
using Platform;
using Platform.Assets;
using Platform.UI;
using Project.Lobby;

namespace HolidayManager.NewYear.Views;

public sealed partial class NewYearQuestPopup
{
    /// <summary>A frosted card over a shade: the story, the level's picture, the quest with its bar, the reward and the four buttons.</summary>
    public static NewYearQuestPopup Build(NodeBuilder parent)
    {
        // The popup component sits on this shade and the card is its child, so switching this one
        // node shows or hides both.
        var shade = parent.Shape("QuestPopup", new ShapeStyle(LobbyArt.Shade)).Stretch().Inactive();
        shade.Add(out NewYearQuestPopup popup);
        var card = shade.Shape("Panel", NewYearArt.Panel).Center(0, 0).Size(1100, 720).FitsPhone();
        var ribbon = card.Shape("Ribbon", NewYearArt.RedPill).Top(0, 40).Size(760, 90);
        ribbon.Get<Shape>().RaycastTarget = false;
        popup._questStoryTitleText = ribbon.Label("Title", "", 42, Color.White).Stretch(20, 0, 20, 0).Outline(LobbyArt.Ink, 2f, -2f).Get<Platform.Text.Text>();
        popup._questStoryDescText = card.Label("Story", "", 28, NewYearArt.Frost).Top(0, -80).Size(960, 90).Get<Platform.Text.Text>();
        var picture = card.Shape("Picture", LobbyArt.Disc(NewYearArt.Deep, NewYearArt.Ice, 5f)).TopLeft(70, -190).Size(260, 260);
        picture.Get<Shape>().RaycastTarget = false;
        popup._levelImageContainer = picture.Node("Image").Center(0, 0).Size(220, 220).Object;
        // The pivot at the top left makes 380, -200 the text's corner. The bar and the reward box
        // below use the same pivot and x, so all three share a left edge, and text and bar both
        // end at 1030 of the card's 1100 units.
        popup._questText = card.Label("Quest", "", 36, Color.White).TopLeft(380, -200).Pivot(0, 1).Size(650, 100)
            .Outline(LobbyArt.Ink, 2f, -2f).Get<Platform.Text.Text>();
        var track = card.Shape("ProgressTrack", new ShapeStyle(NewYearArt.Deep, 20f, 3f, NewYearArt.Ice)).TopLeft(380, -320).Pivot(0, 1).Size(650, 48);
        track.Get<Shape>().RaycastTarget = false;
        // The fill is drawn by fraction and not by resizing, so its rect keeps the full inner
        // width of 640 units and the sparkle inside it can be placed anywhere along the bar.
        var fill = track.Image("Fill", null, LobbyArt.Mint).Stretch(5, 5, 5, 5).Filled(FillMethod.Horizontal, 0f);
        fill.Get<Image>().RaycastTarget = false;
        popup._questProgressBar = fill.Get<Image>();
        var effect = fill.Image("SkipEffect", NewYearArt.Picture("sparkle")).Left(0, 0).Size(80, 80).Inactive();
        effect.Get<Image>().RaycastTarget = false;
        popup._questProgressBarSkipEffect = effect.Object;
        popup._questProgressText = track.Label("Progress", "0/0", 30, Color.White).Stretch().Outline(LobbyArt.Ink, 2f, -2f).Get<Platform.Text.Text>();
        // On a phone the reward's box is wider, so that its caption reads beside the icon, and its name moves right.
        var reward = card.Shape("Reward", new ShapeStyle(NewYearArt.Deep.WithAlpha(0.8f), 24f, 3f, LobbyArt.Gold)).TopLeft(380, -400).Pivot(0, 1).Size(360, 100)
            .OnPhone(p => p.Size(400, 100));
        reward.Get<Shape>().RaycastTarget = false;
        // The caption shrinks to its box in the longer languages ("Récompense", "Belohnung").
        var caption = reward.Label("Caption", "Reward", 24, NewYearArt.Ice).Left(14, 0).Pivot(0, 0.5f).Size(140, 40);
        var captionText = caption.Get<Platform.Text.Text>();
        (captionText.Wrap, captionText.AutoSize, captionText.MinSize, captionText.MaxSize) = (false, true, 18f, 24f);
        // The phone's minimum of 26 replaces the 18 set above, so the caption can shrink less
        // there and depends on the wider 170-unit box.
        caption.OnPhone(p => p.Left(12, 0).Size(170, 48).FontSize(30).MinFontSize(26)).Localized("newyear_reward");
        // Kept clear of the caption: on a phone the caption ends at 12 + 170 = 182, and the icon
        // begins at 200 + 28 - 38 = 190.
        popup._rewardIconContainer = reward.Node("Icon").Center(36, 0).Size(76, 76).OnPhone(p => p.Center(28, 0)).Object;
        popup._rewardCountText = reward.Label("Count", "", 34, LobbyArt.Gold).Right(-12, 0).Pivot(1, 0.5f).Size(90, 60).OnPhone(p => p.Right(-12, 0))
            .Outline(LobbyArt.Ink, 2f, -2f).Get<Platform.Text.Text>();
        // Starts 16 units right of the reward box in both layouts: 740 against 756, and 780
        // against 796 on a phone. A change to the box's width has to be repeated here.
        popup._rewardNameText = card.Label("RewardName", "", 32, Color.White, Platform.Text.TextAlignment.MiddleLeft).TopLeft(756, -400).Pivot(0, 1).Size(300, 100)
            .OnPhone(p => p.TopLeft(796, -400).Size(280, 100))
            .Outline(LobbyArt.Ink, 2f, -2f).Get<Platform.Text.Text>();
        var complete = card.Image("CompleteEffect", NewYearArt.Picture("glow"), LobbyArt.Gold).TopLeft(530, -450).Size(260, 260).Inactive();
        complete.Get<Image>().RaycastTarget = false;
        popup._questCompleteEffect = complete.Object;
        // A localization key, not text to show; the skip button's own label is created empty
        // below.
        popup._skipPriceLocalizeTage = "newyear_skip_price";
        // Spans -480 to -180 from the card's centre. That leaves 30 units to the play button and
        // 10 to the wider claim button, so widening any of them needs a check here.
        var skip = card.ShapeButton("BtnSkip", NewYearArt.IcePill).Bottom(-330, 40).Size(300, 100).OnClick(popup, nameof(TrySkipQuest));
        skip.Image("Currency", NewYearArt.Picture(NewYearArt.CurrencyPicture)).Left(20, 0).Size(64, 64).Get<Image>().RaycastTarget = false;
        // The label covers 94 to 290 of the pill's 300 units, leaving the left end to the currency
        // picture.
        popup._buttonSkipText = skip.Label("Price", "", 30, Color.White).Center(42, 0).Size(196, 80).Outline(LobbyArt.Ink, 2f, -2f).Get<Platform.Text.Text>();
        // One line, a little smaller in the longer languages ("Überspringen 20"), so that it stays inside the pill.
        (popup._buttonSkipText.Wrap, popup._buttonSkipText.AutoSize, popup._buttonSkipText.MinSize, popup._buttonSkipText.MaxSize) = (false, true, 18f, 30f);
        // Found by node name, so "Price" must match the name the label was created with.
        skip.Child("Price").OnPhone(p => p.Center(30, 0).Size(210, 80).MinFontSize(20));
        popup._buttonSkip = skip.Object;
        popup._buttonPlay = card.ShapeButton("BtnPlay", NewYearArt.RedPill, "Play bingo", 34).Bottom(0, 40).Size(300, 100).Localized("newyear_play_bingo")
            .OnClick(popup, nameof(PlayBingo)).Object;
        // Claim and play share the same spot at the bottom centre. Claim starts inactive, and only
        // one of the two should be shown at a time.
        popup._buttonClaim = card.ShapeButton("BtnClaim", NewYearArt.GreenPill, "Claim", 40).Bottom(0, 40).Size(340, 100).Localized("newyear_claim")
            .OnClick(popup, nameof(TryCompleteQuest)).Inactive().Object;
        // The positive offsets push the button out past the card's corner, into the room that the
        // margin of FitsPhone leaves on a phone.
        popup._buttonClose = card.ShapeButton("BtnCloseQuest", LobbyArt.Disc(NewYearArt.Red, Color.White), "\u2715", 40).TopRight(24, 24).Size(84, 84).PhoneClose()
            .OnClick(popup, nameof(Close)).Object;
        return popup;
    }
}
