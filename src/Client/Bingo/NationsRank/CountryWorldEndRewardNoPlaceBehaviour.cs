/*
 * Draws the popup for a tournament that ended without a medal and reports the player's exit. The
 * mediator hands over the avatar id and the award, and the award's place becomes the large number.
 * The OK and close buttons both end in Collect, which passes the stored award to CollectAction.
 * Build creates the object tree and fills the serialized fields that the setters later write to.
 */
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

/// <summary>The period ended without a medal: the player's final place; closing it in any way collects the award.</summary>
public sealed class CountryWorldEndRewardNoPlaceBehaviour : LayeredUIComponentBehaviour
{
    [Serialized] TextBase? _txtRank;
    [Serialized] UserAvatarBehaviour? _userAvatar;
    /// <summary>
    /// Kept from SetAwardData so that the buttons can hand the same award back; while it is null,
    /// Collect does nothing.
    /// </summary>
    NationsRankUserAwardData? _awardData;

    public Action<NationsRankUserAwardData>? CollectAction { get; set; }

    public Action? OkAction { get; set; }

    public void SetAvatar(string? externalId)
    {
        if (_userAvatar != null)
            _userAvatar.ExternalId = externalId;
    }

    public void SetAwardData(NationsRankUserAwardData award)
    {
        _awardData = award;
        // Invariant digits keep the number the same under every device culture.
        if (_txtRank != null)
            _txtRank.Text = award.Place.ToString(CultureInfo.InvariantCulture);
    }

    public void OnOkClick() => Collect();

    public void OnCloseClick() => Collect();

    /// <summary>
    /// Shared by both buttons, so neither way out skips the award. Sending the request and hiding
    /// the popup are left to the handler behind CollectAction.
    /// </summary>
    void Collect()
    {
        if (_awardData != null)
            CollectAction?.Invoke(_awardData);
    }

    [ViewTemplate("Popups/CountryWorldEndRewardNoPlace_New", "popups/country_world_end_reward_no_place_new")]
    static SceneObject Build(TemplateBuilder t) => t.Root("CountryWorldEndRewardNoPlace_New", root =>
    {
        root.Stretch().Add(out CountryWorldEndRewardNoPlaceBehaviour view);
        root.Element("CountryWorldEndRewardNoPlace", e => e.In(UiAnim.ScaleFrom(0.7f, 0.3f, Ease.OutBack), UiAnim.FadeFrom(0f, 0.2f)).Out(UiAnim.FadeTo(0f, 0.2f)));
        var panel = root.PopupFrame(900, 700, out var title, out var close);
        // The title stays on one line and shrinks from 44 to no less than 26, which leaves room
        // for longer translations.
        title.Text = "WORLD TOURNAMENT OVER";
        (title.Wrap, title.AutoSize, title.MinSize, title.MaxSize) = (false, true, 26f, 44f);
        title.TitleTerm("ui_world_tourney_over");
        close.OnClick(view, nameof(OnCloseClick));
        var avatar = panel.Image("Avatar", null).Top(0, -140).Size(150, 150);
        avatar.Add<UserAvatarBehaviour>(a => (a.Avatars, a.AvatarImage) = (ProfileArt.Avatars(), avatar.Get<Image>()));
        view._userAvatar = avatar.Get<UserAvatarBehaviour>();
        panel.Label("Caption", "Your final place", 34, LobbyArt.Cream).Localized("ui_tourney_final_place").Center(0, 10).Size(800, 56);
        var rank = panel.Shape("RankFrame", new ShapeStyle(LobbyArt.Night, 30f, 4f, LobbyArt.Gold)).Center(0, -80).Size(300, 110);
        // The frame is decoration, so it must not catch clicks.
        rank.Get<Shape>().RaycastTarget = false;
        view._txtRank = rank.Label("Rank", "0", 64, LobbyArt.Gold).Stretch().Outline(LobbyArt.Ink, 2f, -2f).Get<TextBase>();
        panel.Label("Hint", "Climb into a medal tier next time!", 28, LobbyArt.Lilac).Localized("ui_tourney_next_time").Bottom(0, 150).Size(800, 50);
        panel.ShapeButton("BtnOk", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf), "OK", 40).Localized("ui_ok", TextModifier.UpperCase)
            .Bottom(0, 36).Size(340, 100).OnClick(view, nameof(OnOkClick));
    });
}
