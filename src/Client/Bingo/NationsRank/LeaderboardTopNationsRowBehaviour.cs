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
    const string NotRanked = "\u2014";

    [Serialized] TextBase? _txtCountry;
    [Serialized] TextBase? _txtPos;
    [Serialized] TextBase? _txtPoints;
    [Serialized] Image? _cup;
    [Serialized] Shape? _gradient;
    [Serialized] SceneObject? _goldFrame;
    [Serialized] Image? _flag;
    CountriesSO? _countries;
    Color _evenColor = Color.FromHex("#3A2C7A");
    Color _oddColor = Color.FromHex("#2E2264");
    Color _userColor = Color.FromHex("#C26A12");

    public int Place { get; private set; }

    public string? Code { get; private set; }

    public string CountryText => _txtCountry?.Text ?? string.Empty;

    public void SetCountryName(string name)
    {
        if (_txtCountry != null)
            _txtCountry.Text = name;
    }

    public void UpdateRow(NationsRankCountryData data, bool isOtherCountry)
    {
        Code = data.Code;
        if (_txtPoints != null)
        {
            _txtPoints.Owner.SetActive(data.Credits >= 0);
            _txtPoints.Text = data.Credits.ToString("#,0", CultureInfo.InvariantCulture);
        }
        if (_flag != null)
        {
            _flag.Sprite = (_countries ??= ProfileArt.Countries()).List.Find(c => c.Code == data.Code)?.Flag;
            _flag.Owner.SetActive(_flag.Sprite != null);
        }
        _goldFrame?.SetActive(!isOtherCountry);
        if (_gradient != null)
            _gradient.Fill = !isOtherCountry ? _userColor : data.Place % 2 == 1 ? _evenColor : _oddColor;
        Place = data.Place;
        var medal = data.Place is >= 1 and <= 3 && data.Credits >= 0;
        if (_txtPos != null)
            _txtPos.Text = data.Place < 1 || data.Credits < 0 ? NotRanked : medal ? string.Empty : "#" + data.Place.ToString(CultureInfo.InvariantCulture);
        if (_cup != null)
        {
            _cup.Sprite = medal ? LeaguesSO.CupSprite("place" + data.Place.ToString(CultureInfo.InvariantCulture)) : null;
            _cup.Owner.SetActive(medal);
        }
    }

    public static LeaderboardTopNationsRowBehaviour Build(NodeBuilder parent, string name, float width, float height)
    {
        var node = parent.Node(name).Top(0, 0).Size(width, height);
        var view = node.Object.AddComponent<LeaderboardTopNationsRowBehaviour>();
        var band = node.Shape("Gradient", new ShapeStyle(view._evenColor, height * 0.3f, 0f)).Stretch();
        band.Get<Shape>().RaycastTarget = false;
        view._gradient = band.Get<Shape>();
        var frame = node.Shape("GoldFrame", new ShapeStyle(Color.Clear, height * 0.3f, 4f, LobbyArt.Gold)).Stretch().Inactive();
        frame.Get<Shape>().RaycastTarget = false;
        view._goldFrame = frame.Object;
        view._txtPos = node.Label("Pos", "#1", height * 0.42f, Color.White).Left(8, 0).Size(height * 1.4f, height).OnPhone(p => p.FontSize(height * BoardRowArt.PhoneText)).Get<TextBase>();
        view._cup = node.Image("Cup", null).Left(height * 0.2f, 0).Size(height * 0.86f, height * 0.86f).Get<Image>();
        (view._cup.RaycastTarget, view._cup.PreserveAspect) = (false, true);
        view._cup.Owner.SetActive(false);
        view._flag = node.Image("Flag", null).Left(height * 1.5f, 0).Size(height * 0.9f, height * 0.6f).Get<Image>();
        view._flag.RaycastTarget = false;
        view._flag.Owner.SetActive(false);
        view._txtCountry = node.Label("Country", "", height * 0.4f, Color.White, TextAlignment.MiddleLeft).Stretch(height * 2.6f, 0, width * 0.3f, 0)
            .Outline(LobbyArt.Ink.WithAlpha(0.6f), 2f, -2f).OnPhone(p => p.FontSize(height * BoardRowArt.PhoneText).Overflow(HorizontalOverflow.Wrap, VerticalOverflow.Ellipsis))
            .Get<TextBase>();
        var points = node.Node("Points").Right(-20, 0).Size(width * 0.28f, height);
        // A nation's points are its players' XP of the week.
        Rewards.Impl.RewardsArt.ItemPicture(points, "Icon", height * 0.6f, "xp").Left(0, 0);
        view._txtPoints = points.Label("Text", "0", height * 0.4f, LobbyArt.Gold, TextAlignment.MiddleRight).Stretch().OnPhone(p => p.FontSize(height * BoardRowArt.PhoneText)).Get<TextBase>();
        return view;
    }
}
