/*
 * Draws one nation's row, either a reused list row or the pinned one. Build creates the parts and
 * stores them in the fields, and UpdateRow then writes a record into them; the name comes
 * separately through SetName. Whether a nation is ranked depends on its Credits alone, and that
 * decides between score and "Not ranked" label, and between place and dash. Place keeps the last
 * record's value, which the tab reads back while the list scrolls.
 */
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
    /// <summary>
    /// A dark tone for the score on the highlighted own row; other rows use white.
    /// </summary>
    static readonly Color OwnScore = new(48f / 255f, 1f / 255f, 64f / 255f);

    /// <summary>
    /// Build fills it with "place1" to "place3", and UpdateRow looks the cup up by the same names.
    /// </summary>
    [Serialized] List<CupIcon> _listCupsIcons = [];
    [Serialized] Image? _flag;
    /// <summary>
    /// Set only on a row built with followsUser; on other rows it is null and SetFlag does nothing.
    /// </summary>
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

    /// <summary>
    /// UpdateRow leaves the name alone, so whoever fills a reused row must call this too, or the
    /// former nation's name stays.
    /// </summary>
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
            // The country table is fetched once per row object and kept. A code without a match
            // gives no sprite, and the image turns transparent.
            _flag.Sprite = (_countries ??= ProfileArt.Countries()).List.Find(c => c.Code == data.Code)?.Flag;
            _flag.Color = _flag.Sprite == null ? Color.Clear : Color.White;
        }
        activeBg?.SetActive(!isOtherCountry);
        // A score of 0 still counts as ranked; only a negative one, such as -1, means the nation
        // has no standing.
        var ranked = data.Credits >= 0;
        _objCupScore?.SetActive(ranked);
        _objUnranked?.SetActive(!ranked);
        if (ranked && txtScore != null)
        {
            txtScore.Text = data.Credits.ToString("#,0", CultureInfo.InvariantCulture);
            txtScore.Color = isOtherCountry ? Color.White : OwnScore;
        }
        BoardRowArt.ShowMove(data.PlaceChange, ranked, objUp, objNone, objDown, txtUp, txtDown);
        // Ranked places below 4 show a cup instead of a number: place 2 gives the "place2" cup and
        // blank text, place 4 gives "4" and no cup. An unranked nation gets the dash and no cup,
        // whatever its place.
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
            // Colour is reset along with the sprite, because a reused row may have had a cup
            // before.
            imageCup.Color = medal ? Color.White : Color.Clear;
        }
    }

    /// <summary>
    /// The row: the own country's highlight under it, then place or cup, flag, name, the move markers and the score.
    /// Only a row that <paramref name="followsUser"/> gets a user's flag view.
    /// </summary>
    public static WorldTournamentCountryRowBehaviour Build(NodeBuilder parent, string name, float width, float height, bool followsUser = false)
    {
        // The callback adds the "xp" picture to the score area, at 0.55 of the row's height: 37.4
        // for a row 68 high.
        var parts = BoardRowArt.Build(parent, name, width, height, score => Rewards.Impl.RewardsArt.ItemPicture(score, "Icon", height * 0.55f, "xp").Left(0, 0));
        var node = parts.Node;
        var view = node.Object.AddComponent<WorldTournamentCountryRowBehaviour>();
        for (var place = 1; place <= 3; place++)
        {
            var code = "place" + place.ToString(CultureInfo.InvariantCulture);
            view._listCupsIcons.Add(new CupIcon(code, LeaguesSO.CupSprite(code)));
        }
        (view.activeBg, view.txtPlace, view.imageCup, view.txtName) = (parts.Highlight.Inactive().Object, parts.Place, parts.Cup, parts.Name);
        var flag = parts.Flag;
        // On a row that follows the user, the flag view added below is given this same Image, so
        // both draw to one place.
        view._flag = flag.Get<Image>();
        if (followsUser)
        {
            flag.Add<UserFlagBehaviour>(f => (f.Countries, f.FlagImage) = (ProfileArt.Countries(), flag.Get<Image>()));
            view._userFlag = flag.Get<UserFlagBehaviour>();
        }
        ((view.objUp, view.txtUp), (view.objDown, view.txtDown), view.objNone) = (parts.Up, parts.Down, parts.None.Inactive().Object);
        (view._objCupScore, view.txtScore) = (parts.Score.Object, parts.ScoreText);
        // Sits at the right edge and starts hidden; UpdateRow shows it in exchange for the score
        // when Credits is negative.
        var unranked = node.Label("Unranked", "Not ranked", height * 0.34f, LobbyArt.Lilac, TextAlignment.MiddleRight).Localized("ui_tourney_not_ranked")
            .Right(-14, 0).Size(width * 0.26f, height).OnPhone(p => p.FontSize(height * BoardRowArt.PhoneText)).Inactive();
        view._objUnranked = unranked.Object;
        return view;
    }
}
