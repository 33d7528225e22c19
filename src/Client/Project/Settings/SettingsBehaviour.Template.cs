using System.Numerics;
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

namespace Project.Settings;

public sealed partial class SettingsBehaviour
{
    const float PanelWidth = 1560f;
    const float PanelHeight = 800f;
    const float CardWidth = 460f;
    const float TileWidth = 470f;
    const float TileHeight = 92f;
    const float AudioWidth = 312f;
    // A label keeps a finger's gap before its switch, so a long word ("バイブレーション") never touches the track.
    const float SwitchRoom = 140f;
    const float CompactSwitchRoom = 110f;

    static readonly Color TrackOff = new(0.35f, 0.3f, 0.5f);

    /// <summary>
    /// A wide panel over a shade: the player's card on the left (avatar, name, id and version with their copy
    /// buttons, profile and support), the audio switches on top at the right, the other entries in a grid that
    /// closes up over hidden ones, the legal links along the bottom.
    /// </summary>
    [ViewTemplate("Popups/Settings", "popups/settings")]
    static SceneObject Build(TemplateBuilder t) => t.Root("Settings", root =>
    {
        root.Stretch().Add(out SettingsBehaviour view);
        root.Element("Settings", e => e
            .In(UiAnim.ScaleFrom(0.7f, 0.3f, Ease.OutBack), UiAnim.FadeFrom(0f, 0.2f))
            .Out(UiAnim.ScaleTo(0.8f, 0.2f, Ease.InBack), UiAnim.FadeTo(0f, 0.2f)));
        root.Shape("Shade", new ShapeStyle(LobbyArt.Shade)).Stretch();
        var panel = root.Shape("Panel", LobbyArt.Card).Center().Size(PanelWidth, PanelHeight);
        var ribbon = panel.Shape("Ribbon", LobbyArt.Pill(LobbyArt.Amber, LobbyArt.Berry)).Top(0f, 34f).Size(560f, 96f);
        ribbon.Get<Shape>().RaycastTarget = false;
        ribbon.Label("Title", "Settings", 48f, Color.White).Stretch().Outline(LobbyArt.Ink.WithAlpha(0.6f), 2f, -3f)
            .Localized("SETTINGS", TextModifier.UpperCase);
        panel.ShapeButton("BtnClose", LobbyArt.Disc(LobbyArt.Rose, Color.White), "\u2715", 40f).TopRight(22f, 22f).Size(84f, 84f)
            .OnClick(view, nameof(OnClose));
        // Back to the lobby sits opposite the close button; the phone layout's is larger.
        view._btnLobby = panel.ShapeButton("BtnLobby", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf), "Lobby", 34f).TopLeft(-22f, 22f).Size(230f, 84f)
            .Localized("SETTINGS_LOBBY").OnClick(view, nameof(OnLobby)).Inactive().Object;
        view._btnLobbyMobile = panel.ShapeButton("BtnLobbyMobile", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf), "Lobby", 42f).TopLeft(-22f, 26f).Size(280f, 104f)
            .Localized("SETTINGS_LOBBY").OnClick(view, nameof(OnLobby)).Inactive().Object;
        BuildPlayerCard(panel, view);
        BuildAudio(panel, view);
        BuildEntries(panel, view);
        BuildFooter(panel, view);
    });

    static void BuildPlayerCard(NodeBuilder panel, SettingsBehaviour view)
    {
        var card = panel.Shape("PlayerCard", LobbyArt.Well).TopLeft(40f, -110f).Size(CardWidth, 650f);
        card.Get<Shape>().RaycastTarget = false;
        var avatar = card.Shape("Avatar", LobbyArt.Disc(LobbyArt.Sky, LobbyArt.Gold, 6f)).Top(0f, -22f).Size(150f, 150f);
        avatar.Get<Shape>().RaycastTarget = false;
        var picture = avatar.Image("Picture", null).Stretch(8f, 8f, 8f, 8f);
        picture.Get<Image>().RaycastTarget = false;
        picture.Add<UserAvatarBehaviour>(a => (a.Avatars, a.AvatarImage) = (ProfileArt.Avatars(), picture.Get<Image>()));
        view._avatarBehaviour = picture.Get<UserAvatarBehaviour>();
        var name = card.Label("UserName", "", 40f, LobbyArt.Gold).Top(0f, -180f).Size(CardWidth - 30f, 56f).Get<TextBase>();
        (name.AutoSize, name.MinSize, name.MaxSize) = (true, 24f, 40f);
        view._txtUserName = name;
        view._txtUserId = CopyLine(card, view, "UserId", "ID: {[USER_ID]}", "SETTINGS_USER_ID", -246f, 70f, nameof(OnCopyUserId));
        view._txtAppVersion = CopyLine(card, view, "AppVersion", "Version {[VERSION]}", "SETTINGS_VERSION", -330f, 44f, nameof(OnCopyAppVersion));
        var profile = card.ShapeButton("BtnProfile", LobbyArt.Pill(LobbyArt.Sky, LobbyArt.Ocean), "Profile", 34f).Top(0f, -404f).Size(380f, 86f)
            .Localized("PROFILE").OnClick(view, nameof(OnProfile));
        view._achievementsCounter = profile.CountBadge("AchievementsBadge", 40f).TopRight(14f, 14f).Inactive().Object;
        view._achievementsCounter.Rect.Find("Count")!.Owner.GetComponent<Text>()!.Text = "!";
        var support = card.ShapeButton("BtnSupport", LobbyArt.Pill(LobbyArt.Lilac, LobbyArt.Violet), "Support", 34f).Top(0f, -512f).Size(380f, 86f)
            .Localized("SETTINGS_SUPPORT").OnClick(view, nameof(OnSupport));
        view._counterSupportMessage = support.CountBadge("SupportBadge", 40f).TopRight(14f, 14f).Inactive().Object;
        view._counterSupportMessage.Rect.Find("Count")!.Owner.GetComponent<Text>()!.Text = "!";
    }

    /// <summary>A text with named parameters, wrapping onto a second line when it must, and a copy button at its right.</summary>
    static LocalizationParams CopyLine(NodeBuilder card, SettingsBehaviour view, string name, string text, string term, float y, float height, string copyMethod)
    {
        var line = card.Label(name, text, 28f, LobbyArt.Cream, TextAlignment.MiddleLeft).TopLeft(28f, y).Size(CardWidth - 130f, height).Localized(term);
        var parameters = line.Object.AddComponent<LocalizationParams>();
        var copy = card.ShapeButton("BtnCopy" + name, LobbyArt.Pill(LobbyArt.Lilac, LobbyArt.Violet)).TopRight(-24f, y - (height - 56f) / 2f).Size(72f, 56f)
            .OnClick(view, copyMethod);
        // Two overlapping sheets: the usual picture of a copy.
        foreach (var (dx, dy) in new[] { (-6f, 6f), (5f, -5f) })
        {
            var sheet = copy.Shape("Sheet", new ShapeStyle(LobbyArt.Violet, 4f, 3f, Color.White)).Center(dx, dy).Size(24f, 28f);
            sheet.Get<Shape>().RaycastTarget = false;
        }
        return parameters;
    }

    static void BuildAudio(NodeBuilder panel, SettingsBehaviour view)
    {
        var audio = panel.Node("Audio").TopLeft(540f, -110f).Size(980f, TileHeight).Row(22f);
        audio.Get<HorizontalLayout>().ForceExpandWidth = false;
        // The three narrow tiles wear a smaller switch, so a longer word ("Musique", "Stimme") keeps a phone's readable size.
        Switch(audio, "BtnSound", "Sound", "SETTINGS_SOUND", "\u266A", LobbyArt.Sky, out view._btnSound, width: AudioWidth, compact: true);
        Switch(audio, "BtnVoice", "Voice", "SETTINGS_VOICE", "\u275D", LobbyArt.Rose, out view._btnVoice, width: AudioWidth, compact: true);
        Switch(audio, "BtnMusic", "Music", "SETTINGS_MUSIC", "\u266B", LobbyArt.Amber, out view._btnMusic, width: AudioWidth, compact: true);
    }

    static void BuildEntries(NodeBuilder panel, SettingsBehaviour view)
    {
        var grid = panel.Node("Entries").TopLeft(540f, -230f).Size(980f, 440f).Grid(new Vector2(TileWidth, TileHeight), new Vector2(40f, 18f), 2);
        view._optionLayout = Switch(grid, "OptionLayout", "4 cards", "SETTINGS_LAYOUT", "\u25A6", LobbyArt.Mint, out view._buttonLayout).Object;
        var language = Tile(grid, "OptionLanguage", "Language", "CHOOSE_LANGUAGE", "A\u6587", LobbyArt.Sky);
        language.OnClick(view, nameof(OnLanguage));
        // The language mark reads the same in every language, and is a term all the same.
        language.Object.Rect.Find("Icon/Glyph")!.Owner.AddComponent<LocalizedText>().Term = "ui_language_glyph";
        var fullScreen = Tile(grid, "OptionFullScreen", "Full screen", "fullscreen_hint", "", LobbyArt.Violet, mark: icon => icon.FullScreenMark("Mark", 30f, Color.White));
        view._optionFullScreen = fullScreen.OnClick(view, nameof(OnFullScreen)).Object;
        view._optionFanPage = Tile(grid, "OptionFanPage", "Fan page", "SETTINGS_FAN_PAGE", "\u2665", LobbyArt.Rose).OnClick(view, nameof(OnFanPage)).Object;
        view._optionMoreGames = Tile(grid, "OptionMoreGames", "More games", "SETTINGS_MORE_GAMES", "\u271A", LobbyArt.Amber).OnClick(view, nameof(OnMoreGames)).Object;
        view._optionPlayMobile = Tile(grid, "OptionPlayMobile", "Play on mobile", "SETTINGS_PLAY_MOBILE", "\u25AE", LobbyArt.Mint).OnClick(view, nameof(OnPlayMobile)).Object;
        view._optionShare = Tile(grid, "OptionShare", "Share", "SETTINGS_SHARE", "\u27A6", LobbyArt.Lilac).OnClick(view, nameof(OnShare)).Object;
        var vibration = Tile(grid, "OptionVibration", "Vibration", "SETTINGS_VIBRATION", "\u224B", LobbyArt.Berry);
        Markers(vibration, out var vibrationOn, out var vibrationOff);
        vibration.Add<Korvane.Vibration.VibrationToggleButton>(b => b.SetMarkers(vibrationOn, vibrationOff));
        vibration.OnClick(vibration.Get<Korvane.Vibration.VibrationToggleButton>(), nameof(Korvane.Vibration.VibrationToggleButton.OnToggle));
        // The login switches show the account's state; a tap asks for the change instead of flipping them.
        view._optionLogin = Switch(grid, "OptionLogin", "Facebook", "SETTINGS_FACEBOOK", "f", LobbyArt.Ocean, out view._btnLogin, flipOnTap: false)
            .OnClick(view, nameof(OnLogin)).Object;
        view._optionAppleSignIn = Switch(grid, "OptionAppleSignIn", "Sign in with Apple", "LOBBY_SIGN_IN_APPLE", "A", LobbyArt.Night, out view._btnAppleSignIn, flipOnTap: false)
            .OnClick(view, nameof(OnAppleSignIn)).Object;
        // Last of all: once the game is rated the entry goes, and no other entry moves into the place a player reaches for.
        view._optionRateUs = Tile(grid, "OptionRateUs", "Rate us", "SETTINGS_RATE_US", "\u2605", LobbyArt.Gold).OnClick(view, nameof(OnRateUs))
            .Add<RateUs.Impl.RateUsButtonBingo>().Object;
    }

    static void BuildFooter(NodeBuilder panel, SettingsBehaviour view)
    {
        var footer = panel.Node("Footer").BottomLeft(540f, 26f).Size(980f, 60f).Row(10f);
        footer.Get<HorizontalLayout>().ChildAlignment = ChildAlignment.MiddleCenter;
        Link(footer, "BtnTermsOfService", "Terms of Service", "SETTINGS_TERMS").OnClick(view, nameof(OnTermsOfService));
        Link(footer, "BtnPrivacyPolicy", "Privacy Policy", "SETTINGS_PRIVACY").OnClick(view, nameof(OnPrivacyPolicy));
        Link(footer, "BtnForgetMe", "Delete my data", "SETTINGS_FORGET_ME").Add<UI.GDPRForgetMeButtonBingo>();
    }

    /// <summary>A wide rounded button with a round icon at the left and its label.</summary>
    static NodeBuilder Tile(NodeBuilder parent, string name, string label, string term, string glyph, Color iconColor, float width = TileWidth,
        Action<NodeBuilder>? mark = null, float switchRoom = SwitchRoom)
    {
        var tile = parent.ShapeButton(name, new ShapeStyle(LobbyArt.Dusk, 24f, 2f, LobbyArt.Lilac, GradientTop: LobbyArt.Violet, GradientBottom: LobbyArt.Dusk))
            .Size(width, TileHeight);
        var icon = tile.Icon("Icon", iconColor, glyph, 62f).Left(14f, 0f);
        mark?.Invoke(icon);
        // The label starts close to its icon so that a short tile's word ("Stimme") keeps a size that reads on a phone.
        var text = tile.Label("Label", label, 32f, LobbyArt.Cream, TextAlignment.MiddleLeft).Left(84f, 0f).Size(width - 84f - switchRoom, TileHeight)
            .Localized(term).Get<TextBase>();
        (text.Wrap, text.AutoSize, text.MinSize, text.MaxSize) = (false, true, 20f, 32f);
        return tile;
    }

    /// <summary>A tile with a switch at its right: green with the knob right while on, grey with the knob left while off.</summary>
    static NodeBuilder Switch(NodeBuilder parent, string name, string label, string term, string glyph, Color iconColor,
        out ToggleButton? toggle, bool flipOnTap = true, float width = TileWidth, bool compact = false)
    {
        var tile = Tile(parent, name, label, term, glyph, iconColor, width, switchRoom: compact ? CompactSwitchRoom : SwitchRoom);
        Markers(tile, out var on, out var off, compact ? 0.72f : 1f);
        tile.Add<ToggleButton>(t => (t.OnMarker, t.OffMarker, t.ToggleOnClick) = (on, off, flipOnTap));
        toggle = tile.Get<ToggleButton>();
        return tile;
    }

    /// <summary>A switch's two looks at the tile's right: green with the knob right while on, grey with the knob left while off.</summary>
    static void Markers(NodeBuilder tile, out SceneObject onMarker, out SceneObject offMarker, float scale = 1f)
    {
        var (width, height, knob) = (104f * scale, 54f * scale, 46f * scale);
        var on = tile.Shape("On", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf)).Right(-18f, 0f).Size(width, height);
        on.Get<Shape>().RaycastTarget = false;
        on.Shape("Knob", LobbyArt.Disc(Color.White, LobbyArt.Leaf, 2f)).Right(-4f, 0f).Size(knob, knob).Get<Shape>().RaycastTarget = false;
        var off = tile.Shape("Off", new ShapeStyle(TrackOff, height / 2f, 3f, Color.White.WithAlpha(0.6f))).Right(-18f, 0f).Size(width, height);
        off.Get<Shape>().RaycastTarget = false;
        off.Shape("Knob", LobbyArt.Disc(LobbyArt.Cream, TrackOff, 2f)).Left(4f, 0f).Size(knob, knob).Get<Shape>().RaycastTarget = false;
        (onMarker, offMarker) = (on.Object, off.Object);
    }

    static NodeBuilder Link(NodeBuilder parent, string name, string label, string term)
    {
        var link = parent.Node(name).Size(320f, 56f);
        link.Add<Shape>(s => s.Apply(new ShapeStyle(LobbyArt.Night.WithAlpha(0.01f))));
        link.Add<Button>(b => b.TargetGraphic = link.Get<Shape>());
        // Longer terms take two lines above the underline, their box rising above the link's strip so that both
        // lines keep a phone's readable size ("Politique de / confidentialité").
        var text = link.Label("Label", label, 28f, LobbyArt.Lilac).Bottom(0f, 8f).Size(320f, 88f).Localized(term).Get<Text>();
        (text.AutoSize, text.MinSize, text.MaxSize) = (true, 18f, 28f);
        link.Shape("Underline", new ShapeStyle(LobbyArt.Lilac.WithAlpha(0.7f))).Bottom(0f, 3f).Size(320f, 2f).Get<Shape>().RaycastTarget = false;
        return link;
    }
}
