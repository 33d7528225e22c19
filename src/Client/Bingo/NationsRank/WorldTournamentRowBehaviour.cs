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
            GuestNameText.Show(txtName, nickname);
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
        // A record whose names have not come yet keeps the board's name rather than a blank one.
        else if (user.ExternalId != null && others != null && others.HasData(user.ExternalId) && others.GetGameNickname(user.ExternalId) is { Length: > 0 } nickname)
            SetGameNickname(nickname);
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
        BoardRowArt.ShowMove(data.PlaceChange, true, objUp, objNone, objDown, txtUp, txtDown);
    }

    /// <summary>The row: the own row's highlight under it, then place and cup, flag, name, the move markers and XP.</summary>
    public static WorldTournamentRowBehaviour Build(NodeBuilder parent, string name, float width, float height)
    {
        var parts = BoardRowArt.Build(parent, name, width, height);
        var view = parts.Node.Object.AddComponent<WorldTournamentRowBehaviour>();
        foreach (var code in LeaguesSO.Codes)
            view._listCupsIcons.Add(new CupIcon(code, LeaguesSO.CupSprite(code)));
        (view.activeBg, view.txtPlace, view.imageCup, view.txtName) = (parts.Highlight.Object, parts.Place, parts.Cup, parts.Name);
        var flag = parts.Flag;
        flag.Add<UserFlagBehaviour>(f => (f.Countries, f.FlagImage) = (Project.Profile.ProfileArt.Countries(), flag.Get<Image>()));
        view._userFlag = flag.Get<UserFlagBehaviour>();
        ((view.objUp, view.txtUp), (view.objDown, view.txtDown), view.objNone) = (parts.Up, parts.Down, parts.None.Object);
        (view.objCupScore, view.txtScore) = (parts.Score.Object, parts.ScoreText);
        return view;
    }
}
