/*
 * Animates the phone's history panel with two tweens run side by side: one resizes the history
 * rectangle, the other moves a whole-number row index between 0 and 14. UpdatePanel picks the
 * direction from the state, and each index step shows or hides the rows passed since the step
 * before. Expand and Collapse share one sequence field and the two index fields, so starting
 * either one kills the animation still running.
 */
using System.Numerics;
using Platform.Scenes;
using Platform.Tweens;

namespace BingoGame.Views;

/// <summary>
/// The history panel of a phone: opening the history unrolls the number grid row by row from the top, and switching
/// to the boosters rolls it up again.
/// </summary>
public sealed partial class HistoryPanelMobileBehaviour : HistoryPanelBehaviour
{
    /// <summary>
    /// The last row's index, not a count: the steps reach rows 0 to 14, so _daubRows needs at least
    /// 15 entries or the indexer throws.
    /// </summary>
    const int MaxIndex = 14;

    [Serialized] float _scaleDuration = 0.4f;
    [Serialized] List<DaubRow> _daubRows = [];

    Sequence? _animation;
    Vector2 _initialHistorySize;
    int _tweenIndex;
    int _currentIndex;

    public IReadOnlyList<DaubRow> DaubRows => _daubRows;

    public float ScaleDuration => _scaleDuration;

    protected override void OnAwake()
    {
        base.OnAwake();
        if (HistoryBehaviour is { } history)
            _initialHistorySize = history.Rect.SizeDelta;
    }

    public override void UpdatePanel(HistoryState state)
    {
        if (state == HistoryState.History)
            Expand(_scaleDuration);
        else
            Collapse(_scaleDuration);
        ShowPart(state);
        TogglePanelsAction?.Invoke(state);
    }

    public void Expand(float duration)
    {
        _tweenIndex = 0;
        _currentIndex = 0;
        _animation?.Kill();
        if (HistoryBehaviour is not { } history)
            return;
        _animation = Tweens.Sequence().SetTarget(this);
        _animation.Append(history.Rect.SizeTo(_initialHistorySize, duration).SetEase(Ease.OutCirc));
        _animation.Join(Tweens.To(() => _tweenIndex, OnExpandStep, MaxIndex, duration).SetEase(Ease.OutCirc));
    }

    public void Collapse(float duration)
    {
        _tweenIndex = MaxIndex;
        _currentIndex = MaxIndex;
        _animation?.Kill();
        if (HistoryBehaviour is not { } history)
            return;
        _animation = Tweens.Sequence().SetTarget(this);
        _animation.Append(history.Rect.SizeTo(new Vector2(_initialHistorySize.X, 0f), duration).SetEase(Ease.InCirc));
        _animation.Join(Tweens.To(() => _tweenIndex, OnCollapseStep, 0, duration).SetEase(Ease.InCirc));
    }

    protected override void OnDestroyed()
    {
        _animation?.Kill();
        _animation = null;
        base.OnDestroyed();
    }

    void OnExpandStep(int index)
    {
        _tweenIndex = index;
        // One step can jump several indexes, so the loop fills the gap: with _currentIndex at 3
        // and index 6 it shows rows 3, 4, 5 and 6.
        for (var row = _currentIndex; row <= _tweenIndex; row++)
            _daubRows[row].SetShown(true);
        _currentIndex = _tweenIndex;
    }

    void OnCollapseStep(int index)
    {
        _tweenIndex = index;
        // Mirrors the expand loop downwards: from 14 to index 11 it hides rows 14, 13, 12 and 11.
        for (var row = _currentIndex; row >= _tweenIndex; row--)
            _daubRows[row].SetShown(false);
        _currentIndex = _tweenIndex;
    }
}
