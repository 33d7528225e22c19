using Engine.Users.API;
using System.Collections;
using System.Globalization;
using Platform;
using Platform.Assets;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;
using Project.UI;

namespace NationsRank;

/// <summary>One row of a board: place, nickname and XP in the art of the row's league.</summary>
public sealed class TournamentPlayerPanelBehaviour : Behaviour
{
    const string RankFormat = "#{0}";

    [Serialized] float _appearDuration = 0.3f;
    [Serialized] float _disappearDuration = 0.3f;
    [Serialized] TextBase? _txtRank;
    [Serialized] TextBase? _txtNickname;
    [Serialized] TextBase? _txtRating;
    [Serialized] Image? _placeImage;
    [Serialized] Image? _rankImage;
    [Serialized] SceneObject? _goldFrame;
    [Serialized] Shape? _background;
    [Serialized] CanvasGroup? _group;
    [Serialized] UserFlagBehaviour? _flag;
    Color _evenLineColor;
    Color _oddLineColor;
    string? _externalId;
    string? _nickname;
    int _rating;
    int _rank;
    bool _isCurrentUser;
    LeagueData _leagueData;
    bool _framed;

    public float AppearDuration { get => _appearDuration; set => _appearDuration = value; }

    public float DisappearDuration { get => _disappearDuration; set => _disappearDuration = value; }

    public string? Nickname { get => _nickname; set => Change(ref _nickname, value); }

    public string? ExternalId { get => _externalId; set => Change(ref _externalId, value); }

    public int Rating { get => _rating; set => Change(ref _rating, value); }

    public int Rank { get => _rank; set => Change(ref _rank, value); }

    public LeagueData Config { get => _leagueData; set => Change(ref _leagueData, value); }

    public bool IsCurrentUser => _isCurrentUser;

    public TextBase? TxtRating => _txtRating;

    public SceneObject? GoldFrame => _goldFrame;

    public CanvasGroup? Group => _group;

    public void Redraw(int rank, string? nickname, int rating, string? externalId, LeagueData league, bool isCurrentUser, Color evenLineColor, Color oddLineColor)
    {
        (_rank, _nickname, _rating, _externalId, _leagueData, _isCurrentUser, _evenLineColor, _oddLineColor) =
            (rank, nickname, rating, externalId, league, isCurrentUser, evenLineColor, oddLineColor);
        UpdateUI();
    }

    public void Show(float delay)
    {
        Owner.SetActive(true);
        if (!_framed)
        {
            _framed = true;
            _goldFrame?.SetActive(_isCurrentUser);
        }
        StartRoutine(Fade(delay, 1f, _appearDuration));
    }

    public void Hide(float delay) => StartRoutine(Fade(delay, 0f, _disappearDuration));

    public void UpdateUI()
    {
        if (_txtNickname != null)
            GuestNameText.Show(_txtNickname, _nickname);
        if (_txtRating != null)
            _txtRating.Text = _rating.ToString(CultureInfo.InvariantCulture);
        if (_txtRank != null)
        {
            _txtRank.Text = string.Format(CultureInfo.InvariantCulture, RankFormat, _rank);
            _txtRank.Color = _leagueData.TextColor;
        }
        if (_placeImage != null)
        {
            _placeImage.Sprite = _leagueData.PlaceSprite;
            var cup = _rank < 4 && _rating != 0 && _leagueData.PlaceSprite != null;
            _placeImage.Owner.SetActive(cup);
            // The cup stands in the place's slot: it says the place, and "#1" under it would only show through.
            _txtRank?.Owner.SetActive(!cup);
        }
        if (_rankImage != null)
        {
            _rankImage.Sprite = _leagueData.UserRankSprite;
            _rankImage.Owner.SetActive(_leagueData.UserRankSprite != null && !(_rank < 4 && _rating != 0));
        }
        _goldFrame?.SetActive(_isCurrentUser);
        if (_flag != null)
            _flag.ExternalId = _externalId;
        if (_background != null)
            _background.Fill = _isCurrentUser ? _leagueData.CurrentUserBackgroundColor : _rank % 2 == 1 ? _oddLineColor : _evenLineColor;
        if (_txtNickname != null)
            _txtNickname.Color = _isCurrentUser ? _leagueData.CurrentUserNameColor : Color.White;
    }

    IEnumerator Fade(float delay, float alpha, float duration)
    {
        if (delay > 0f)
            yield return Wait.Seconds(delay);
        if (_group != null)
            _group.FadeTo(alpha, duration).Target = Owner;
    }

    void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        UpdateUI();
    }

    /// <summary>A row of the given width: place badge or cup, flag, nickname and XP over a rounded band.</summary>
    public static TournamentPlayerPanelBehaviour Build(NodeBuilder parent, string name, float width, float height)
    {
        var node = parent.Node(name).Size(width, height).Group(0f);
        var view = node.Object.AddComponent<TournamentPlayerPanelBehaviour>();
        view._group = node.Get<CanvasGroup>();
        var band = node.Shape("Background", new ShapeStyle(Color.FromHex("#3A2C7A"), height * 0.3f, 0f)).Stretch(0, 2, 0, 2);
        band.Get<Shape>().RaycastTarget = false;
        view._background = band.Get<Shape>();
        view._goldFrame = node.Shape("GoldFrame", new ShapeStyle(Color.Clear, height * 0.3f, 4f, Color.FromHex("#FFC93C"))).Stretch(0, 2, 0, 2).Object;
        view._goldFrame.GetComponent<Shape>()!.RaycastTarget = false;
        // A narrow row (the choose-cards column) puts the pictures closer and gives the name what is left.
        var narrow = width < 8 * height;
        // The medal stands beside the place's number, never over it.
        var (rankWidth, medalAt, medalSize) = narrow ? (height * 1.15f, height * 1.2f, height * 0.6f) : (height * 1.55f, height * 1.6f, height * 0.7f);
        var flagAt = height * 2.45f;
        var nameAt = narrow ? height * 1.85f : height * 3.5f;
        var ratingWidth = narrow ? height * 1.1f : width * 0.28f;
        var rank = Label(node, "Rank", "#1", height * (narrow ? 0.36f : 0.42f), TextAlignment.MiddleCenter).Left(4, 0).Size(rankWidth - 4, height);
        view._txtRank = rank.Get<TextBase>();
        // A long place ("#1,234") shrinks within its slot rather than run under the medal.
        (view._txtRank.Wrap, view._txtRank.AutoSize, view._txtRank.MinSize, view._txtRank.MaxSize) = (false, true, height * 0.2f, view._txtRank.FontSize);
        view._placeImage = Picture(node, "Place").Left(height * 0.2f, 0).Size(height * 0.86f, height * 0.86f).Get<Image>();
        view._rankImage = Picture(node, "RankCup").Left(medalAt, 0).Size(medalSize, medalSize).Get<Image>();
        var flag = Picture(node, "Flag").Left(flagAt, 0).Size(height * 0.8f, height * 0.54f);
        flag.Add<UserFlagBehaviour>(f => (f.Countries, f.FlagImage) = (Project.Profile.ProfileArt.Countries(), flag.Get<Image>()));
        view._flag = flag.Get<UserFlagBehaviour>();
        if (narrow)
            flag.Inactive();
        var nickname = Label(node, "Nickname", "", height * (narrow ? 0.28f : 0.4f), TextAlignment.MiddleLeft).Stretch(nameAt, 0, ratingWidth + 10, 0);
        view._txtNickname = nickname.Get<TextBase>();
        // A long name shrinks on its one line instead of wrapping out of the row.
        (view._txtNickname.Wrap, view._txtNickname.AutoSize, view._txtNickname.MinSize, view._txtNickname.MaxSize) = (false, true, height * 0.2f, view._txtNickname.FontSize);
        // A long name takes two lines, or ends in "...", rather than shrink below what reads on a 1280 by 720 window.
        view._txtNickname.MinSize = height * (narrow ? 0.27f : 0.26f);
        nickname.Overflow(HorizontalOverflow.Wrap, VerticalOverflow.Ellipsis);
        var rating = Label(node, "Rating", "0", height * (narrow ? 0.3f : 0.42f), TextAlignment.MiddleRight).Right(-12, 0).Size(ratingWidth, height);
        if (narrow)
        {
            // The choose-cards column is too narrow for the name and the points side by side at a size that reads:
            // the name takes the top line, the points the bottom one.
            nickname.Stretch(nameAt, 2, 8, height * 0.46f);
            rating.BottomRight(-10, 2).Size(width - nameAt - 10, height * 0.44f);
        }
        view._txtRating = rating.Get<TextBase>();
        view._txtRating.Color = Color.FromHex("#FFC93C");
        if (!narrow)
        {
            // A phone shows the row smaller: its words grow to half its height, the score's column gives the name
            // room, and a name too long for it ends in "..." rather than shrinking out of reach.
            var phoneRating = width * 0.22f;
            rank.OnPhone(p => p.FontSize(height * 0.5f));
            rating.OnPhone(p => p.Size(phoneRating, height).FontSize(height * 0.5f));
            nickname.OnPhone(p => p.Stretch(nameAt, 0, phoneRating + 10, 0).FontSize(height * 0.5f).MinFontSize(height * 0.45f)
                .Overflow(HorizontalOverflow.Wrap, VerticalOverflow.Ellipsis));
        }
        return view;
    }

    static NodeBuilder Label(NodeBuilder parent, string name, string text, float size, TextAlignment align)
    {
        var label = parent.Text(name, text, size, Color.White, align).Outline(Color.FromHex("#1B1140").WithAlpha(0.7f), 2f, -2f);
        label.Get<TextBase>().RaycastTarget = false;
        return label;
    }

    static NodeBuilder Picture(NodeBuilder parent, string name)
    {
        var picture = parent.Image(name, null);
        picture.Get<Image>().RaycastTarget = false;
        picture.Get<Image>().PreserveAspect = true;
        return picture;
    }
}
