using System.Globalization;
using Engine.UI.Impl;
using Platform;
using Platform.Assets;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Lobby;
using Project.Profile;
using Project.UI;

namespace NationsRank;

/// <summary>One country of the World Tournament's nations board: place or cup, flag, name, score and its move.</summary>
public sealed class WorldTournamentCountryRowBehaviour : UIComponentBehaviour
{
    public const string TemplateName = "WorldTournamentCountryRow";
    const string NotRanked = "\u2014";
    static readonly Color OwnScore = new(48f / 255f, 1f / 255f, 64f / 255f);

    [Serialized] List<CupIcon> _listCupsIcons = [];
    [Serialized] Image? _flag;
    [Serialized] UserFlagBehaviour? _userFlag;
    [Serialized] SceneObject? activeBg;
    [Serialized] SceneObject? objUp;
    [Serialized] SceneObject? objNone;
    [Serialized] SceneObject? objDown;
    [Serialized] TextBase? txtUp;
    [Serialized] TextBase? txtDown;
    [Serialized] Image? imageCup;
    [Serialized] TextBase? txtName;
    [Serialized] TextBase? txtScore;
    [Serialized] TextBase? txtPlace;
    [Serialized] SceneObject? _objCupScore;
    [Serialized] SceneObject? _objUnranked;
    CountriesSO? _countries;

    public int Place { get; private set; }

    public string? Code { get; private set; }

    public string NameText => txtName?.Text ?? string.Empty;

    public string PlaceText => txtPlace?.Text ?? string.Empty;

    public Sprite? CupSprite => imageCup?.Sprite;

    public void SetName(string name)
    {
        if (txtName != null)
            txtName.Text = name;
    }

    /// <summary>The flag of a user's country rather than of the row's code: the pinned row follows the player.</summary>
    public void SetFlag(string? externalId)
    {
        if (_userFlag != null)
            _userFlag.ExternalId = externalId;
    }

    /// <summary>Rewrites every field, the cup's colour included, since list rows are reused.</summary>
    public void UpdateRow(NationsRankCountryData data, bool isOtherCountry)
    {
        (Place, Code) = (data.Place, data.Code);
        if (_flag != null)
        {
            _flag.Sprite = (_countries ??= ProfileArt.Countries()).List.Find(c => c.Code == data.Code)?.Flag;
            _flag.Color = _flag.Sprite == null ? Color.Clear : Color.White;
        }
        activeBg?.SetActive(!isOtherCountry);
        var ranked = data.Credits >= 0;
        _objCupScore?.SetActive(ranked);
        _objUnranked?.SetActive(!ranked);
        if (ranked && txtScore != null)
        {
            txtScore.Text = data.Credits.ToString("#,0", CultureInfo.InvariantCulture);
            txtScore.Color = isOtherCountry ? Color.White : OwnScore;
        }
        objUp?.SetActive(ranked && data.PlaceChange > 0);
        objNone?.SetActive(ranked && data.PlaceChange == 0);
        objDown?.SetActive(ranked && data.PlaceChange < 0);
        if (data.PlaceChange > 0 && txtUp != null)
            txtUp.Text = data.PlaceChange.ToString(CultureInfo.InvariantCulture);
        if (data.PlaceChange < 0 && txtDown != null)
            txtDown.Text = data.PlaceChange.ToString(CultureInfo.InvariantCulture);
        var medal = ranked && data.Place < 4;
        if (txtPlace != null)
        {
            txtPlace.Color = Color.White;
            txtPlace.Text = !ranked ? NotRanked : medal ? string.Empty : data.Place.ToString(CultureInfo.InvariantCulture);
        }
        if (imageCup != null)
        {
            var name = "place" + data.Place.ToString(CultureInfo.InvariantCulture);
            imageCup.Sprite = medal ? _listCupsIcons.Find(c => c.Name == name).Icon : null;
            imageCup.Color = medal ? Color.White : Color.Clear;
        }
    }

    /// <summary>
    /// The row: the own country's highlight under it, then place or cup, flag, name, the move markers and the score.
    /// Only a row that <paramref name="followsUser"/> gets a user's flag view.
    /// </summary>
    public static WorldTournamentCountryRowBehaviour Build(NodeBuilder parent, string name, float width, float height, bool followsUser = false)
    {
        var node = parent.Shape(name, new ShapeStyle(LobbyArt.Dusk.WithAlpha(0.85f), height * 0.3f, 2f, LobbyArt.Lilac.WithAlpha(0.35f))).Top(0, 0).Size(width, height);
        node.Get<Shape>().RaycastTarget = false;
        var view = node.Object.AddComponent<WorldTournamentCountryRowBehaviour>();
        for (var place = 1; place <= 3; place++)
        {
            var code = "place" + place.ToString(CultureInfo.InvariantCulture);
            view._listCupsIcons.Add(new CupIcon(code, LeaguesSO.CupSprite(code)));
        }
        var active = node.Shape("ActiveBg", new ShapeStyle(LobbyArt.Gold, height * 0.3f, 3f, Color.White, GradientTop: Color.FromHex("#FFE58A"), GradientBottom: LobbyArt.Amber)).Stretch();
        active.Get<Shape>().RaycastTarget = false;
        view.activeBg = active.Inactive().Object;
        view.txtPlace = node.Label("Place", "1", height * 0.42f, Color.White).Left(8, 0).Size(height * 1.3f, height).Outline(LobbyArt.Ink.WithAlpha(0.6f), 2f, -2f).Get<TextBase>();
        view.imageCup = node.Image("Cup", null).Left(height * 0.2f, 0).Size(height * 0.86f, height * 0.86f).Get<Image>();
        (view.imageCup.RaycastTarget, view.imageCup.PreserveAspect) = (false, true);
        var flag = node.Image("Flag", null).Left(height * 1.45f, 0).Size(height * 0.9f, height * 0.6f);
        flag.Get<Image>().RaycastTarget = false;
        view._flag = flag.Get<Image>();
        if (followsUser)
        {
            flag.Add<UserFlagBehaviour>(f => (f.Countries, f.FlagImage) = (ProfileArt.Countries(), flag.Get<Image>()));
            view._userFlag = flag.Get<UserFlagBehaviour>();
        }
        view.txtName = node.Label("Name", "", height * 0.4f, Color.White, TextAlignment.MiddleLeft).Stretch(height * 2.55f, 0, width * 0.42f, 0)
            .Outline(LobbyArt.Ink.WithAlpha(0.6f), 2f, -2f).Get<TextBase>();
        (view.objUp, view.txtUp) = Move(node, "Up", "\u25B2", LobbyArt.Mint, width, height);
        (view.objDown, view.txtDown) = Move(node, "Down", "\u25BC", LobbyArt.Rose, width, height);
        view.objNone = node.Label("None", "\u2014", height * 0.34f, LobbyArt.Lilac).Right(-width * 0.3f, 0).Size(height * 1.2f, height).Inactive().Object;
        var score = node.Node("CupScore").Right(-14, 0).Size(width * 0.26f, height);
        view._objCupScore = score.Object;
        Rewards.Impl.RewardsArt.TicketIcon(score, "Icon", height * 0.55f).Left(0, 0);
        view.txtScore = score.Label("Score", "0", height * 0.4f, Color.White, TextAlignment.MiddleRight).Stretch().Outline(LobbyArt.Ink.WithAlpha(0.6f), 2f, -2f).Get<TextBase>();
        var unranked = node.Label("Unranked", "Not ranked", height * 0.34f, LobbyArt.Lilac, TextAlignment.MiddleRight).Localized("ui_tourney_not_ranked")
            .Right(-14, 0).Size(width * 0.26f, height).Inactive();
        view._objUnranked = unranked.Object;
        return view;
    }

    static (SceneObject Marker, TextBase Number) Move(NodeBuilder parent, string name, string arrow, Color color, float width, float height)
    {
        var marker = parent.Node(name).Right(-width * 0.3f, 0).Size(height * 1.2f, height);
        marker.Label("Arrow", arrow, height * 0.3f, color).Left(0, 0).Size(height * 0.4f, height);
        var number = marker.Label("Text", "", height * 0.32f, color, TextAlignment.MiddleLeft).Stretch(height * 0.42f, 0, 0, 0).Get<TextBase>();
        marker.Inactive();
        return (marker.Object, number);
    }
}
