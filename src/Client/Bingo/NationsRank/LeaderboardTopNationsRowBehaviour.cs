/*
 * Builds and fills one row of the nations board, both for the scrolling list and for the pinned
 * row of the player's country. Build lays the parts out in proportion to the row height and leaves
 * the cup, flag and gold frame hidden. UpdateRow then writes everything but the country name,
 * which the caller sets through SetCountryName. The stored Place also lets the board compare a row
 * with the pinned one.
 */
using System.Globalization;
using Engine.UI.Impl;
using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Lobby;
using Project.Profile;
using Project.UI;

namespace NationsRank;

/// <summary>One country of the nations board: its place or cup, flag, name and the prize it stands to win.</summary>
public sealed class LeaderboardTopNationsRowBehaviour : UIComponentBehaviour
{
    public const string TemplateName = "LeaderboardTopNationsRow";
    /// <summary>
    /// An em dash, shown for a place below 1.
    /// </summary>
    const string NotRanked = "\u2014";
    const int MedalPlaces = 3;

    [Serialized] TextBase? _txtCountry;
    [Serialized] TextBase? _txtPos;
    [Serialized] TextBase? _txtPoints;
    [Serialized] Image? _cup;
    [Serialized] Shape? _gradient;
    [Serialized] SceneObject? _goldFrame;
    [Serialized] Image? _flag;
    /// <summary>
    /// Looked up once per row, on the first UpdateRow, and kept for later updates.
    /// </summary>
    CountriesSO? _countries;
    Color _evenColor = Color.FromHex("#3A2C7A");
    Color _oddColor = Color.FromHex("#2E2264");
    Color _userColor = Color.FromHex("#C26A12");

    /// <summary>
    /// Holds the place of the last UpdateRow call; it is 0 before the first one.
    /// </summary>
    public int Place { get; private set; }

    public string? Code { get; private set; }

    public string CountryText => _txtCountry?.Text ?? string.Empty;

    public void SetCountryName(string name)
    {
        if (_txtCountry != null)
            _txtCountry.Text = name;
    }

    /// <summary>
    /// Each visible part is set in both directions, shown or hidden, so a row reused for another
    /// country keeps no cup, flag or frame from the last one. The name is not touched here.
    /// </summary>
    public void UpdateRow(NationsRankCountryData data, bool isOtherCountry)
    {
        Code = data.Code;
        if (_txtPoints != null)
        {
            // Negative credits mean there is no figure to show, so the text is hidden; zero is
            // shown as "0".
            _txtPoints.Owner.SetActive(data.Credits >= 0);
            _txtPoints.Text = data.Credits.ToString("#,0", CultureInfo.InvariantCulture);
        }
        if (_flag != null)
        {
            _flag.Sprite = (_countries ??= ProfileArt.Countries()).List.Find(c => c.Code == data.Code)?.Flag;
            _flag.Owner.SetActive(_flag.Sprite != null);
        }
        _goldFrame?.SetActive(!isOtherCountry);
        // The player's country overrides the striping. Other rows alternate by place: places 1 and
        // 3 take _evenColor, places 2 and 4 take _oddColor, so a country keeps its shade while
        // scrolling.
        if (_gradient != null)
            _gradient.Fill = !isOtherCountry ? _userColor : data.Place % 2 == 1 ? _evenColor : _oddColor;
        Place = data.Place;
        // Place 2 shows "#2" and the "place2" cup, place 4 shows "#4" without a cup, and place 0
        // shows the dash without a cup.
        var medal = data.Place is >= 1 and <= MedalPlaces;
        if (_txtPos != null)
            _txtPos.Text = data.Place < 1 ? NotRanked : "#" + data.Place.ToString(CultureInfo.InvariantCulture);
        if (_cup != null)
        {
            _cup.Sprite = medal ? LeaguesSO.CupSprite("place" + data.Place.ToString(CultureInfo.InvariantCulture)) : null;
            _cup.Owner.SetActive(medal);
        }
    }

    public static LeaderboardTopNationsRowBehaviour Build(NodeBuilder parent, string name, float width, float height)
    {
        // Position and size are only a start; the children scale with height, so one builder
        // serves rows of other sizes.
        var node = parent.Node(name).Top(0, 0).Size(width, height);
        var view = node.Object.AddComponent<LeaderboardTopNationsRowBehaviour>();
        var band = node.Shape("Gradient", new ShapeStyle(view._evenColor, height * 0.3f, 0f)).Stretch();
        band.Get<Shape>().RaycastTarget = false;
        view._gradient = band.Get<Shape>();
        var frame = node.Shape("GoldFrame", new ShapeStyle(Color.Clear, height * 0.3f, 4f, LobbyArt.Gold)).Stretch().Inactive();
        frame.Get<Shape>().RaycastTarget = false;
        view._goldFrame = frame.Object;
        // The cup of the first three stands before the place, never over it: the place reads beside it.
        view._cup = node.Image("Cup", null).Left(6, 0).Size(height * 0.74f, height * 0.74f).Get<Image>();
        (view._cup.RaycastTarget, view._cup.PreserveAspect) = (false, true);
        view._cup.Owner.SetActive(false);
        var pos = node.Label("Pos", "#1", height * 0.42f, Color.White).Left(height * 0.8f, 0).Size(height * 1.0f, height).Outline(LobbyArt.Ink.WithAlpha(0.6f), 2f, -2f);
        view._txtPos = pos.Get<TextBase>();
        // A long place shrinks to its box rather than running under the flag.
        if (view._txtPos is Text posText)
            (posText.Wrap, posText.AutoSize, posText.MinSize, posText.MaxSize) = (false, true, height * 0.24f, height * 0.42f);
        pos.OnPhone(p => p.FontSize(height * BoardRowArt.PhoneText).MinFontSize(height * 0.44f));
        // With a height of 68 the place box ends at 122, the flag covers 126 to 187 and the name
        // starts at 197. Moving one of these factors means checking its neighbours.
        view._flag = node.Image("Flag", null).Left(height * 1.85f, 0).Size(height * 0.9f, height * 0.6f).Get<Image>();
        view._flag.RaycastTarget = false;
        view._flag.Owner.SetActive(false);
        // The right inset of 0.3 of the width leaves room for the points: at 1260 that is 378,
        // against 353 for the points node plus its margin of 20.
        view._txtCountry = node.Label("Country", "", height * 0.4f, Color.White, TextAlignment.MiddleLeft).Stretch(height * 2.9f, 0, width * 0.3f, 0)
            .Outline(LobbyArt.Ink.WithAlpha(0.6f), 2f, -2f).OnPhone(p => p.FontSize(height * BoardRowArt.PhoneText).Overflow(HorizontalOverflow.Wrap, VerticalOverflow.Ellipsis))
            .Get<TextBase>();
        var points = node.Node("Points").Right(-20, 0).Size(width * 0.28f, height);
        // A nation's points are its players' XP of the week.
        Rewards.Impl.RewardsArt.ItemPicture(points, "Icon", height * 0.6f, "xp").Left(0, 0);
        // Fills the points node and aligns right, so the figure grows towards the icon on the
        // left.
        view._txtPoints = points.Label("Text", "0", height * 0.4f, LobbyArt.Gold, TextAlignment.MiddleRight).Stretch().OnPhone(p => p.FontSize(height * BoardRowArt.PhoneText)).Get<TextBase>();
        return view;
    }
}
