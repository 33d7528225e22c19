using System.Collections;
using System.Globalization;
using Platform;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace HolidayManager.ValentinesDay.Views;

/// <summary>The graphics of one figure that the movie tints with its couple's colours.</summary>
[Serializable]
public sealed class ColorsParts
{
    public Graphic? Hair1;
    public Graphic? Hair2;
    public Graphic? Shirt;
    public Graphic? Pants;
    public Graphic? Shoe1;
    public Graphic? Shoe2;
    public Graphic? Sock1;
    public Graphic? Sock2;
    public Graphic? Icon;
}

/// <summary>One couple's colours for one figure.</summary>
public readonly record struct ColorsConfig(int Id, Color Hair, Color Shirt, Color Pants, Color Shoes, Color Socks, Color Icon);

/// <summary>The colour table of the couples: one boy and one girl entry for every couple id of the map.</summary>
public sealed class MovieColorsSO
{
    public List<ColorsConfig> BoyColors = [];
    public List<ColorsConfig> GirlColors = [];

    public static readonly MovieColorsSO Couples = new()
    {
        BoyColors =
        [
            new(1, Color.FromHex("#5A3A22"), Color.FromHex("#3E7BE0"), Color.FromHex("#2C3550"), Color.FromHex("#6A3B1E"), Color.FromHex("#E84A5F"), Color.FromHex("#FF4F7B")),
            new(2, Color.FromHex("#E8C060"), Color.FromHex("#2FA36B"), Color.FromHex("#54406B"), Color.FromHex("#222222"), Color.FromHex("#F2D13A"), Color.FromHex("#FFFFFF")),
            new(3, Color.FromHex("#1E1E1E"), Color.FromHex("#E06A2C"), Color.FromHex("#355E8C"), Color.FromHex("#8A8A8A"), Color.FromHex("#4FC3F7"), Color.FromHex("#FFD54F")),
            new(4, Color.FromHex("#A0522D"), Color.FromHex("#7E57C2"), Color.FromHex("#3B3B3B"), Color.FromHex("#B71C1C"), Color.FromHex("#FFFFFF"), Color.FromHex("#FF80AB")),
            new(5, Color.FromHex("#D84315"), Color.FromHex("#FFFFFF"), Color.FromHex("#1565C0"), Color.FromHex("#4E342E"), Color.FromHex("#66BB6A"), Color.FromHex("#E91E63")),
            new(6, Color.FromHex("#3E2723"), Color.FromHex("#C62828"), Color.FromHex("#212121"), Color.FromHex("#FAFAFA"), Color.FromHex("#FFB300"), Color.FromHex("#FFEB3B")),
        ],
        GirlColors =
        [
            new(1, Color.FromHex("#F2C14E"), Color.FromHex("#F06292"), Color.FromHex("#AD1457"), Color.FromHex("#E91E63"), Color.FromHex("#FFFFFF"), Color.FromHex("#FFFFFF")),
            new(2, Color.FromHex("#6D4C41"), Color.FromHex("#FFB74D"), Color.FromHex("#EF6C00"), Color.FromHex("#C2185B"), Color.FromHex("#FFFFFF"), Color.FromHex("#FF4F7B")),
            new(3, Color.FromHex("#B71C1C"), Color.FromHex("#9575CD"), Color.FromHex("#5E35B1"), Color.FromHex("#F8BBD0"), Color.FromHex("#FFFFFF"), Color.FromHex("#FFD54F")),
            new(4, Color.FromHex("#212121"), Color.FromHex("#4DD0E1"), Color.FromHex("#00838F"), Color.FromHex("#FFFFFF"), Color.FromHex("#FFFFFF"), Color.FromHex("#FF80AB")),
            new(5, Color.FromHex("#FFE082"), Color.FromHex("#81C784"), Color.FromHex("#2E7D32"), Color.FromHex("#8D6E63"), Color.FromHex("#FFFFFF"), Color.FromHex("#E91E63")),
            new(6, Color.FromHex("#8D6E63"), Color.FromHex("#FFF176"), Color.FromHex("#F57F17"), Color.FromHex("#D81B60"), Color.FromHex("#FFFFFF"), Color.FromHex("#FFEB3B")),
        ],
    };

    /// <summary>A couple id the table lacks gets no colours; its movie still plays.</summary>
    public static ColorsConfig? Find(List<ColorsConfig> list, int id) => list.FindIndex(c => c.Id == id) is var i and >= 0 ? list[i] : null;
}

/// <summary>
/// The movie of one interaction: the couple meets, and its result takes the winning or the failing path. The
/// controls stay blocked until it closes; the winning path starts the roadmap's fill on the way.
/// </summary>
public class ValentineUIInteractMoviePopup : Behaviour
{
    const float MeetSeconds = 0.6f;
    const float ResultSeconds = 0.9f;
    const float FlyOutSeconds = 0.8f;

    [Serialized] Text? _resultPointsText;
    [Serialized] SceneObject? _resultPointsObj;
    [Serialized] SceneObject? _winPath;
    [Serialized] SceneObject? _failPath;
    [Serialized] RectTransform? _left;
    [Serialized] RectTransform? _right;
    [Serialized] public ColorsParts _boyParts = new();
    [Serialized] public ColorsParts _girlParts = new();
    [Serialized] public MovieColorsSO? _colors;
    [Serialized] protected CouplesGameController? _gameController;
    int _mapObjectId;
    bool _result;
    Routine? _movie;

    public bool IsActive => Owner.ActiveSelf;

    /// <summary>The animation's "Result": the winning path when true.</summary>
    public bool Result => _result;

    public int MapObjectId => _mapObjectId;

    public string ResultText => _resultPointsText?.Text ?? "";

    public void Wire(CouplesGameController controller, Text points, SceneObject counter, SceneObject win, SceneObject fail, RectTransform left, RectTransform right) =>
        (_gameController, _resultPointsText, _resultPointsObj, _winPath, _failPath, _left, _right) = (controller, points, counter, win, fail, left, right);

    public virtual void Show(int id, int resultPoints)
    {
        _mapObjectId = id;
        ApplyColors();
        Owner.SetActive(true);
        _result = resultPoints > 0;
        if (_resultPointsText != null)
            _resultPointsText.Text = resultPoints.ToString(CultureInfo.InvariantCulture);
        _resultPointsObj?.SetActive(false);
        _winPath?.SetActive(false);
        _failPath?.SetActive(false);
        if (_movie != null)
            StopRoutine(_movie);
        _movie = StartRoutine(Play());
    }

    public virtual void ApplyColors()
    {
        if (_colors == null)
            return;
        if (MovieColorsSO.Find(_colors.BoyColors, _mapObjectId) is { } boy)
        {
            Tint(boy, _boyParts);
            Tint(_boyParts.Sock1, boy.Socks);
            Tint(_boyParts.Sock2, boy.Socks);
        }
        if (MovieColorsSO.Find(_colors.GirlColors, _mapObjectId) is { } girl)
            Tint(girl, _girlParts);
    }

    static void Tint(ColorsConfig colors, ColorsParts parts)
    {
        Tint(parts.Hair1, colors.Hair);
        Tint(parts.Hair2, colors.Hair);
        Tint(parts.Shirt, colors.Shirt);
        Tint(parts.Pants, colors.Pants);
        Tint(parts.Icon, colors.Icon);
        Tint(parts.Shoe1, colors.Shoes);
        Tint(parts.Shoe2, colors.Shoes);
    }

    static void Tint(Graphic? graphic, Color color)
    {
        if (graphic != null)
            graphic.Color = color;
    }

    /// <summary>The couple walks together, then its result plays out; the winning path flies the points to the roadmap.</summary>
    IEnumerator Play()
    {
        var from = (_left?.AnchoredPosition, _right?.AnchoredPosition);
        for (var step = 1; step <= 10; step++)
        {
            if (_left != null && from.Item1 is { } l)
                _left.AnchoredPosition = l + new System.Numerics.Vector2(step * 8, 0);
            if (_right != null && from.Item2 is { } r)
                _right.AnchoredPosition = r - new System.Numerics.Vector2(step * 8, 0);
            yield return Wait.RealSeconds(MeetSeconds / 10);
        }
        if (_left != null && from.Item1 is { } left)
            _left.AnchoredPosition = left;
        if (_right != null && from.Item2 is { } right)
            _right.AnchoredPosition = right;
        if (!_result)
        {
            _failPath?.SetActive(true);
            yield return Wait.RealSeconds(ResultSeconds + FlyOutSeconds);
            FailOut();
            yield break;
        }
        _winPath?.SetActive(true);
        ShowCounter();
        yield return Wait.RealSeconds(ResultSeconds);
        WinMiddle();
        yield return Wait.RealSeconds(FlyOutSeconds);
        WinOut();
    }

    /// <summary>Where the winning path sends the points to the roadmap.</summary>
    protected virtual void WinMiddle() => StartHearthsFlyOut();

    public void ShowCounter() => _resultPointsObj?.SetActive(true);

    public virtual void StartHearthsFlyOut() => _gameController?.UpdateRewardsRoadmapProgress();

    public virtual void WinOut() => ClosePopup();

    public void FailOut() => ClosePopup();

    public void ClosePopup()
    {
        if (!Owner.ActiveSelf)
            return;
        _movie = null;
        Owner.SetActive(false);
        _gameController?.InteractionComplete(_mapObjectId);
    }
}

/// <summary>The Easter movie: the bunnies keep the colours they are drawn in.</summary>
public sealed class EasterUIInteractMoviePopup : ValentineUIInteractMoviePopup
{
    public override void ApplyColors()
    {
    }
}
