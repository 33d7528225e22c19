using System.Collections;
using System.Numerics;
using Framework;
using Platform.Scenes;
using Platform.UI;
using Project.UI;

namespace Project.Hints;

/// <summary>
/// A screen area that raises a hint bubble: a tap shows it at once when taps are allowed, a delayed show waits in
/// game time and is cancelled when the pointer leaves. A disabled area never raises a bubble.
/// </summary>
public sealed class HintAreaBehaviour : Behaviour, IPointerDownHandler, IPointerExitHandler
{
    [Serialized]
    float _showDelay = 0.5f;

    [Serialized]
    string _hintText = "";

    [Serialized]
    string _hintTitle = "";

    [Serialized]
    float _hintLifetime = 2f;

    [Serialized]
    Vector2 _size = new(400f, 120f);

    [Serialized]
    bool _isTailTop;

    [Serialized]
    bool _isClickAllowed;

    [Serialized]
    bool _isEnabled = true;

    Routine? _pendingShow;
    IFacade? _facade;

    public bool IsEnabled { get => _isEnabled; set => _isEnabled = value; }

    /// <summary>The text, or the term of the text, that the bubble shows.</summary>
    public string HintText => _hintText;

    public string HintTitle => _hintTitle;

    /// <summary>A template setting the code does not read; bindings in view templates pass it to <see cref="Show"/>.</summary>
    public float ShowDelay { get => _showDelay; set => _showDelay = value; }

    public float HintLifetime { get => _hintLifetime; set => _hintLifetime = value; }

    public Vector2 Size { get => _size; set => _size = value; }

    public bool IsTailTop { get => _isTailTop; set => _isTailTop = value; }

    public bool IsClickAllowed { get => _isClickAllowed; set => _isClickAllowed = value; }

    /// <summary>The game's core, found on first use and created when it does not exist yet.</summary>
    IFacade Core => _facade ??= Facade.GetOrNewCore<ProjectFacade>();

    public void Show(float delay)
    {
        if (!_isEnabled)
            return;
        CancelPendingShow();
        if (delay > 0f)
            _pendingShow = StartRoutine(ShowAfter(delay));
        else
            Raise();
    }

    public void ChangeMessage(string text) => _hintText = text;

    public void ChangeTitle(string text) => _hintTitle = text;

    public void OnPointerDown(PointerEvent e)
    {
        if (_isClickAllowed)
            Show(0f);
    }

    public void OnPointerExit(PointerEvent e) => CancelPendingShow();

    protected override void OnDestroyed()
    {
        _pendingShow = null;
        _facade = null;
    }

    IEnumerator ShowAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        _pendingShow = null;
        Raise();
    }

    void Raise()
    {
        var position = Owner.Rect.Position;
        var offset = Owner.Rect.Size.Y * 0.5f;
        Core.SendNotice(ProjectUINoticeKey.ShowHint, new ShowHintNotice(_hintTitle, _hintText, _size, position, _hintLifetime, offset, _isTailTop));
    }

    void CancelPendingShow()
    {
        if (_pendingShow is null)
            return;
        StopRoutine(_pendingShow);
        _pendingShow = null;
    }
}
