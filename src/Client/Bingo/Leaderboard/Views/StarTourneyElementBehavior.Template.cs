using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Lobby;
using Rewards.Impl;

namespace Leaderboard.Views;

public sealed partial class StarTourneyElementBehavior
{
    const float NameSize = 28f;

    // A phone shows the panel small: its rows' words take these sizes there, at which they read.
    const float PhoneSize = 34f;
    const float PhoneMinSize = 31f;

    /// <summary>A player's row: place, name, stars and the award of the row's league; hidden until it is filled.</summary>
    public static StarTourneyElementBehavior PlayerRow(NodeBuilder parent, string name, Color fill, float width, float height)
    {
        var row = parent.Shape(name, new ShapeStyle(fill, height / 2f, 2f, Color.White.WithAlpha(0.35f), GradientTop: StarTourneyArt.Lighter(fill), GradientBottom: fill))
            .Size(width, height).Inactive();
        row.Get<Shape>().RaycastTarget = false;
        row.Add(out StarTourneyElementBehavior view);
        var highlight = row.Shape("Highlight", new ShapeStyle(Color.Clear, height / 2f, 5f, LobbyArt.Gold)).Stretch(-4, -4, -4, -4).Inactive();
        highlight.Get<Shape>().RaycastTarget = false;
        var place = row.Shape("PlaceDisc", LobbyArt.Disc(LobbyArt.Night.WithAlpha(0.7f), Color.White.WithAlpha(0.8f), 2f)).Left(height * 0.55f, 0).Size(height * 0.8f, height * 0.8f);
        place.Get<Shape>().RaycastTarget = false;
        var placeText = place.Label("Place", "", height * 0.36f, Color.White).Stretch();
        // A long name shrinks to stay clear of the star after it.
        var nameText = row.Label("Name", "", NameSize, Color.White, TextAlignment.MiddleLeft).Left(height * 1.55f, 0).Size((width * 0.48f) - (height * 1.55f) - 10f, height)
            .Outline(LobbyArt.Ink, 2f, -2f);
        var nameLabel = nameText.Get<TextBase>();
        (nameLabel.Wrap, nameLabel.AutoSize, nameLabel.MinSize, nameLabel.MaxSize) = (false, true, 18f, NameSize);
        // A name too long for the phone's size ends in "..." on its one line rather than shrinking out of reach.
        nameText.OnPhone(p => p.Size((width * 0.48f) - (height * 1.55f) - 10f, 50).FontSize(PhoneSize).MinFontSize(PhoneMinSize)
            .Overflow(HorizontalOverflow.Wrap, VerticalOverflow.Ellipsis));
        RewardsArt.ItemPicture(row, "Star", 46, "star").Left(width * 0.48f, 0);
        var score = row.Label("Score", "", NameSize, LobbyArt.Gold, TextAlignment.MiddleLeft).Left((width * 0.48f) + 70f, 0).Size(90, height)
            .Outline(LobbyArt.Ink, 2f, -2f).OnPhone(p => p.FontSize(PhoneSize));
        var (tickets, boosters) = Award(row, width, height);
        (view._txtPlace, view._txtName, view._txtScore) = (placeText.Get<TextBase>(), nameText.Get<TextBase>(), score.Get<TextBase>());
        (view._txtAwardTickets, view._txtAwardBoosters, view._highlight) = (tickets.Get<TextBase>(), boosters.Get<TextBase>(), highlight.Object);
        return view;
    }

    /// <summary>A league's row: its cup, its last place, the share of players it holds, and its award.</summary>
    public static StarTourneyElementBehavior LeagueRow(NodeBuilder parent, string code, string nameTerm, float width, float height)
    {
        var fill = StarTourneyArt.LeagueColor(code);
        var row = parent.Shape(code, new ShapeStyle(fill, 26f, 3f, Color.White.WithAlpha(0.7f), GradientTop: StarTourneyArt.Lighter(fill), GradientBottom: fill))
            .Size(width, height).Inactive();
        row.Get<Shape>().RaycastTarget = false;
        row.Add(out StarTourneyElementBehavior view);
        StarTourneyArt.Cup(row, "Cup", code, height * 0.8f).Left(height * 0.45f, 0);
        var league = row.Label("League", "", 36f, Color.White, TextAlignment.MiddleLeft).Localized(nameTerm, TextModifier.UpperCase).Left(height * 0.9f + 170f, 42)
            .Size(340, 50).Outline(LobbyArt.Ink, 2f, -2f);
        var share = row.Label("Share", "Top 5 + {[PERCENT]}% of players", 22f, LobbyArt.Cream, TextAlignment.MiddleLeft).Localized("STAR_TOURNEY_TOP_PERCENT")
            .Left(height * 0.9f + 100f, 0).Size((width * 0.7f) - 40f - (height * 0.9f + 100f), 36).Outline(LobbyArt.Ink, 2f, -2f);
        // The share ends before the award's ticket; a longer language shrinks to fit there.
        var shareLabel = share.Get<TextBase>();
        (shareLabel.Wrap, shareLabel.AutoSize, shareLabel.MinSize, shareLabel.MaxSize) = (false, true, 14f, 22f);
        var shareParams = share.Object.AddComponent<LocalizationParams>();
        // Light words on the gold row read with a dark edge; the place stands after the longest "up to place".
        var upTo = row.Label("UpTo", "Up to place", 22f, LobbyArt.Cream, TextAlignment.MiddleLeft).Localized("STAR_TOURNEY_UP_TO_PLACE").Left(height * 0.9f + 100f, -42)
            .Size(200, 36).Outline(LobbyArt.Ink, 2f, -2f);
        var place = row.Label("Place", "", 32f, Color.White, TextAlignment.MiddleLeft).Left(height * 0.9f + 300f, -42).Size(70, 40).Outline(LobbyArt.Ink, 2f, -2f);
        // On a phone the row is taller (PhoneLeagueHeight): the name, the share on up to two lines, "up to place"
        // and the place each on their own lines, between the cup and the award.
        var textAt = height * 0.9f + 100f;
        var textWidth = (width * 0.7f) - textAt;
        league.OnPhone(p => p.Left(height * 0.9f + 170f, 80));
        share.OnPhone(p => p.Left(textAt, 18).Size(textWidth, 84).FontSize(PhoneSize - 2f).MinFontSize(PhoneMinSize).Overflow(HorizontalOverflow.Wrap, VerticalOverflow.Ellipsis));
        upTo.OnPhone(p => p.Left(textAt, -42).Size(textWidth, 40).FontSize(PhoneSize - 2f));
        place.OnPhone(p => p.Left(textAt, -86).Size(100, 44).FontSize(36f));
        var (tickets, boosters) = Award(row, width, height);
        (view._txtPlace, view._playersShare) = (place.Get<TextBase>(), shareParams);
        (view._txtAwardTickets, view._txtAwardBoosters) = (tickets.Get<TextBase>(), boosters.Get<TextBase>());
        return view;
    }

    /// <summary>The award at the row's right end: tickets and boosters with their pictures.</summary>
    static (NodeBuilder Tickets, NodeBuilder Boosters) Award(NodeBuilder row, float width, float height)
    {
        RewardsArt.TicketIcon(row, "TicketIcon", 46).Left(width * 0.7f, 0);
        var tickets = row.Label("Tickets", "", 28f, Color.White, TextAlignment.MiddleLeft).Left((width * 0.7f) + 50f, 0).Size(72, height).Outline(LobbyArt.Ink, 2f, -2f)
            .OnPhone(p => p.FontSize(PhoneSize));
        RewardsArt.BoosterIcon(row, "BoosterIcon", 46).Left(width * 0.87f, 0);
        var boosters = row.Label("Boosters", "", 28f, Color.White, TextAlignment.MiddleLeft).Left((width * 0.87f) + 50f, 0).Size(48, height).Outline(LobbyArt.Ink, 2f, -2f)
            .OnPhone(p => p.FontSize(PhoneSize));
        return (tickets, boosters);
    }
}
