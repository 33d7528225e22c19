/*
 * Animates a won puzzle piece and, when the episode is complete, its award. SetCollectionData
 * loads the state from before the piece, and Show brings the panel in. FlyPuzzle or
 * FlyPuzzleToCollection then lands the piece, adds it to the data through AddPiece and redraws
 * through UpdateUI. ShowCompletedAndFlyAwards plays the completion award from the same data. These
 * three return their length in seconds and leave their sequence in _running, so a caller can wait
 * for the time and then for UntilSettled before hiding the panel.
 */
using System.Globalization;
using System.Numerics;
using Collections.Impl;
using Platform;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;
using Rewards.API;

namespace Rewards.Impl;

/// <summary>
/// The collection step: the piece won flies off the episode's puzzle into the awarded items, the puzzle redraws with it,
/// and a piece that completes the episode pays the completion award, tickets and then the chest's boosters.
/// </summary>
public sealed partial class RewardsCollectionBehaviour : RewardsBaseBehaviour
{
    /// <summary>
    /// Put before the collection's code to form the title's term.
    /// </summary>
    const string TitlePrefix = "collections/";
    const string EpisodeCompleted = "episodeCompleted";
    const int Columns = 6;
    const int Rows = 4;

    [Serialized] float _flyPuzzleDuration = 0.6f;
    [Serialized] float _puzzlePanelUpdateDelay = 0.3f;
    [Serialized] float _completedAnimationDuration = 0.5f;
    [Serialized] float _gridFadeOutDuration = 0.4f;
    [Serialized] float _showCollectionRewardsDuration = 0.4f;
    [Serialized] float _showPuzzlePanelDelay = 0.1f;
    [Serialized] float _chestOpeningDuration = 0.5f;
    [Serialized] float _cardOutDuration = 0.2f;
    [Serialized] RectTransform? _puzzlePanel;
    [Serialized] PuzzleBehaviour? _puzzleBehaviour;
    [Serialized] RectTransform? _puzzle;
    [Serialized] LocalizedText? _titleLoc;
    [Serialized] RectTransform? _particles;
    [Serialized] TextBase? _txtTickets;
    [Serialized] TextBase? _txtChest;
    [Serialized] RectTransform? _ticketsFromCollection;
    [Serialized] RectTransform? _boostersFromChest;
    [Serialized] RectTransform? _anchor;
    [Serialized] SceneObject? _info;
    [Serialized] SceneObject? _rewards;
    [Serialized] RectTransform? _chest;
    [Serialized] RectTransform? _card;
    [Serialized] AnimatedCounterBehaviour? _ticketsFromChestCounter;
    [Serialized] AnimatedCounterBehaviour? _boostersFromChestCounter;
    RewardsCollectionData _collectionData;
    /// <summary>
    /// The last of the three long motions started. The short ones, such as the panel's pop or the
    /// found marker, are not kept here, so UntilSettled does not wait for them.
    /// </summary>
    Sequence? _running;

    /// <summary>The section's copy of the round's collection data, with the piece added once it has landed.</summary>
    public RewardsCollectionData CollectionData => _collectionData;

    /// <summary>
    /// Expects data that does not yet include the won piece, because AddPiece raises the count
    /// itself. It also brings the note back in place of the award row left by an earlier
    /// completion.
    /// </summary>
    public void SetCollectionData(RewardsCollectionData data)
    {
        _info?.SetActive(true);
        _rewards?.SetActive(false);
        _collectionData = data;
        UpdateUI();
    }

    public override void Show()
    {
        base.Show();
        _puzzle?.Owner.SetActive(true);
        // The panel pops in slightly after the section, while the won piece is visible at once.
        NewSequence().AppendInterval(_showPuzzlePanelDelay).AppendCallback(ShowPuzzlePanel);
    }

    public override void Hide()
    {
        // Checked before the base call so that the closing motion is started only for a section
        // that is showing.
        if (Owner.ActiveSelf)
            HidePuzzlePanel();
        base.Hide();
    }

    /// <summary>
    /// Draws from _collectionData alone, so it must follow AddPiece for the new piece to appear. It
    /// also sets the title to the collection's name, which would replace the completed title if
    /// called after the award has started.
    /// </summary>
    public void UpdateUI()
    {
        if (_titleLoc != null)
            _titleLoc.Term = TitlePrefix + _collectionData.CollectionCode;
        _puzzleBehaviour?.ShowPuzzle(_collectionData.CollectedItemsMask, _collectionData.OriginTexture);
        _puzzleBehaviour?.SetProgress(_collectionData.CollectedItemsCount, _collectionData.TotalItemsCount);
    }

    public void ShowPuzzlePanel()
    {
        PlaySound("soft_swoosh");
        if (_puzzlePanel == null)
            return;
        _puzzlePanel.Owner.SetActive(true);
        // Starting from a fixed 0.8 makes the pop look the same whatever scale the last
        // HidePuzzlePanel left; OutBack overshoots 1 a little before settling.
        _puzzlePanel.LocalScale = new Vector3(0.8f);
        NewSequence().Append(_puzzlePanel.ScaleTo(1f, 0.25f).SetEase(Ease.OutBack));
    }

    public void HidePuzzlePanel()
    {
        if (_puzzlePanel != null)
            NewSequence().Append(_puzzlePanel.ScaleTo(0.9f, 0.15f));
    }

    /// <summary>The won piece's cell in the 6 by 4 grid over the puzzle's area, from its top left corner; its centre when asked.</summary>
    public Vector2 GetPuzzlePosition(bool center)
    {
        // Without a container the size is zero, and the result is then the origin for any piece.
        var size = _puzzleBehaviour?.PuzzleContainerTransform?.Size ?? Vector2.Zero;
        return CellPosition(_collectionData.ItemIndex, size, center);
    }

    /// <summary>
    /// Pieces count from 1, left to right and then down, and y falls below zero because the origin
    /// is the top left corner. In a 600 by 400 container a cell is 100 by 100, so piece 8 is in
    /// column 1, row 1: its corner is (100, -100) and its centre (150, -150). An index from 1 to 24
    /// stays inside the grid.
    /// </summary>
    public static Vector2 CellPosition(int itemIndex, Vector2 container, bool center)
    {
        // The factor 0.25 is one over the four rows; a different row count needs it changed too.
        var (w, h) = (container.X / Columns, container.Y * 0.25f);
        var (column, row) = ((itemIndex - 1) % Columns, (itemIndex - 1) / Columns);
        var position = new Vector2(w * column, -h * row);
        return center ? position + new Vector2(w / 2f, -h / 2f) : position;
    }

    public void ShowFoundItemAnimation()
    {
        if (_particles == null)
            return;
        // Takes the corner and not the centre because the marker's pivot is its top left corner.
        PlaceInCell(_particles, center: false);
        _particles.Owner.SetActive(true);
        // The marker hides itself after the punch, so callers need not clean up.
        NewSequence().Append(_particles.PunchScale(new Vector3(0.4f), 0.5f, 4, 0.5f)).AppendCallback(() => _particles.Owner.SetActive(false));
    }

    /// <summary>The piece jumps into the awarded items' puzzle icon and the puzzle redraws with it; returns the seconds it takes.</summary>
    public float FlyPuzzle(RewardsAwardedItemsBehaviour awardedItems)
    {
        // Kept in _running so that UntilSettled can wait for the landing even if it comes later
        // than the returned time.
        var sequence = _running = NewSequence();
        // Only the flight depends on the icon and its target. Without them the steps below still
        // add the piece and count it in the panel.
        if (_puzzle != null && awardedItems.Puzzles is { } target)
        {
            sequence.Append(_puzzle.JumpTo(target.Position, 1f, 1, _flyPuzzleDuration));
            sequence.Join(_puzzle.SizeTo(target.SizeDelta, _flyPuzzleDuration));
        }
        // The data changes on landing, but the puzzle redraws only after the delay, so the eye can
        // move from the awarded items back to the puzzle. With the default fields the whole takes
        // 0.6 + 0.3 + 0.6 = 1.5 s.
        sequence.AppendCallback(() =>
        {
            _puzzle?.Owner.SetActive(false);
            AddPiece();
            awardedItems.AddPuzzles(1);
            PlaySound("collection_card_add");
        });
        sequence.AppendInterval(_puzzlePanelUpdateDelay);
        sequence.AppendCallback(() =>
        {
            ShowFoundItemAnimation();
            PlaySound("puzzle_inserted");
            UpdateUI();
        });
        sequence.AppendInterval(_puzzlePanelUpdateDelay * 2f);
        return Seconds(sequence);
    }

    /// <summary>The variant that flies the piece into its own cell of the puzzle.</summary>
    public float FlyPuzzleToCollection()
    {
        // Unlike FlyPuzzle, this leaves the awarded-items count alone. Flight and shrinking are
        // both appended, so they run one after the other and the total is 0.6 + 0.6 + 0.3 + 0.6 =
        // 2.1 s by default.
        var sequence = _running = NewSequence();
        if (_particles != null && _puzzle != null)
        {
            // The hidden marker is moved first only to turn the cell into a world position for the
            // piece to fly to. ShowFoundItemAnimation later moves it to the cell's corner.
            PlaceInCell(_particles, center: true);
            _puzzle.Owner.SetActive(true);
            sequence.Append(_puzzle.MoveTo(_particles.Position, _flyPuzzleDuration));
            sequence.Append(_puzzle.ScaleTo(0.5f, _flyPuzzleDuration));
        }
        sequence.AppendCallback(() =>
        {
            _puzzle?.Owner.SetActive(false);
            AddPiece();
        });
        sequence.AppendInterval(_puzzlePanelUpdateDelay);
        sequence.AppendCallback(() =>
        {
            ShowFoundItemAnimation();
            UpdateUI();
        });
        sequence.AppendInterval(_puzzlePanelUpdateDelay * 2f);
        return Seconds(sequence);
    }

    /// <summary>The completed episode's award: its tickets fly to the panel, then the chest opens and its boosters fly; returns the seconds.</summary>
    public float ShowCompletedAndFlyAwards(RewardsAwardedItemsBehaviour awardedItems)
    {
        var award = _collectionData.AwardData;
        var d = _showCollectionRewardsDuration;
        // The amounts are written before the award row is shown, so it does not appear with old
        // numbers.
        Write(_txtTickets, award.Tickets);
        Write(_txtChest, award.NestedAwardsSum);
        // With every part present and the default fields this runs for 3.7 s plus the tween time
        // of the two counters. Missing parts or zero amounts shorten it, which is why the length
        // is taken from the sequence.
        var sequence = _running = NewSequence();
        // The interval in the other branch lasts as long as the punch, so the steps after it start
        // at the same time with or without a panel.
        if (_puzzlePanel != null)
            sequence.Append(_puzzlePanel.PunchScale(new Vector3(0.08f), _completedAnimationDuration, 3, 0.5f));
        else
            sequence.AppendInterval(_completedAnimationDuration);
        // Swaps the title, the note and the award row in one step, and turns the grid on so that
        // the next step can fade it out.
        sequence.AppendCallback(() =>
        {
            PlaySound("puzzle_completed");
            if (_titleLoc != null)
                _titleLoc.Term = EpisodeCompleted;
            _info?.SetActive(false);
            _rewards?.SetActive(true);
            _puzzleBehaviour?.SetActiveGrid(true);
        });
        if (_puzzleBehaviour?.PuzzleMaterial is { } material)
            sequence.Append(Tweens.Float(1f, 0f, _gridFadeOutDuration, alpha => material.SetFloat(PuzzleConstants.GridAlpha, alpha)));
        if (_card != null)
            sequence.Append(_card.ScaleTo(0f, _cardOutDuration));
        // No tickets means no flight and no call to the panel. The icon grows where it stands,
        // with the anchor giving only the size.
        if (award.Tickets > 0 && _ticketsFromCollection != null && _anchor != null)
        {
            var icon = _ticketsFromCollection;
            sequence.AppendCallback(() =>
            {
                PlaySound("prize_fly_out");
                icon.Owner.SetActive(true);
            });
            sequence.Append(icon.SizeTo(_anchor.SizeDelta, d));
            sequence.AppendInterval(_ticketsFromChestCounter?.TweenDuration ?? 0f);
            sequence.AppendCallback(() => PlaySound("prize_fly"));
            // A missing target skips the flight only; the tickets are still counted by the
            // callback after it.
            if (awardedItems.Tickets is { } tickets)
            {
                sequence.Append(icon.JumpTo(tickets.Position, 1f, 1, d));
                sequence.Join(icon.SizeTo(tickets.SizeDelta, d));
            }
            sequence.AppendCallback(() =>
            {
                icon.Owner.SetActive(false);
                PlaySound("reward_tickets");
                awardedItems.AddTickets(award.Tickets);
            });
        }
        sequence.AppendInterval(_cardOutDuration);
        // The chest appears after the tickets are done, and it does so even when it holds no
        // boosters.
        sequence.AppendCallback(() => _chest?.Owner.SetActive(true));
        if (_chest != null)
            sequence.Append(_chest.PunchScale(new Vector3(0.15f), _chestOpeningDuration, 3, 0.5f));
        // Boosters come from the nested award, the chest's content, while the tickets above come
        // from the outer award.
        var boosters = award.NestedAward.Boosters;
        if (boosters > 0 && _boostersFromChest != null && _anchor != null)
        {
            var icon = _boostersFromChest;
            sequence.AppendCallback(() =>
            {
                PlaySound("prize_fly_out");
                icon.Owner.SetActive(true);
            });
            sequence.Append(icon.MoveTo(_anchor.Position, d).SetEase(Ease.OutQuad));
            sequence.Join(icon.SizeTo(_anchor.SizeDelta, d));
            // The counter is shown once the icon has reached the anchor, and the interval after it
            // lets the number run up before take-off. The amount paid is the local value, so a
            // missing counter does not change it.
            sequence.AppendCallback(() =>
            {
                _boostersFromChestCounter?.Owner.SetActive(true);
                _boostersFromChestCounter?.SetValue(boosters);
            });
            sequence.AppendInterval(_boostersFromChestCounter?.TweenDuration ?? 0f);
            sequence.AppendCallback(() =>
            {
                PlaySound("prize_fly");
                _boostersFromChestCounter?.Owner.SetActive(false);
            });
            if (awardedItems.Boosters is { } target)
            {
                sequence.Append(icon.JumpTo(target.Position, 1f, 1, d));
                sequence.Join(icon.SizeTo(target.SizeDelta, d));
            }
            sequence.AppendCallback(() =>
            {
                icon.Owner.SetActive(false);
                PlaySound("reward_boosters");
                awardedItems.AddBoosters(boosters);
            });
        }
        // The step hides the panel when the time returned is up; the last landing must not fall on that frame.
        sequence.AppendInterval(_puzzlePanelUpdateDelay);
        return Seconds(sequence);
    }

    /// <summary>
    /// Waits out the last motion started: on a slow window the motions run behind the clock (the game step is capped),
    /// and a panel hidden before its landing would drop the piece and the tickets it was to count.
    /// </summary>
    public IWait UntilSettled() => _running is { } running ? running.WaitForCompletion() : Wait.Until(static () => true);

    /// <summary>
    /// Runs when the piece lands. The mask has one bit per piece, the lowest for piece 1: with mask
    /// 0101 and count 2, piece 2 gives mask 0111 and count 3. Call it once per piece, since the
    /// count goes up even if the bit was already set.
    /// </summary>
    void AddPiece()
    {
        // Indexes start at 1, so a lower one names no piece and leaves both mask and count
        // unchanged.
        if (_collectionData.ItemIndex < 1)
            return;
        // The & 31 keeps the shift within the 32 bits of the mask; pieces 1 to 24 use bits 0 to
        // 23.
        _collectionData.CollectedItemsMask |= 1 << ((_collectionData.ItemIndex - 1) & 31);
        _collectionData.CollectedItemsCount++;
    }

    void PlaceInCell(RectTransform target, bool center)
    {
        // Without a container there is no grid to measure, and the target stays where it was.
        if (_puzzleBehaviour?.PuzzleContainerTransform is not { } container)
            return;
        // For piece 8 in a 600 by 400 container the corner (100, -100) becomes (-200, 100) when
        // measured from the centre.
        var cell = GetPuzzlePosition(center);
        var size = container.Size;
        // The grid is counted from the container's top left; the target is anchored at the container's centre.
        target.AnchoredPosition = cell + new Vector2(-size.X / 2f, size.Y / 2f);
    }

    /// <summary>
    /// Formats without regard to locale and skips a missing label.
    /// </summary>
    static void Write(TextBase? label, int value)
    {
        if (label != null)
            label.Text = string.Format(CultureInfo.InvariantCulture, "{0}", value);
    }
}
