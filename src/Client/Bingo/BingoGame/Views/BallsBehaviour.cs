/*
 * Keeps the row of the latest balls in step with the round state. OnRoomStateReceived picks out
 * numbers not seen before, LoadBall makes a hidden ball for each, Redraw hooks up their callbacks,
 * and Closing reports the newest and lays the row out again. The list runs from oldest to newest,
 * so a ball's slot is counted from its end. A ball pushed past the last slot stays in the list
 * until its hiding tween ends and its callback removes it.
 */
using BingoGame.API;
using Engine.UI.Impl;
using Platform.Scenes;

namespace BingoGame.Views;

/// <summary>
/// The tube of the latest called balls: each new ball rolls into the first slot while the older ones slide on, and
/// the ball pushed out of the last slot shrinks, fades and goes.
/// </summary>
public sealed partial class BallsBehaviour : LayeredUIComponentBehaviour
{
    const float SlideStagger = 0.05f;

    public RectTransform? TransformStart;
    public BallBehaviour? BallTemplate;
    public int MaxBalls = 7;

    readonly List<BallBehaviour> _ballsBehaviours = [];
    /// <summary>
    /// Numbers already taken into the tube, so that a state repeating earlier calls makes no second
    /// ball for them.
    /// </summary>
    readonly HashSet<int> _balls = [];
    readonly List<BallBehaviour> _fresh = [];
    int _lastBall;

    public int MaximumBalls => MaxBalls;

    public IReadOnlyList<BallBehaviour> Balls => _ballsBehaviours;

    /// <summary>Called with the ball that is now the newest, when the tube took at least one new ball.</summary>
    public Action<int>? BallsAddedAction { get; set; }

    public void OnRoomStateReceived(RoomStateData data)
    {
        var balls = data.DroppedBalls;
        // Just the last MaxBalls calls are looked at: with 10 calls and 7 slots the loop starts at
        // index 3, so joining late does not create balls that would leave at once.
        var start = balls.Length <= MaxBalls ? 0 : balls.Length - MaxBalls;
        _fresh.Clear();
        for (var i = start; i < balls.Length; i++)
        {
            if (!_balls.Add(balls[i]))
                continue;
            _lastBall = balls[i];
            _fresh.Add(LoadBall(balls[i], Array.IndexOf(data.AutoMarkedBalls, balls[i]) >= 0));
        }
        Redraw(_fresh, Closing);
    }

    public BallBehaviour LoadBall(int number, bool autoMarked)
    {
        // The ball becomes a sibling of TransformStart, so that the start's anchored position can
        // be used for the ball as it is.
        var parent = TransformStart!.Parent!.Owner;
        var ball = SceneObject.Instantiate(BallTemplate!.Owner, parent).GetComponent<BallBehaviour>()!;
        ball.Rect.SizeDelta = TransformStart.SizeDelta;
        ball.InitBehaviour(number, BingoConfig.Get(number), autoMarked);
        return ball;
    }

    public void Redraw(List<BallBehaviour> added, Action closing)
    {
        foreach (var ball in added)
        {
            _ballsBehaviours.Add(ball);
            var view = ball;
            view.HideFinishedAction = () =>
            {
                _ballsBehaviours.Remove(view);
                view.CleanTweens();
                SceneObject.Destroy(view.Owner);
            };
        }
        if (_ballsBehaviours.Count > 0)
        {
            var newest = _ballsBehaviours[^1];
            // The callback waits for this ball's next move. When a later ball arrives, this one
            // slides on, and the start of that slide shows the hidden newcomer. It then clears
            // itself, so it runs once.
            newest.MovementStartedAction = () =>
            {
                foreach (var ball in _ballsBehaviours)
                {
                    if (!ball.IsShown)
                        ball.Show();
                }
                newest.MovementStartedAction = null;
            };
        }
        // This must follow the hooks above, since the layout reads MovementStartedAction when it
        // starts a move. With no new ball nothing moves.
        if (added.Count > 0)
            closing();
    }

    public void UpdateBallBehaviours()
    {
        // Taken before the loop, because Show changes IsShown. With no ball on view there is no
        // slide to reveal the new ones, so the loop shows them itself.
        var allHidden = true;
        foreach (var ball in _ballsBehaviours)
            allHidden &= !ball.IsShown;
        var start = TransformStart!;
        var count = _ballsBehaviours.Count;
        for (var i = count - 1; i >= 0; i--)
        {
            var ball = _ballsBehaviours[i];
            // The slot counted from the newest: of three balls, index 2 gets slot 0 and index 0
            // gets slot 2.
            var k = count - 1 - i;
            var x = start.AnchoredPosition.X + start.SizeDelta.X * k;
            var y = start.AnchoredPosition.Y;
            if (ball.IsShown)
            {
                var delay = k * SlideStagger;
                ball.MoveToPositionWithScale(x, y, start.SizeDelta.X, start.SizeDelta.Y, delay);
                // The outgoing ball shrinks and fades with the same delay as its slide, so it
                // leaves while moving on.
                if (k >= MaxBalls)
                    ball.Hide(delay);
            }
            else
            {
                ball.SetPosition(x, y, 0f);
            }
            if (allHidden)
                ball.Show();
        }
    }

    public void ClearBalls()
    {
        foreach (var ball in _ballsBehaviours)
        {
            // The callbacks are dropped first, because the hide callback removes from the list
            // that this loop is walking.
            ball.MovementStartedAction = null;
            ball.HideFinishedAction = null;
            ball.CleanTweens();
            SceneObject.Destroy(ball.Owner);
        }
        _ballsBehaviours.Clear();
    }

    protected override void OnDestroyed()
    {
        ClearBalls();
        BallsAddedAction = null;
        base.OnDestroyed();
    }

    void Closing()
    {
        BallsAddedAction?.Invoke(_lastBall);
        UpdateBallBehaviours();
    }
}
