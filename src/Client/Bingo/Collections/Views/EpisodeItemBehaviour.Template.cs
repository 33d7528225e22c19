using Collections.Impl;
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Lobby;
using Rewards.Impl;

namespace Collections.Views;

public sealed partial class EpisodeItemBehaviour
{
    public const float Width = 410f;
    public const float Height = 235f;

    /// <summary>The font size of the card's words and figures on a phone, where the popup's page draws them at about 9 pixels.</summary>
    const float PhoneText = 30f;

    static ShapeStyle GloveActive => new(LobbyArt.Violet, 22f, 4f, LobbyArt.Gold, GradientTop: LobbyArt.Violet, GradientBottom: LobbyArt.Dusk);

    static ShapeStyle GloveCompleted => new(LobbyArt.Leaf, 22f, 3f, LobbyArt.Mint, GradientTop: LobbyArt.Dusk, GradientBottom: LobbyArt.Night);

    static ShapeStyle GloveInactive => new(LobbyArt.Night, 22f, 2f, LobbyArt.Lilac.WithAlpha(0.6f), GradientTop: LobbyArt.Dusk, GradientBottom: LobbyArt.Night);

    /// <summary>
    /// An episode card at <paramref name="scale"/> times the page size: title along the top, the puzzle on the left, on
    /// the right the time left, the pieces found and the award, or the completed stripe; a close button when enlarged.
    /// </summary>
    public static NodeBuilder Build(NodeBuilder parent, string name, float scale, bool closable)
    {
        float S(float value) => value * scale;
        var node = parent.Shape(name, GloveInactive).Size(S(Width), S(Height));
        node.Add(out EpisodeItemBehaviour view);
        node.Add(out Button button);
        button.TargetGraphic = node.Get<Shape>();
        node.OnClick(view, nameof(OnEpisodeClick));
        (view._glove, view._gloveActive, view._gloveCompletedInactive, view._gloveInactive) = (node.Get<Shape>(), GloveActive, GloveCompleted, GloveInactive);

        var title = node.Label("Title", "", S(26), LobbyArt.Gold).Top(0, S(-6)).Size(S(Width - 60), S(36)).Outline(LobbyArt.Ink, 2f, -2f)
            .OnPhone(p => p.Top(0, S(-4)).Size(S(Width - 60), S(40)).FontSize(S(PhoneText)));
        view._title = title.Object.AddComponent<LocalizedText>();
        // On a phone the puzzle is a little smaller and the side a little wider, so that the countdown reads there.
        PuzzleArt.Build(node, "Puzzle", S(222), S(148), out var puzzle, out _).Left(S(16), S(-18)).OnPhone(p => p.Left(S(10), S(-18)).Scale(0.92f));
        view._puzzle = puzzle;
        view._completedStamp = node.Shape("CompletedStamp", LobbyArt.Disc(LobbyArt.Mint, Color.White, 4f)).Center(S(-78), S(-18)).Size(S(76), S(76)).Inactive()
            .Children(s => s.Label("Check", "\u2714", S(44), Color.White).Stretch()).Object;
        view._completedStamp.GetComponent<Shape>()!.RaycastTarget = false;
        view._activeMarker = node.Shape("ActiveMarker", LobbyArt.Disc(LobbyArt.Gold, Color.White, 3f)).TopLeft(S(8), S(-8)).Size(S(44), S(44)).Inactive()
            .Children(s => s.Label("Star", "\u2605", S(28), LobbyArt.Ink).Stretch().OnPhone(p => p.FontSize(S(PhoneText)))).Object;
        view._activeMarker.GetComponent<Shape>()!.RaycastTarget = false;

        var side = node.Node("Side").Center(S(120), S(-18)).Size(S(164), S(150)).OnPhone(p => p.Center(S(108), S(-18)));
        view._skipTimer = side.Label("TimeLeft", "", S(20), LobbyArt.Gold).Top(0, 0).Size(S(164), S(30))
            .OnPhone(p => p.Top(S(-4), S(4)).Size(S(190), S(36)).FontSize(S(PhoneText))).Inactive().Get<TextBase>();
        var found = side.Shape("Found", LobbyArt.Well).Top(0, S(-34)).Size(S(156), S(40));
        found.Get<Shape>().RaycastTarget = false;
        RewardsArt.PuzzleIcon(found, "Icon", S(32)).Left(S(8), 0);
        var progress = found.Label("Progress", "{[AMOUNT]}/{[MAX]}", S(24), Color.White).Left(S(44), 0).Size(S(110), S(36)).Localized("COLLECTION_PROGRESS")
            .OnPhone(p => p.FontSize(S(PhoneText)));
        puzzle.Wire(puzzle.Owner.GetComponent<RawImage>()!, puzzle.PuzzleContainerTransform!, progress.Object.AddComponent<LocalizationParams>());
        view._found = found.Object;

        var rewards = side.Node("Rewards").Bottom(0, 0).Size(S(164), S(70));
        view._rewardsContainer = rewards.Object;
        RewardsArt.ItemPicture(rewards, "ChestIcon", S(38), "gift_box").Left(0, 0);
        // On a phone the figures are larger, and the tickets' take the room of three figures from the chests'.
        view._txtChests = rewards.Label("Chests", "0", S(24), LobbyArt.Cream, TextAlignment.MiddleLeft).Left(S(40), 0).Size(S(36), S(34))
            .OnPhone(p => p.Left(S(38), 0).Size(S(26), S(40)).FontSize(S(PhoneText))).Get<TextBase>();
        RewardsArt.TicketIcon(rewards, "TicketIcon", S(38)).Left(S(76), 0).OnPhone(p => p.Left(S(64), 0));
        view._txtCredits = rewards.Label("Tickets", "0", S(24), LobbyArt.Cream, TextAlignment.MiddleLeft).Left(S(116), 0).Size(S(48), S(34))
            .OnPhone(p => p.Left(S(104), 0).Size(S(64), S(40)).FontSize(S(PhoneText))).Get<TextBase>();

        // On a phone the stripe reaches a little over the puzzle, so that the longest word (COMPLETATO) keeps a size that reads.
        view._completedStripe = side.Shape("CompletedStripe", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf)).Center(0, S(-10)).Size(S(150), S(48))
            .OnPhone(p => p.Center(S(-26), S(-10)).Size(S(216), S(52))).Inactive()
            .Children(s => s.Label("Text", "COMPLETE", S(22), Color.White).Stretch().Outline(LobbyArt.Ink, 2f, -2f).Localized("LOBBY_PUZZLE_COMPLETE", TextModifier.UpperCase)
                .OnPhone(p => p.FontSize(S(PhoneText - 1f)))).Object;
        view._completedStripe.GetComponent<Shape>()!.RaycastTarget = false;

        if (closable)
        {
            node.ShapeButton("BtnClose", LobbyArt.Disc(LobbyArt.Rose, Color.White), "\u2715", S(20)).TopRight(S(-8), S(-8)).Size(S(36), S(36))
                .OnClick(view, nameof(OnClose));
        }
        return node;
    }
}
