using Collections.Impl;
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Layers;
using Project.Lobby;
using Rewards.Impl;

namespace Collections.Views;

public sealed partial class LobbyCollectionPanelBehaviour
{
    // On a phone the card stands on the buttons bar beside the hall and grows up to the status bar.
    const float PhoneScale = 1.24f;
    const float PhoneFoot = -288f;

    /// <summary>
    /// A card in the lobby's right column: the episode's title and puzzle (a tap opens the profile's collections), the
    /// pieces count and time left, the completion award, and the star corner under it.
    /// </summary>
    [ViewTemplate("Components/LobbyCollectionPanel", "components/lobby_collection_panel")]
    static SceneObject Build(TemplateBuilder t) => t.Root("LobbyCollectionPanel", root =>
    {
        root.Stretch().Add(out LobbyCollectionPanelBehaviour view);
        root.Element("LobbyCollectionPanel", e => e.In(UiAnim.ScaleFrom(0.8f, 0.2f, Ease.OutBack), UiAnim.FadeFrom(0f, 0.15f)).Out(UiAnim.FadeTo(0f, 0.2f)));
        var card = root.Shape("Card", LobbyArt.Card).Right(-60, -220).Pivot(1f, 0f).Size(420, 560)
            .OnPhone(p => p.Right(-16, PhoneFoot).Pivot(1f, 0f).Scale(PhoneScale)).Inactive();
        view._card = card.Object;
        card.Label("Title", "PUZZLES", 40, LobbyArt.Gold).Top(0, -16).Size(380, 56).Outline(LobbyArt.Ink, 2f, -2f).Localized("LOBBY_PUZZLES", TextModifier.UpperCase);
        var button = card.Node("BtnCollection").Top(0, -80).Size(372, 248);
        button.Add(out Button tap);
        var board = PuzzleArt.Build(button, "Puzzle", 372, 248, out var puzzle, out _).Stretch();
        // The board is the tap's target, so it has to take the pointer.
        board.Get<Shape>().RaycastTarget = true;
        tap.TargetGraphic = board.Get<Shape>();
        button.OnClick(view, nameof(OnClickCollection));
        view._puzzleBehaviour = puzzle;
        view._completeStamp = button.Shape("CompleteStamp", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf)).Center(0, 0).Size(260, 70).Rotate(-12).Inactive()
            .Children(s => s.Label("Text", "COMPLETE", 36, Color.White).Stretch().Localized("LOBBY_PUZZLE_COMPLETE", TextModifier.UpperCase)).Object;

        var counter = card.Shape("PuzzleCounter", LobbyArt.Well).Top(CounterBesideTime, -340).Size(160, 48);
        view._puzzleCounter = counter.Object;
        var progress = counter.Label("Progress", "{[AMOUNT]}/{[MAX]}", 30, Color.White).Stretch().Localized("COLLECTION_PROGRESS");
        puzzle.Wire(puzzle.Owner.GetComponent<RawImage>()!, puzzle.PuzzleContainerTransform!, progress.Object.AddComponent<LocalizationParams>());
        var skip = card.Shape("TimeSkip", LobbyArt.Well).Top(90, -340).Size(200, 48);
        view._timeSkip = skip.Object;
        view._txtTimeLeft = skip.Label("TimeLeft", "", 28, LobbyArt.Gold).Stretch().Get<Text>();

        var award = card.Node("AwardContainer").Top(0, -410).Size(380, 60);
        view._awardContainer = award.Object;
        RewardsArt.ItemPicture(award, "ChestIcon", 52, "gift_box").Left(40, 0);
        view._txtChests = award.Label("Chests", "0", 32, LobbyArt.Cream, TextAlignment.MiddleLeft).Left(100, 0).Size(80, 50).Get<Text>();
        RewardsArt.TicketIcon(award, "TicketIcon", 52).Left(200, 0);
        view._txtTickets = award.Label("Tickets", "0", 32, LobbyArt.Cream, TextAlignment.MiddleLeft).Left(260, 0).Size(110, 50).Get<Text>();

        var complete = card.Node("MarkComplete").Top(0, -350).Size(380, 60).Inactive();
        view._markComplete = complete.Object;
        complete.Label("Done", "Episode completed!", 30, LobbyArt.Mint).Stretch().Localized("episodeCompleted");
        var next = card.Node("TimeNext").Top(0, -410).Size(380, 60).Inactive();
        view._timeNext = next.Object;
        var nextLabel = next.Label("Next", "Next episode in {[TIME]}", 26, LobbyArt.Cream).Stretch().Localized("LOBBY_NEXT_EPISODE")
            .OnPhone(p => p.FontSize(28f));
        view._timeNextParams = nextLabel.Object.AddComponent<LocalizationParams>();

        var stars = card.Shape("BtnStarTourney", LobbyArt.Well).Bottom(0, 16).Size(380, 70);
        view._starTourney = stars.Object;
        stars.Add(out Button starButton);
        starButton.TargetGraphic = stars.Get<Shape>();
        stars.OnClick(view, nameof(OnClickStarTourney));
        var list = new List<Shape>();
        for (var i = 0; i < 5; i++)
        {
            var star = stars.Shape("Star" + i, LobbyArt.Disc(LobbyArt.Gold, Color.White, 2f)).Left(20 + (i * 36), 0).Size(28, 28).Get<Shape>();
            star.RaycastTarget = false;
            list.Add(star);
        }
        view._listStars = list;
        // The tourney's stars stand after the player's five, the time left at the far end: the two never share a place.
        view._txtTotalStars = stars.Label("TotalStars", "0", 30, LobbyArt.Gold, TextAlignment.MiddleLeft).Left(198, 0).Size(56, 50).Inactive().Get<Text>();
        view._starAwardContainer = stars.Node("StarAward").Stretch().Inactive().Object;
        var starTime = stars.Label("StarTimeLeft", "", 24, LobbyArt.Lilac, TextAlignment.MiddleRight).Right(-12, 0).Size(118, 40);
        view._txtStarTimeLeft = starTime.Get<Text>();
        // Days, hours and minutes stay on one line, smaller when they need to (on a phone no smaller than reads there).
        (view._txtStarTimeLeft.Wrap, view._txtStarTimeLeft.AutoSize, view._txtStarTimeLeft.MinSize, view._txtStarTimeLeft.MaxSize) = (false, true, 16f, 24f);
        starTime.OnPhone(p => p.Right(-8, 0).Size(150, 40).FontSize(28f).MinFontSize(26f));
    });
}
