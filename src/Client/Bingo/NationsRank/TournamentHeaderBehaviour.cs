using System.Globalization;
using Platform;
using Platform.Assets;
using Platform.Rendering;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace NationsRank;

/// <summary>The league a player is aiming at: its chest, its title and the share of players or the place it takes.</summary>
public sealed class TournamentHeaderBehaviour : Behaviour
{
    // The league's last place, the one to reach: an arrow up so that it does not read as the player's own place.
    const string RankFormat = "\u25B2 #{0:#,0}";
    const string PercentParameter = "PERCENT";
    const string UpToPlaceTerm = "STAR_TOURNEY_UP_TO_PLACE";
    // The place with the words in one short line, for a frame that has no room for the words over it.
    const string UpToPlaceShortTerm = "ui_tourney_up_to_place";
    const string PlaceParameter = "PLACE";
    const string PlaceFormat = "#,0";
    const float UpToMinWidth = 500f;

    LeaguesSO _leagues = LeaguesSO.Default;
    [Serialized] Shape? _leagueBackground;
    [Serialized] Image? _leagueChest;
    [Serialized] Image? _leaguePlace;
    [Serialized] TextBase? _txtRankValue;
    [Serialized] SceneObject? _rankFrame;
    // Says that the framed place is where the league ends, not the player's own place on the board below.
    [Serialized] SceneObject? _upTo;
    // The phone's frame says it in its own line ("Up to #32"), as the words over the frame would not read there.
    [Serialized] SceneObject? _rankWords;
    [Serialized] LocalizationParams? _rankWordsParams;
    [Serialized] LocalizedText? _title;
    [Serialized] TextBase? _txtPercent;
    [Serialized] LocalizationParams? _percentParams;
    // The phone's corner has no room for the share's sentence at a size that reads there; the place says enough.
    [Serialized] bool _showsPercent = true;
    // The phone's own corner, which says the place in words on whatever screen it is shown.
    [Serialized] bool _phoneCorner;
    readonly Sprite?[] _chests = new Sprite?[LeaguesSO.Codes.Length];

    public void SetHeader(string? code, int place, double percent, NationsRankAwardData? award)
    {
        Owner.SetActive(true);
        var league = _leagues.Get(code);
        if (_leagueBackground != null)
            _leagueBackground.BorderColor = league.TextColor;
        if (_leaguePlace != null)
            _leaguePlace.Sprite = league.PlaceSprite;
        if (_title != null)
        {
            _title.Modifier = TextModifier.UpperCase;
            _title.Term = code ?? string.Empty;
            if (_title.Owner.GetComponent<TextBase>() is { } title)
                title.Color = league.TextColor;
        }
        if (_txtPercent != null)
            _txtPercent.Color = league.TextColor;
        var index = Array.IndexOf(LeaguesSO.Codes, code);
        if (index >= 0 && _leagueChest != null)
            _leagueChest.Sprite = _chests[index] ??= LeaguesSO.ChestSprite(LeaguesSO.Codes[index], false);
        var byShare = percent > 0;
        _rankFrame?.SetActive(byShare);
        var phone = _phoneCorner || PhoneFit.IsPhoneScreen();
        _upTo?.SetActive(byShare && !phone);
        _txtRankValue?.Owner.SetActive(!phone || _rankWords == null);
        _rankWords?.SetActive(phone);
        _leaguePlace?.Owner.SetActive(!byShare);
        _txtPercent?.Owner.SetActive(byShare && _showsPercent);
        if (!byShare)
            return;
        if (_txtRankValue != null)
            _txtRankValue.Text = string.Format(CultureInfo.InvariantCulture, RankFormat, place);
        _rankWordsParams?.SetParameterValue(PlaceParameter, place.ToString(PlaceFormat, CultureInfo.InvariantCulture), false);
        _percentParams?.SetParameterValue(PercentParameter, Math.Floor(percent * 100).ToString("0", CultureInfo.InvariantCulture), true);
    }

    /// <summary>A banner with the chest on its left, the league title and below it the share or the place.</summary>
    public static TournamentHeaderBehaviour Build(NodeBuilder parent, float width, float height)
    {
        var node = parent.Node("Header").Size(width, height);
        var narrow = width < 6 * height;
        // Only a banner as wide as the rewards screen's has room for words over the place's frame.
        var saysUpTo = width >= UpToMinWidth;
        var view = node.Object.AddComponent<TournamentHeaderBehaviour>();
        var band = node.Shape("LeagueBackground", new ShapeStyle(Color.FromHex("#2A1C64"), height * 0.3f, 4f, Color.FromHex("#FFC93C"),
            GradientTop: Color.FromHex("#4B2FA0"), GradientBottom: Color.FromHex("#22164E"))).Stretch();
        band.Get<Shape>().RaycastTarget = false;
        view._leagueBackground = band.Get<Shape>();
        view._leagueChest = node.Image("LeagueChest", null).Left(6, 4).Size(height * (narrow ? 0.95f : 1.15f), height * (narrow ? 0.95f : 1.15f)).Get<Image>();
        (view._leagueChest.RaycastTarget, view._leagueChest.PreserveAspect) = (false, true);
        // A wide banner's name leaves the top right to the words over the place's frame.
        var title = node.Text("Title", "", height * (narrow ? 0.24f : 0.34f), Color.White, TextAlignment.MiddleLeft).Outline(Color.FromHex("#1B1140"), 2f, -2f)
            .TopLeft(height * (narrow ? 1.05f : 1.3f), -6).Size(width - height * (narrow ? 1.15f : 1.5f) - (saysUpTo ? width * 0.28f : 0f), height * 0.48f);
        title.Get<TextBase>().RaycastTarget = false;
        view._title = title.Object.AddComponent<LocalizedText>();
        var percent = node.Text("Percent", "", height * (narrow ? 0.16f : 0.26f), Color.White, TextAlignment.MiddleLeft).Localized("ui_tourney_top_percent")
            .BottomLeft(height * (narrow ? 1.05f : 1.3f), 6).Size(width - height * (narrow ? 1.05f : 1.3f) - width * 0.3f, height * 0.4f);
        percent.Get<TextBase>().RaycastTarget = false;
        view._txtPercent = percent.Get<TextBase>();
        // Smaller when it must, so a narrow banner's share stays within its box beside the rank frame.
        (view._txtPercent.AutoSize, view._txtPercent.MinSize, view._txtPercent.MaxSize) = (true, height * 0.1f, view._txtPercent.FontSize);
        view._percentParams = percent.Object.AddComponent<LocalizationParams>();
        var frame = node.Shape("RankFrame", new ShapeStyle(Color.FromHex("#1B1140"), 14f, 2f, Color.FromHex("#FFC93C"))).BottomRight(-12, 8).Size(width * 0.26f, height * 0.42f);
        frame.Get<Shape>().RaycastTarget = false;
        view._rankFrame = frame.Object;
        view._txtRankValue = frame.Text("RankValue", "#1", height * 0.26f, Color.FromHex("#FFC93C"), TextAlignment.MiddleCenter).Stretch().Get<TextBase>();
        view._txtRankValue.RaycastTarget = false;
        // One line, smaller when the arrow and a long place need it.
        (view._txtRankValue.Wrap, view._txtRankValue.AutoSize, view._txtRankValue.MinSize, view._txtRankValue.MaxSize) = (false, true, height * 0.12f, height * 0.26f);
        var words = frame.Text("RankWords", "", height * 0.26f, Color.FromHex("#FFC93C"), TextAlignment.MiddleCenter).Stretch(6f, 0f, 6f, 0f).Localized(UpToPlaceShortTerm);
        var wordsText = words.Get<TextBase>();
        (wordsText.RaycastTarget, wordsText.Wrap, wordsText.AutoSize, wordsText.MinSize, wordsText.MaxSize) = (false, false, true, height * 0.12f, height * 0.26f);
        view._rankWords = words.Object;
        view._rankWordsParams = words.Object.AddComponent<LocalizationParams>();
        words.Inactive();
        if (saysUpTo)
        {
            // Over the frame, so that its place reads as where the league ends, not as the player's own.
            var upTo = node.Text("UpTo", "Up to place", height * 0.2f, Color.FromHex("#FFC93C"), TextAlignment.MiddleCenter).Localized(UpToPlaceTerm)
                .TopRight(-12, -6).Size(width * 0.26f, height * 0.4f);
            var upToText = upTo.Get<TextBase>();
            (upToText.RaycastTarget, upToText.Wrap, upToText.AutoSize, upToText.MinSize, upToText.MaxSize) = (false, true, true, height * 0.12f, height * 0.2f);
            view._upTo = upTo.Object;
        }
        view._leaguePlace = node.Image("LeaguePlace", null).Right(-14, 0).Size(height * 0.8f, height * 0.8f).Get<Image>();
        (view._leaguePlace.RaycastTarget, view._leaguePlace.PreserveAspect) = (false, true);
        node.Inactive();
        return view;
    }

    /// <summary>
    /// The header on a phone's narrow corner: the league's name on the top line and the place on the bottom one, at
    /// the size that reads on a phone's screen (the desktop's proportions shrink them below it); the share is left out.
    /// </summary>
    public static TournamentHeaderBehaviour BuildPhone(NodeBuilder parent, float width, float height, float textSize)
    {
        var view = Build(parent, width, height);
        var node = parent.Child("Header");
        var left = height * 0.95f + 10f;
        // The whole line under the name, for the words and a three-figure place ("Jusqu'au #132") at the size that reads.
        var rankWidth = width - left - 4f;
        // A long league name shrinks on its line, no smaller than reads.
        var title = node.Child("Title").TopLeft(left, -2).Size(width - left - 6, height * 0.5f).Get<TextBase>();
        (title.FontSize, title.Wrap, title.AutoSize, title.MinSize, title.MaxSize) = (textSize + 4f, false, true, textSize, textSize + 4f);
        (view._showsPercent, view._phoneCorner) = (false, true);
        node.Child("Percent").Inactive();
        node.Child("RankFrame").BottomRight(-4, 2).Size(rankWidth, height * 0.44f);
        node.Child("RankFrame/RankValue").FontSize(textSize).MinFontSize(textSize);
        node.Child("RankFrame/RankWords").FontSize(textSize).MinFontSize(textSize);
        return view;
    }
}
