/*
 * Displays a finished tournament board: three winner slots and a bar with the player's own result.
 * The mediator calls SetTopPlace once per known winner, in any order, because the entry's league
 * picks the slot. SetCurrentUser fills the bar and switches between a place number and the "no
 * place" label. Build adds the name and avatar of each slot in the order of LeaguesSO.Codes, and
 * SetTopPlace relies on that order.
 */
using Engine.Users.API;
using System.Globalization;
using Engine.UI.Impl;
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Layers;
using Project.Lobby;
using Project.Profile;

namespace NationsRank;

/// <summary>A finished board: its three winners on their cups and the player's own place and score.</summary>
public sealed class LastWeekResultsBehaviour : LayeredUIComponentBehaviour
{
    /// <summary>
    /// Localization term of the label that stands in for the place number.
    /// </summary>
    const string NoPlace = "ui_tourney_no_place";

    /// <summary>
    /// Runs parallel to _topAvatars: index i in both lists is the slot whose cup comes from
    /// LeaguesSO.Codes[i].
    /// </summary>
    [Serialized] List<TextBase> _topNames = [];
    [Serialized] List<UserAvatarBehaviour> _topAvatars = [];
    [Serialized] UserAvatarBehaviour? _avatar;
    [Serialized] TextBase? _txtUserName;
    [Serialized] TextBase? _txtUserScore;
    [Serialized] TextBase? _txtPos;
    [Serialized] LocalizedText? _txtNoPlace;
    [Serialized] Image? _cube;

    public Action? CollectAction { get; set; }

    public string PositionText => _txtPos?.Text ?? string.Empty;

    /// <summary>
    /// The slot counts from 0; an index outside the built slots throws.
    /// </summary>
    public string TopName(int slot) => _topNames[slot].Text;

    /// <summary>Fills the slot of the entry's medal; an entry without one of the three top medals changes nothing.</summary>
    public void SetTopPlace(NationsRankUserData entry)
    {
        // IndexOf gives -1 for a league that is not in Codes, and indexes above 2 have no slot, so
        // both leave the popup unchanged.
        var slot = Array.IndexOf(LeaguesSO.Codes, entry.TournamentLeague);
        if (slot is < 0 or > 2)
            return;
        GuestNameText.Show(_topNames[slot], entry.Nickname);
        _topAvatars[slot].ExternalId = entry.ExternalId;
    }

    /// <summary>
    /// The player's own result; a player who scored nothing in the period took no place in it, though the board lists
    /// every player.
    /// </summary>
    public void SetCurrentUser(string? externalId, string? nickname, NationsRankUserData? entry)
    {
        // Everything below except the avatar and nickname reads this filtered entry. An entry with
        // Place 57 and Score 0 becomes null and shows no cup, the "no place" label and a score of
        // 0; Place 4 with Score 12500 shows "#4" and "12,500".
        var own = entry is { Score: > 0 } ? entry : null;
        if (_avatar != null)
            _avatar.ExternalId = externalId;
        if (_cube != null)
        {
            // The cup goes by League, while the winner slots go by TournamentLeague. The code is
            // lowercased to look up the sprite; without a league or a sprite the cup object is
            // hidden, so no blank image is drawn.
            _cube.Sprite = own?.League is { Length: > 0 } league ? LeaguesSO.CupSprite(league.ToLowerInvariant()) : null;
            _cube.Owner.SetActive(_cube.Sprite != null);
        }
        if (_txtPos != null)
            _txtPos.Text = own == null ? string.Empty : "#" + own.Place.ToString(CultureInfo.InvariantCulture);
        // Shares its spot in the bar with the place text, so exactly one of the two may have
        // something to show.
        _txtNoPlace?.Owner.SetActive(own == null);
        if (_txtUserName != null)
            GuestNameText.Show(_txtUserName, nickname);
        if (_txtUserScore != null)
            _txtUserScore.Text = (own?.Score ?? 0).ToString("#,0", CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The close button reports through CollectAction, which the mediator points at Hide.
    /// </summary>
    public void OnClose() => CollectAction?.Invoke();

    [ViewTemplate("Popups/LastWeekResults", "popups/last_week_results")]
    static SceneObject Build(TemplateBuilder t) => t.Root("LastWeekResults", root =>
    {
        root.Stretch().Add(out LastWeekResultsBehaviour view);
        root.Element("LastWeekResults", e => e.In(UiAnim.ScaleFrom(0.7f, 0.25f, Ease.OutBack), UiAnim.FadeFrom(0f, 0.2f)).Out(UiAnim.FadeTo(0f, 0.2f)));
        var panel = root.PopupFrame(1200, 860, out var title, out var close);
        title.Text = "Last results";
        title.TitleTerm("ui_tourney_results");
        close.OnClick(view, nameof(OnClose));
        // Offsets by slot: the first stands in the middle and 60 higher, the second to the left,
        // the third to the right. With 320 wide slots set 360 apart, 40 remains between
        // neighbours.
        float[] xs = [0, -360, 360];
        float[] ys = [-130, -190, -190];
        for (var i = 0; i < 3; i++)
        {
            var slot = panel.Shape("Top" + (i + 1).ToString(CultureInfo.InvariantCulture), LobbyArt.Well).Top(xs[i], ys[i]).Size(320, 330);
            slot.Get<Shape>().RaycastTarget = false;
            slot.Image("Cup", LeaguesSO.CupSprite(LeaguesSO.Codes[i])).Top(0, -10).Size(120, 120).Get<Image>().RaycastTarget = false;
            var avatar = slot.Image("Avatar", null).Center(0, -10).Size(110, 110);
            avatar.Add<UserAvatarBehaviour>(a => (a.Avatars, a.AvatarImage) = (ProfileArt.Avatars(), avatar.Get<Image>()));
            // The Add calls must follow the loop order, since SetTopPlace finds a slot by its
            // index.
            view._topAvatars.Add(avatar.Get<UserAvatarBehaviour>());
            view._topNames.Add(slot.Label("NickName", "", 30, Color.White).Bottom(0, 20).Size(300, 50).Get<TextBase>());
        }
        var own = panel.Shape("Own", LobbyArt.Bar).Bottom(0, 40).Size(1080, 150);
        own.Get<Shape>().RaycastTarget = false;
        var ownAvatar = own.Image("Avatar", null).Left(20, 0).Size(110, 110);
        ownAvatar.Add<UserAvatarBehaviour>(a => (a.Avatars, a.AvatarImage) = (ProfileArt.Avatars(), ownAvatar.Get<Image>()));
        view._avatar = ownAvatar.Get<UserAvatarBehaviour>();
        // Starts inactive, because it has no sprite until SetCurrentUser finds a cup.
        view._cube = own.Image("Cup", null).Left(150, 0).Size(90, 90).Inactive().Get<Image>();
        view._txtUserName = own.Label("UserName", "", 36, Color.White, TextAlignment.MiddleLeft).Left(260, 0).Size(420, 60).Get<TextBase>();
        view._txtPos = own.Label("Pos", "", 44, LobbyArt.Gold).Right(-300, 0).Size(200, 70).Get<TextBase>();
        var noPlace = own.Label("NoPlace", "No Place", 34, LobbyArt.Lilac).Right(-300, 0).Size(220, 70).Inactive();
        view._txtNoPlace = noPlace.Object.AddComponent<LocalizedText>();
        view._txtNoPlace.Term = NoPlace;
        view._txtUserScore = own.Label("Score", "0", 40, LobbyArt.Gold, TextAlignment.MiddleRight).Right(-30, 0).Size(240, 70).Get<TextBase>();
    });
}
