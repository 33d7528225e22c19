using System.Globalization;
using Engine.UI.Impl;
using Engine.Users.API;
using Platform;
using Platform.Assets;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Lobby;
using Project.UI;

namespace NationsRank;

/// <summary>One player of a World Tournament board: place or cup, flag, name, XP and the move since the last standing.</summary>
public sealed class WorldTournamentRowBehaviour : UIComponentBehaviour
{
    public const string TemplateName = "WorldTournamentRow";
    const string Place = "place";
    static readonly Color OwnScore = new(48f / 255f, 1f / 255f, 64f / 255f);

    [Serialized] List<CupIcon> _listCupsIcons = [];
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
    [Serialized] SceneObject? objCupScore;

    public string? ExternalId { get; private set; }

    public int PlaceValue { get; private set; }

    public string NameText => txtName?.Text ?? string.Empty;

    public void SetGameNickname(string? nickname)
    {
        if (txtName != null)
            txtName.Text = nickname ?? string.Empty;
    }

    /// <summary>
    /// A board's player: the own row by the player's game name and unlit, another by the game name the game knows,
    /// else the board's own name.
    /// </summary>
    public void Show(NationsRankUserData user, IPlayerProxy? player, IAnotherPlayerProxy? others)
    {
        var own = user.ExternalId == player?.ExternalId;
        if (own)
            SetGameNickname(player?.GameNickname);
        else if (user.ExternalId != null && others != null && others.HasData(user.ExternalId))
            SetGameNickname(others.GetGameNickname(user.ExternalId));
        else
            SetGameNickname(user.Nickname);
        UpdateRow(user, !own);
    }

    /// <summary>Renames the shown row of the player whose game name changed, if it is shown.</summary>
    public static void Rename(RecyclingList list, string? externalId, string? nickname)
    {
        for (var i = 0; i < list.ShownCount; i++)
        {
            if (list.GetShownByIndex(i).GetComponent<WorldTournamentRowBehaviour>() is { } row && row.ExternalId == externalId)
            {
                row.SetGameNickname(nickname);
                return;
            }
        }
    }

    public void UpdateRow(NationsRankUserData data, bool isOtherUser)
    {
        (ExternalId, PlaceValue) = (data.ExternalId, data.Place);
        activeBg?.SetActive(!isOtherUser);
        objCupScore?.SetActive(data.Score >= 0);
        if (txtScore != null)
        {
            txtScore.Text = data.Score.ToString("#,0", CultureInfo.InvariantCulture);
            txtScore.Color = isOtherUser ? Color.White : OwnScore;
        }
        if (_userFlag != null)
            _userFlag.ExternalId = data.ExternalId;
        var league = data.TournamentLeague ?? string.Empty;
        var place = data.Place.ToString(CultureInfo.InvariantCulture);
        if (imageCup != null)
        {
            imageCup.Sprite = league.Length == 0 ? null : _listCupsIcons.Find(c => c.Name == league).Icon;
            imageCup.Color = league.Length == 0 ? Color.Clear : Color.White;
        }
        if (txtPlace != null)
        {
            txtPlace.Text = league.Contains(Place, StringComparison.Ordinal) ? string.Empty : place;
            txtPlace.Color = isOtherUser ? Color.White : OwnScore;
        }
        objUp?.SetActive(data.PlaceChange > 0);
        objNone?.SetActive(data.PlaceChange == 0);
        objDown?.SetActive(data.PlaceChange < 0);
        if (data.PlaceChange > 0 && txtUp != null)
            txtUp.Text = data.PlaceChange.ToString(CultureInfo.InvariantCulture);
        if (data.PlaceChange < 0 && txtDown != null)
            txtDown.Text = data.PlaceChange.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The row: the own row's highlight under it, then place and cup, flag, name, the move markers and XP.</summary>
    public static WorldTournamentRowBehaviour Build(NodeBuilder parent, string name, float width, float height)
    {
        var node = parent.Shape(name, new ShapeStyle(LobbyArt.Dusk.WithAlpha(0.85f), height * 0.3f, 2f, LobbyArt.Lilac.WithAlpha(0.35f))).Top(0, 0).Size(width, height);
        node.Get<Shape>().RaycastTarget = false;
        var view = node.Object.AddComponent<WorldTournamentRowBehaviour>();
        foreach (var code in LeaguesSO.Codes)
            view._listCupsIcons.Add(new CupIcon(code, LeaguesSO.CupSprite(code)));
        view.activeBg = Deco(node, "ActiveBg", new ShapeStyle(LobbyArt.Gold, height * 0.3f, 3f, Color.White, GradientTop: Color.FromHex("#FFE58A"), GradientBottom: LobbyArt.Amber)).Stretch().Object;
        view.txtPlace = node.Label("Place", "1", height * 0.42f, Color.White).Left(8, 0).Size(height * 1.3f, height).Outline(LobbyArt.Ink.WithAlpha(0.6f), 2f, -2f).Get<TextBase>();
        view.imageCup = node.Image("Cup", null).Left(height * 0.2f, 0).Size(height * 0.86f, height * 0.86f).Get<Image>();
        (view.imageCup.RaycastTarget, view.imageCup.PreserveAspect) = (false, true);
        var flag = node.Image("Flag", null).Left(height * 1.45f, 0).Size(height * 0.9f, height * 0.6f);
        flag.Get<Image>().RaycastTarget = false;
        flag.Add<UserFlagBehaviour>(f => (f.Countries, f.FlagImage) = (Project.Profile.ProfileArt.Countries(), flag.Get<Image>()));
        view._userFlag = flag.Get<UserFlagBehaviour>();
        view.txtName = node.Label("Name", "", height * 0.4f, Color.White, TextAlignment.MiddleLeft).Stretch(height * 2.55f, 0, width * 0.42f, 0)
            .Outline(LobbyArt.Ink.WithAlpha(0.6f), 2f, -2f).Get<TextBase>();
        (view.objUp, view.txtUp) = Move(node, "Up", "\u25B2", LobbyArt.Mint, width, height);
        (view.objDown, view.txtDown) = Move(node, "Down", "\u25BC", LobbyArt.Rose, width, height);
        view.objNone = node.Label("None", "\u2014", height * 0.34f, LobbyArt.Lilac).Right(-width * 0.3f, 0).Size(height * 1.2f, height).Object;
        var score = node.Node("CupScore").Right(-14, 0).Size(width * 0.26f, height);
        view.objCupScore = score.Object;
        view.txtScore = score.Label("Score", "0", height * 0.4f, Color.White, TextAlignment.MiddleRight).Stretch().Outline(LobbyArt.Ink.WithAlpha(0.6f), 2f, -2f).Get<TextBase>();
        return view;
    }

    /// <summary>A place-change marker: an arrow and the number of places beside it.</summary>
    static (SceneObject Marker, TextBase Number) Move(NodeBuilder parent, string name, string arrow, Color color, float width, float height)
    {
        var marker = parent.Node(name).Right(-width * 0.3f, 0).Size(height * 1.2f, height);
        marker.Label("Arrow", arrow, height * 0.3f, color).Left(0, 0).Size(height * 0.4f, height);
        var number = marker.Label("Text", "", height * 0.32f, color, TextAlignment.MiddleLeft).Stretch(height * 0.42f, 0, 0, 0).Get<TextBase>();
        marker.Inactive();
        return (marker.Object, number);
    }

    static NodeBuilder Deco(NodeBuilder parent, string name, ShapeStyle style)
    {
        var deco = parent.Shape(name, style);
        deco.Get<Shape>().RaycastTarget = false;
        return deco;
    }
}
