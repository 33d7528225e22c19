/*
 * Shows the rewards screen's board and animates the player's climb on it. Build makes the view,
 * SetTournamentData fills it, and Animate then queues the show on one sequence; Disable drops rows
 * and users. _users is sorted by place and InitScrollList makes _rows in that order, so methods
 * match the two by index. The player is drawn either by the list's own row or by _userElement, a
 * floating row outside the scrolled content, and ShowOwnRow switches between them. AdjustRanks
 * rewrites _users during the climb and replaces _currentUser.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Platform;
using Platform.Assets;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;
using Rewards.Impl;

namespace NationsRank;

/// <summary>
/// The rewards screen's board: the round's points fly onto the player's row, which climbs the list to its new place,
/// and a banner greets a new league.
/// </summary>
public sealed class RewardsTournamentBehaviour : RewardsBaseBehaviour
{
    /// <summary>
    /// GetOffset's results, 0 to 4, assume five rows, so the two must change together.
    /// </summary>
    const int VisibleRows = 5;
    /// <summary>
    /// Distance from one row's top to the next. Scroll positions are multiples of it: with row 20
    /// at the top, the content's Y is 1520.
    /// </summary>
    const float RowHeight = 76f;
    const float RowWidth = 660f;
    const string TimerFormat = "{0:D2}:{1:D2}:{2:D2}";
    const string Other = "other";
    const string First = "place1";
    const string UsersErrors = "RewardsTournamentBehaviour users exceptions";
    const string UsersLine = "_users";
    const string CurrentPlaceLine = "_nationsRankData.CurrentPlace = {0}";
    const string LastKeyLine = "_users last key: ";

    /// <summary>
    /// Seconds for a climb of 20 rows before the limits apply: at 4, ten rows take 2 seconds.
    /// </summary>
    [Serialized] float _scrollDuration = 4f;
    /// <summary>
    /// Caps the climb: 20 rows would take 4 seconds and are cut to 3. The one-second minimum wins
    /// over a smaller cap.
    /// </summary>
    [Serialized] float _maxScrollDuration = 3f;
    [Serialized] float _topPanelFadeDuration = 0.3f;
    [Serialized] float _scoreFirstMoveDelay = 0.2f;
    [Serialized] float _scoreSecondMoveDuration = 0.5f;
    [Serialized] float _scoreSecondMoveDelay = 0.5f;
    [Serialized] float _scrollDelay = 0.3f;
    /// <summary>
    /// Not a wait before the banner: it is added after the banner has started, to hold the sequence
    /// while the banner plays.
    /// </summary>
    [Serialized] float _showWelcomeTextDelay = 1.6f;
    [Serialized] float _showWelcomeTextDuration = 1.2f;
    [Serialized] float _nextStepDelay = 0.6f;
    [Serialized] TextBase? _timer;
    [Serialized] RectTransform? _content;
    [Serialized] TournamentPlayerPanelBehaviour? _userElement;
    [Serialized] TournamentPlayerPanelBehaviour? _rowTemplate;
    [Serialized] SceneObject? _welcomeText;
    [Serialized] Platform.Localization.LocalizedText? _welcomeTitle;
    [Serialized] TournamentHeaderBehaviour? _header;
    [Serialized] CanvasGroup? _headerGroup;
    readonly List<TournamentPlayerPanelBehaviour> _rows = [];
    LeaguesSO _leaguesSo = LeaguesSO.Default;
    RewardsNationsRankData _nationsRankData;
    /// <summary>
    /// Keyed by place; null before data is set and after Disable, in which case Animate returns 0.
    /// </summary>
    SortedDictionary<int, NationsRankUserData>? _users;
    /// <summary>
    /// Null when the board has no row at the current place; the floating row then never appears.
    /// </summary>
    NationsRankUserData? _currentUser;
    /// <summary>
    /// Index of the top visible row as ScrollTo last set it; the climb's own scroll does not update
    /// it.
    /// </summary>
    int _firstRowIndex;

    public float ScrollDuration { get => _scrollDuration; set => _scrollDuration = value; }

    public float MaxScrollDuration { get => _maxScrollDuration; set => _maxScrollDuration = value; }

    /// <summary>The climb's length: one second at least, at most the longest scroll.</summary>
    public static float ClimbSeconds(int rows, float scrollDuration, float maxScrollDuration) =>
        Math.Max(1f, Math.Min(maxScrollDuration, scrollDuration * rows / 20f));

    public void SetTournamentData(RewardsNationsRankData data)
    {
        _nationsRankData = data;
        _users = new SortedDictionary<int, NationsRankUserData>();
        // When two rows claim the same place, the first one is kept.
        foreach (var user in data.Users ?? [])
            _users.TryAdd(user.Place, user);
        // Only logged: the list is still drawn, just without a highlighted row.
        if (data.CurrentPlace < 1 || !_users.ContainsKey(data.CurrentPlace))
        {
            Log.Error(UsersErrors);
            Log.Error(UsersLine + " != NULL");
            Log.Error(string.Format(CultureInfo.InvariantCulture, CurrentPlaceLine, data.CurrentPlace));
            Log.Error(LastKeyLine + (_users.Count > 0 ? _users.Keys.Last() : 0));
        }
        // Must be set before the list is built, because SetElement compares each row's place with
        // it to mark the player.
        _currentUser = _users.GetValueOrDefault(data.CurrentPlace);
        InitScrollList();
        UpdateHeader(_currentUser?.TournamentLeague);
        UpdateTimeRemaining(data.TimeLeft);
    }

    /// <summary>The row (0 to 4) of the five shown at which a place stands: the edges of its league stay at the edges.</summary>
    public static int GetOffset(int place, NationsRankUserData? row, NationsRankTournamentLeague[]? leagues, int totalUsers)
    {
        // A row outside the listed leagues is treated as one of a last group, from the place after
        // the final league to totalUsers.
        var league = leagues == null || row == null ? null : Array.Find(leagues, l => l.Code == row.TournamentLeague);
        var (start, end) = league != null ? (league.StartPlace, league.EndPlace) : ((leagues is { Length: > 0 } ? leagues[^1].EndPlace : 0) + 1, totalUsers);
        if (place <= 3)
            return 0;
        // With a league of places 11 to 50, place 50 gives 4, 49 gives 3, 11 gives 0, 12 gives 1
        // and 30 gives 2. The end is tested before the start, so a league of one place gives 4.
        if (place == end)
            return 4;
        if (place == end - 1)
            return 3;
        if (place == start)
            return 0;
        return place == start + 1 ? 1 : 2;
    }

    /// <summary>The header shows the league above the given one; the top league when the player is in it.</summary>
    public void UpdateHeader(string? code)
    {
        if (_header == null || _nationsRankData.TournamentLeagues is not { Length: > 0 } leagues)
            return;
        NationsRankTournamentLeague? chosen;
        if (code == First)
            chosen = Array.Find(leagues, l => l.Code == First);
        else
        {
            // Sorts the array held in _nationsRankData in place, best league first, so that the
            // league above is the previous index.
            Array.Sort(leagues, (a, b) => a.StartPlace.CompareTo(b.StartPlace));
            var j = Array.FindLastIndex(leagues, l => l.Code == code);
            // A player in no league is shown the lowest one as the next goal.
            chosen = j < 0 ? leagues[^1] : leagues[Math.Max(j - 1, 0)];
        }
        if (chosen != null)
            _header.SetHeader(chosen.Code, chosen.EndPlace, (double)chosen.PercentUsers, chosen.Award);
    }

    public void UpdateTimeRemaining(TimeSpan left)
    {
        // Hours come from the total, so a day, 2 hours, 3 minutes and 4 seconds reads 26:03:04; a
        // time already past reads 00:00:00.
        if (_timer != null)
            _timer.Text = string.Format(CultureInfo.InvariantCulture, TimerFormat, (int)Math.Max(0, left.TotalHours), Math.Max(0, left.Minutes), Math.Max(0, left.Seconds));
    }

    /// <summary>The points fly onto the player's row, which climbs to its new place; returns the seconds it all takes.</summary>
    public float Animate(RewardsTournamentScoreBehaviour? score)
    {
        if (_users == null || _content == null || _userElement == null)
            return 0f;
        var places = _users.Keys.ToList();
        var current = _nationsRankData.CurrentPlace;
        // The player never sinks here: an unset or worse new place becomes the current one.
        var target = Math.Min(_nationsRankData.NewPlace <= 0 ? current : _nationsRankData.NewPlace, current);
        var leagues = _nationsRankData.TournamentLeagues;
        var oc = GetOffset(current, _users.GetValueOrDefault(current), leagues, _nationsRankData.TotalUsers);
        var on = GetOffset(target, _users.GetValueOrDefault(target), leagues, _nationsRankData.TotalUsers);
        var ic = Math.Max(places.IndexOf(current), 0);
        // A target place missing from the board falls back to the current row's index.
        var inew = places.IndexOf(target) is var found and >= 0 ? found : ic;
        // Rows the window must scroll: its top index before, minus its top index after. From place
        // 30 to 20 on a board without gaps, both mid-league, it is (29 - 2) - (19 - 2) = 10.
        var rows = (ic - oc) - (inew - on);
        var climb = ClimbSeconds(rows, _scrollDuration, _maxScrollDuration);
        // Both leagues are read now, because AdjustRanks changes them in _users once the sequence
        // runs.
        var oldLeague = _users.GetValueOrDefault(current)?.TournamentLeague;
        var newLeague = _users.GetValueOrDefault(target)?.TournamentLeague;
        // Comes before FlyTourneyPoints, which needs _firstRowIndex to place the floating row.
        ScrollTo(ic - oc);
        var main = NewSequence();
        FlyTourneyPoints(main, score, ic);
        // The place can change without a scroll: from 50 to 49 at the foot of a league the offset
        // drops from 4 to 3 as the index drops by one, so rows is 0. The new order is then swapped
        // in at once.
        if (rows < 1)
        {
            main.AppendCallback(() =>
            {
                _userElement.Owner.SetActive(false);
                AdjustRanks(current, target);
                ShowOwnRow(true);
            });
        }
        else
        {
            var floating = _userElement.Owner.Rect;
            var content = _content;
            main.AppendCallback(() => PlaySound("scoreboard_rise_loop"));
            // The start Y is read while the sequence is built, which works because
            // FlyTourneyPoints has already positioned the row. Moving from slot 4 to slot 0 raises
            // it by 304.
            main.Append(floating.AnchorPosYTo(floating.AnchoredPosition.Y + RowHeight * (oc - on), climb).SetEase(Ease.Linear));
            // Ends at (inew - on) * RowHeight, so the target row lies under the floating one when
            // both stop.
            main.Join(content.AnchorPosYTo((ic - oc - rows) * RowHeight, climb).SetEase(Ease.InOutQuad));
            // The tweened value is ignored; this only calls the method on each update of the
            // climb.
            main.Join(Tweens.To(() => 0f, _ => FollowRowUnderFloating(), 1f, climb));
            // Halfway through, the rows are redrawn with their new places. ShowOwnRow runs again
            // because the row to hide is now the one at the target place.
            main.InsertCallback(main.Duration(false) - climb / 2f, () =>
            {
                AdjustRanks(current, target);
                ShowOwnRow(false);
            });
            main.AppendCallback(() =>
            {
                _userElement.Owner.SetActive(false);
                ShowOwnRow(true);
            });
        }
        main.AppendCallback(() =>
        {
            PlaySound("new_leaderboard_place");
            Blink(target);
        });
        if (oldLeague != newLeague && !string.IsNullOrEmpty(newLeague) && _headerGroup != null)
        {
            main.AppendInterval(_topPanelFadeDuration);
            main.Append(_headerGroup.FadeTo(0f, _topPanelFadeDuration));
            main.AppendCallback(() => UpdateHeader(newLeague));
            main.Append(_headerGroup.FadeTo(1f, _topPanelFadeDuration));
            main.AppendInterval(1f);
            main.AppendCallback(() => ShowWelcomeText(newLeague));
            // ShowWelcomeText plays on its own sequence, so this one must wait for it: 2.8 seconds
            // by default against the banner's 0.3 + 1.2 + 0.3 = 1.8.
            main.AppendInterval(_showWelcomeTextDelay + _showWelcomeTextDuration);
        }
        main.AppendInterval(_nextStepDelay);
        return Seconds(main);
    }

    public override void Disable()
    {
        foreach (var row in _rows)
            SceneObject.Destroy(row.Owner);
        _rows.Clear();
        // Empties only this view's dictionary; the user objects and the array passed in remain.
        _users?.Clear();
        _users = null;
        base.Disable();
    }

    void InitScrollList()
    {
        // Rows from earlier data go first, so setting data twice does not stack two lists.
        foreach (var row in _rows)
            SceneObject.Destroy(row.Owner);
        _rows.Clear();
        if (_users == null || _content == null || _rowTemplate == null)
            return;
        var index = 0;
        foreach (var (place, user) in _users)
        {
            var made = SceneObject.Instantiate(_rowTemplate.Owner, _content.Owner);
            made.Name = "Row" + place.ToString(CultureInfo.InvariantCulture);
            var row = made.GetComponent<TournamentPlayerPanelBehaviour>()!;
            // Positioned by index rather than place, so gaps in the places leave no holes in the
            // list.
            made.Rect.AnchoredPosition = new Vector2(0f, -index * RowHeight);
            made.SetActive(true);
            SetElement(row, user);
            row.Group!.Alpha = 1f;
            _rows.Add(row);
            index++;
        }
    }

    void SetElement(TournamentPlayerPanelBehaviour row, NationsRankUserData user)
    {
        // A row without a league takes the look registered under "other".
        var league = _leaguesSo.Get(string.IsNullOrEmpty(user.TournamentLeague) ? Other : user.TournamentLeague);
        row.Redraw(user.Place, user.Nickname, user.Score, user.ExternalId, league, user.Place == _currentUser?.Place, _leaguesSo.EvenLineColor, _leaguesSo.OddLineColor);
    }

    void ScrollTo(int firstRow)
    {
        // Clamped so that a player near the start of the list does not scroll it past its first
        // row.
        _firstRowIndex = Math.Max(firstRow, 0);
        if (_content != null)
            _content.AnchoredPosition = new Vector2(_content.AnchoredPosition.X, _firstRowIndex * RowHeight);
    }

    /// <summary>The points leave the score element for the floating row, which then shows the new score.</summary>
    void FlyTourneyPoints(Sequence main, RewardsTournamentScoreBehaviour? score, int index)
    {
        if (_userElement is not { } floating || _currentUser is not { } user)
            return;
        // Normally equals the offset, but differs when ScrollTo clamped: index 1 with offset 2
        // gives first row 0 and slot 1.
        var slot = Math.Clamp(index - _firstRowIndex, 0, VisibleRows - 1);
        // Has to precede the jump below, whose end point is read from this row's rating text while
        // the sequence is built.
        floating.Owner.Rect.AnchoredPosition = new Vector2(0f, -slot * RowHeight);
        if (_headerGroup != null)
            main.Append(_headerGroup.FadeTo(1f, _topPanelFadeDuration));
        main.AppendInterval(_scoreFirstMoveDelay);
        if (score != null && floating.TxtRating != null)
        {
            var copy = SceneObject.Instantiate(score.Owner, Owner);
            copy.SetActive(false);
            // The points fly, their caption stays behind.
            copy.Rect.Find("Caption")?.Owner.SetActive(false);
            main.AppendCallback(() =>
            {
                // The start point is taken when the flight begins, not when the sequence is built.
                copy.Rect.Position = score.Owner.Rect.Position;
                copy.SetActive(true);
                PlaySound("sparkle_fly");
            });
            main.Append(copy.Rect.JumpTo(floating.TxtRating.Owner.Rect.Position, 2f, 1, _scoreSecondMoveDuration));
            main.Join(copy.Rect.ScaleTo(0.5f, _scoreSecondMoveDuration));
            main.AppendInterval(_scoreSecondMoveDelay);
            main.AppendCallback(() => copy.SetActive(false));
        }
        // The floating row first appears with the old score, hiding the list's own row; the new
        // score follows after _scrollDelay.
        main.AppendCallback(() =>
        {
            SetElement(floating, user);
            floating.Owner.SetActive(true);
            floating.Group!.Alpha = 1f;
            ShowOwnRow(false);
            PlaySound("swish");
        });
        main.AppendInterval(_scrollDelay);
        main.AppendCallback(() => floating.Rating = _nationsRankData.NewScore);
    }

    /// <summary>
    /// The list's own row of the player gives way while the floating row stands for the player, so that the player
    /// is shown once; it comes back where the floating row lands.
    /// </summary>
    void ShowOwnRow(bool shown)
    {
        if (_users == null || _currentUser is not { } user)
            return;
        var index = 0;
        foreach (var (place, _) in _users)
        {
            // Rows are matched by the place _currentUser holds at the moment, so after AdjustRanks
            // this addresses the target row. With shown true, all rows become visible.
            if (index < _rows.Count)
                _rows[index].Owner.SetActive(shown || place != user.Place);
            index++;
        }
    }

    /// <summary>While it climbs, the floating row takes the place and league of the row it passes over.</summary>
    void FollowRowUnderFloating()
    {
        if (_content == null || _userElement == null)
            return;
        // Scroll plus depth in the window gives the list index: content at 1520 and the row at
        // -152 give 1672 / 76 = 22.
        var index = (int)MathF.Round((_content.AnchoredPosition.Y - _userElement.Owner.Rect.AnchoredPosition.Y) / RowHeight);
        // Outside the list the floating row keeps the last rank and league it took.
        if (index < 0 || index >= _rows.Count)
            return;
        _userElement.Rank = _rows[index].Rank;
        _userElement.Config = _rows[index].Config;
    }

    /// <summary>The players between the new and the old place move down one each and take the league of their new place.</summary>
    void AdjustRanks(int current, int target)
    {
        if (_users == null || _currentUser is not { } user)
            return;
        // Leagues belong to places, not players; the copy is needed because the loop overwrites
        // them as it goes.
        var leagues = _users.ToDictionary(p => p.Key, p => p.Value.TournamentLeague);
        // From place 5 to 3, the player at 4 goes to 5, then the one at 3 goes to 4, and 3 is left
        // for the player. Walking from the old place towards the new one means no entry is
        // overwritten before it has moved.
        for (var p = current - 1; p >= target; p--)
        {
            if (!_users.TryGetValue(p, out var moved))
                continue;
            // Changes the user object received in SetTournamentData, so other holders of that
            // object see the new place too.
            moved.Place = p + 1;
            moved.TournamentLeague = leagues.GetValueOrDefault(p + 1);
            _users[p + 1] = moved;
        }
        // A new object, so the old one captured by FlyTourneyPoints keeps its place and score.
        _currentUser = new NationsRankUserData
        {
            Place = target,
            ExternalId = user.ExternalId,
            Nickname = user.Nickname,
            TournamentLeague = leagues.GetValueOrDefault(target),
            Score = _nationsRankData.NewScore,
        };
        _users[target] = _currentUser;
        var index = 0;
        // The row objects stay where they are and are redrawn with the new entries in place order.
        foreach (var (_, entry) in _users)
        {
            if (index < _rows.Count)
                SetElement(_rows[index], entry);
            index++;
        }
    }

    void Blink(int place)
    {
        var index = _users?.Keys.ToList().IndexOf(place) ?? -1;
        if (index < 0 || index >= _rows.Count || _rows[index].GoldFrame?.GetComponent<Shape>() is not { } frame)
            return;
        // Three yoyo passes end faded out, so the callback restores the frame. This sequence is
        // separate and adds nothing to the time Animate returns.
        NewSequence().Append(frame.FadeTo(0f, 0.5f).SetLoops(3, LoopKind.Yoyo)).AppendCallback(() => frame.Alpha = 1f);
    }

    void ShowWelcomeText(string? code)
    {
        if (_welcomeText is not { } banner || _welcomeTitle == null || string.IsNullOrEmpty(code))
            return;
        // The league code doubles as the localization term for the title.
        _welcomeTitle.Term = code;
        var group = banner.GetComponent<CanvasGroup>()!;
        // Made transparent before activation so that the banner does not flash at full strength.
        group.Alpha = 0f;
        banner.SetActive(true);
        PlaySound("new_league");
        NewSequence().Append(group.FadeTo(1f, _topPanelFadeDuration)).AppendInterval(_showWelcomeTextDuration)
            .Append(group.FadeTo(0f, _topPanelFadeDuration)).AppendCallback(() => banner.SetActive(false));
    }

    /// <summary>The header, the countdown, five rows in a window and the player's floating row over them.</summary>
    public static RewardsTournamentBehaviour Build(NodeBuilder parent)
    {
        var node = RewardsArt.Panel(parent, "TournamentPlaces", 760f, 700f).Center(-300f, -10f).Inactive();
        var view = node.Object.AddComponent<RewardsTournamentBehaviour>();
        view.ShowDuration = 0.4f;
        RewardsArt.Title(node, "Title", "WORLD TOURNAMENT", 44f).Localized("LOBBY_WORLD_TOURNAMENT", Platform.Localization.TextModifier.UpperCase).Top(0f, -18f).Size(700f, 60f);
        var header = node.Node("HeaderAnchor").Top(0f, -84f).Size(700f, 120f).Group(1f);
        view._headerGroup = header.Get<CanvasGroup>();
        view._header = TournamentHeaderBehaviour.Build(header, 700f, 120f);
        // Anchors at opposite corners with no size delta make the header fill its anchor node.
        view._header.Owner.Rect.AnchorMin = Vector2.Zero;
        view._header.Owner.Rect.AnchorMax = Vector2.One;
        view._header.Owner.Rect.SizeDelta = Vector2.Zero;
        // A phone shows the panel small: the league's name, its share (on two lines if it must) and the place to
        // reach grow to sizes that read there.
        var phone = header.Child("Header");
        phone.Child("Title").OnPhone(p => p.TopLeft(126f, -2f).Size(560f, 42f).FontSize(34f));
        phone.Child("Percent").OnPhone(p => p.BottomLeft(126f, 2f).Size(316f, 76f).FontSize(32f).MinFontSize(31f));
        phone.Child("RankFrame").OnPhone(p => p.BottomRight(-8f, 8f).Size(224f, 52f));
        phone.Child("RankFrame/RankValue").OnPhone(p => p.FontSize(34f).MinFontSize(31f));
        phone.Child("RankFrame/RankWords").OnPhone(p => p.FontSize(34f).MinFontSize(31f));
        var timer = node.Shape("TimerFrame", new ShapeStyle(Color.FromHex("#1B1140"), 18f, 2f, RewardsArt.Gold)).Top(0f, -214f).Size(300f, 46f);
        view._timer = timer.Text("Timer", "00:00:00", 30f, Color.White, TextAlignment.MiddleCenter).Stretch().OnPhone(p => p.FontSize(34f)).Get<TextBase>();
        // Masks the list to five rows: 5 * 76 + 10 = 390 high.
        var viewport = node.Shape("Viewport", new ShapeStyle(Color.FromHex("#140C36").WithAlpha(0.6f), 18f)).Bottom(0f, 26f).Size(RowWidth + 20f, VisibleRows * RowHeight + 10f).Mask();
        var content = viewport.Node("Content").Top(0f, -5f).Size(RowWidth, VisibleRows * RowHeight);
        view._content = content.Object.Rect;
        view._rowTemplate = TournamentPlayerPanelBehaviour.Build(content, "RowTemplate", RowWidth, RowHeight - 6f);
        // Anchored and pivoted at the top centre, so a row's Y is simply minus its index times
        // RowHeight.
        view._rowTemplate.Owner.Rect.AnchorMin = view._rowTemplate.Owner.Rect.AnchorMax = new Vector2(0.5f, 1f);
        view._rowTemplate.Owner.Rect.Pivot = new Vector2(0.5f, 1f);
        view._rowTemplate.Owner.SetActive(false);
        // A sibling of the content, added after it: it does not move with the scroll, yet the
        // viewport still masks it. It has the same top offset, so slots line up with rows.
        var floatingAnchor = viewport.Node("Floating").Top(0f, -5f).Size(RowWidth, VisibleRows * RowHeight);
        view._userElement = TournamentPlayerPanelBehaviour.Build(floatingAnchor, "UserElement", RowWidth + 16f, RowHeight);
        view._userElement.Owner.Rect.AnchorMin = view._userElement.Owner.Rect.AnchorMax = new Vector2(0.5f, 1f);
        view._userElement.Owner.Rect.Pivot = new Vector2(0.5f, 1f);
        view._userElement.Owner.SetActive(false);
        var banner = node.Shape("WelcomeText", new ShapeStyle(Color.FromHex("#5B2DB0"), 30f, 4f, RewardsArt.Gold, GradientTop: Color.FromHex("#8A5CF0"), GradientBottom: Color.FromHex("#3A1E78")))
            .Center(0f, -40f).Size(620f, 160f).Group(0f);
        banner.Text("Caption", "NEW LEAGUE!", 34f, RewardsArt.Gold, TextAlignment.MiddleCenter).Localized("ui_tourney_new_league").Top(0f, -12f).Size(600f, 50f);
        var title = banner.Text("League", "", 52f, Color.White, TextAlignment.MiddleCenter).Outline(Color.FromHex("#1B1140"), 2f, -3f).Bottom(0f, 20f).Size(600f, 70f);
        view._welcomeTitle = title.Object.AddComponent<Platform.Localization.LocalizedText>();
        view._welcomeTitle.Modifier = Platform.Localization.TextModifier.UpperCase;
        view._welcomeText = banner.Object;
        banner.Inactive();
        return view;
    }
}
