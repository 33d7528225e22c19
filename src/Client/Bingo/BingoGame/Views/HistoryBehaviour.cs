/*
 * Marks called numbers in a grid of entries and blinks the ones that were missed. Entry and Mark
 * turn a number into its scene object and coloured shape, and the marking methods go through them,
 * so a number outside the grid is ignored. Misses are collected with MarkAsMissed first;
 * ShowWrongDaubs then blinks the collection, and the routine empties it at its end.
 */
using System.Collections;
using Platform;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;

namespace BingoGame.Views;

/// <summary>The grid of the 75 numbers: each called number is marked; at round over the missed ones blink.</summary>
public sealed class HistoryBehaviour : Behaviour
{
    const float BlinkSeconds = 0.3f;
    const int BlinkLoops = 8;
    /// <summary>
    /// Must outlast the tweens: 8 passes of 0.3 s take 2.4 s, so the fills are restored before
    /// Blink clears its lists at 2.5 s.
    /// </summary>
    const float BlinkRoutineSeconds = 2.5f;

    [Serialized] List<SceneObject> _daubs = [];

    readonly List<Shape> _wrongDaubBallsImages = [];
    readonly List<Tween> _tweens = [];
    Routine? _blink;

    public int Count => _daubs.Count;

    public bool IsMarked(int number) => Mark(number)?.Owner.ActiveSelf == true;

    public IReadOnlyList<Shape> Missed => _wrongDaubBallsImages;

    public void ChangeDaubState(int number, bool active)
    {
        // Repeating a state does nothing, so a list of balls can be replayed without restarting
        // the pop of marks already shown.
        if (Mark(number) is not { } mark || mark.Owner.ActiveSelf == active)
            return;
        mark.Owner.SetActive(active);
        if (Entry(number)?.Rect.GetChild(1).Owner.GetComponent<Text>() is { } text)
            text.Color = active ? GameArt.TextWhite : GameArt.TextBrown;
        if (active)
        {
            mark.Rect.LocalScale = new System.Numerics.Vector3(0.3f);
            mark.Rect.ScaleTo(1f, 0.3f).SetEase(Ease.OutBack).SetTarget(mark.Rect);
        }
    }

    public void MarkAsMissed(int number)
    {
        if (Mark(number) is { } mark && !_wrongDaubBallsImages.Contains(mark))
            _wrongDaubBallsImages.Add(mark);
    }

    public void ShowWrongDaubs()
    {
        if (_blink != null)
            StopRoutine(_blink);
        _blink = StartRoutine(Blink());
    }

    protected override void OnDestroyed()
    {
        // A tween left running would go on writing to the fill of a destroyed shape.
        foreach (var tween in _tweens)
            tween.Kill();
        _tweens.Clear();
        base.OnDestroyed();
    }

    IEnumerator Blink()
    {
        foreach (var mark in _wrongDaubBallsImages)
        {
            var picture = mark;
            var from = picture.Fill;
            _tweens.Add(Tweens.To(() => picture.Fill, c => picture.Fill = c, Color.White, BlinkSeconds).SetLoops(BlinkLoops, LoopKind.Yoyo)
                .OnComplete(() => picture.Fill = from).SetTarget(picture));
        }
        yield return new WaitSeconds(BlinkRoutineSeconds);
        _tweens.Clear();
        _wrongDaubBallsImages.Clear();
        _blink = null;
    }

    /// <summary>
    /// Entries stand in number order from 1: with 75 of them, 75 gives _daubs[74], while 0 and 76
    /// give null.
    /// </summary>
    SceneObject? Entry(int number) => number >= 1 && number <= _daubs.Count ? _daubs[number - 1] : null;

    /// <summary>
    /// Child 0 is the called mark and child 1 the number's text, so the template must add them in
    /// that order.
    /// </summary>
    Shape? Mark(int number) => Entry(number)?.Rect.GetChild(0).Owner.GetComponent<Shape>();

    internal void SetEntries(List<SceneObject> entries) => _daubs = entries;
}
