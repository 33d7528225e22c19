using System.Collections;
using System.Numerics;
using Bonus.Impl;
using Engine.UI.Impl;
using Engine.Utils;
using Korvane.BingoBroker;
using Platform;
using Platform.Animation;
using Platform.Scenes;
using Platform.Tweens;

namespace Rewards.Impl;

/// <summary>
/// The rewards wheel after a round: one arrow lit per winning card, the reel spun until the round's finish position is
/// known and stopped on it, then the prize under each lit arrow flown into the awarded-items panel.
/// </summary>
public sealed partial class RewardsWheelBehaviour : UIComponentBehaviour
{
    public const int Sectors = 16;
    public const float SectorAngle = 22.5f;
    const float ArrowPause = 0.2f;
    const float FlightSeconds = 0.8f;
    const float JumpPower = 1f;
    const string CreditsCode = "credits";
    const string CollectionItemCode = "collection_item";
    const string AwardsTrigger = "Awards";
    const string OutTrigger = "Out";
    const float CardMarkStep = 190f;

    [Serialized] RectTransform? _reel;
    [Serialized] List<ReelSectorBehaviour> _reelSectors = [];
    [Serialized] List<SceneObject> _bigArrows = [];
    [Serialized] List<SceneObject> _smallArrows = [];
    [Serialized] List<Item> _items = [];
    [Serialized] List<ReelColor> _colors = [];
    int _finishPosition = -1;
    readonly int[] _winSectors = [12, 14, 1, 3];
    [Serialized] RewardsAwardedItemsBehaviour? _awardedItems;
    [Serialized] Animator? _animator;
    int[] _activeArrowsIndices = [];
    int _currentSector;
    int _filledSectors;
    float _angle;

    /// <summary>The sector the reel stops on; below 0 the reel keeps turning.</summary>
    public int FinishPosition { get => _finishPosition; set => _finishPosition = value; }

    /// <summary>The reel's angle in degrees; it falls as the reel turns.</summary>
    public float Angle => _angle;

    /// <summary>The sector under the reel's zero mark at an angle.</summary>
    public static int SectorAt(float angle)
    {
        var turned = angle % 360f;
        if (turned < 0f)
            turned += 360f;
        return (int)MathF.Floor(turned / SectorAngle) % Sectors;
    }

    /// <summary>
    /// The sectors of the linear part of the stop, before the eased last 135 degrees: the whole stop is b + 16 sectors
    /// (b = from the current sector back to the finish), so the reel ends on the finish at its offset within a sector.
    /// </summary>
    public static int StopSectors(float angle, int finish)
    {
        var b = SectorAt(angle) - finish;
        if (b < 0)
            b += Sectors;
        return b + 10;
    }

    /// <summary>The sector whose prize the win arrow takes when the reel stands on the finish position.</summary>
    public int WonSector(int arrow, int finish) => (_winSectors[arrow] + finish) % Sectors;

    /// <summary>
    /// Shows one card mark per card the round had, centred under the reel: a round of two cards offers no third or
    /// fourth card.
    /// </summary>
    public void ShowCards(int count)
    {
        var shown = Math.Clamp(count, 0, _smallArrows.Count);
        for (var k = 0; k < _smallArrows.Count; k++)
        {
            var mark = _smallArrows[k];
            mark.SetActive(k < shown);
            if (k < shown)
                mark.Rect.AnchoredPosition = new Vector2(CardMarkStep * (k - ((shown - 1) / 2f)), mark.Rect.AnchoredPosition.Y);
        }
    }

    public void ShowArrows(int[] positions)
    {
        PlaySound("soft_swoosh");
        _activeArrowsIndices = positions;
        foreach (var position in positions)
            Light(_smallArrows, position, true);
    }

    public void InitializeReels(WheelSectorData[] table)
    {
        _filledSectors = Math.Min(table.Length, _reelSectors.Count);
        for (var i = 0; i < table.Length && i < _reelSectors.Count; i++)
        {
            var sector = _reelSectors[i];
            var data = table[i];
            sector.Amount = data.Reward;
            sector.ItemCode = data.ItemCode;
            sector.ItemSprite = _items.FirstOrDefault(item => item.Code == data.ItemCode)?.Sprite;
            sector.Color = _colors.FirstOrDefault(color => color.Code == data.Color)?.Color ?? new Color(0f, 0f, 0f, 0f);
        }
    }

    /// <summary>Stands the reel in the middle of a sector; −1 picks one of the first fifteen at random.</summary>
    public void SetReelPosition(int position)
    {
        if (position == -1)
            position = RandomUtil.Random(0, Sectors - 1);
        _angle = (position - 0.5f) * -SectorAngle;
        Apply();
    }

    public void StartAnimation() => StartRoutine(Animate());

    protected override void Show() => Owner.SetActive(true);

    protected override void Hide()
    {
        if (_animator == null)
        {
            OnHidden();
            return;
        }
        _animator.Enabled = true;
        _animator.SetTrigger(OutTrigger);
    }

    /// <summary>The end of the show animation.</summary>
    void OnShown()
    {
        if (_animator != null)
            _animator.Enabled = false;
        OnShownAction?.Invoke();
    }

    /// <summary>The end of the hide animation.</summary>
    void OnHidden()
    {
        Owner.SetActive(false);
        OnHiddenAction?.Invoke();
    }

    protected override void OnDestroyed()
    {
        if (_reel != null)
            Tweens.Kill(_reel);
        base.OnDestroyed();
    }

    IEnumerator Animate()
    {
        yield return ShowArrowsSequentially();
        StartSpin();
    }

    IEnumerator ShowArrowsSequentially()
    {
        var pause = Wait.Seconds(ArrowPause);
        var big = 0;
        foreach (var position in _activeArrowsIndices)
        {
            Light(_smallArrows, position, false);
            yield return pause;
            Light(_bigArrows, big++, true);
            PlaySound("two_x_all_activate");
            yield return pause;
        }
    }

    void StartSpin() => Turn(-SectorAngle, 0.8f).SetEase(DailyWheelSpin.EaseInBack).OnComplete(RepeatSpin);

    void RepeatSpin() => Turn(-360f, 1f).SetEase(Ease.Linear).OnComplete(StopOrRepeatSpin);

    void StopOrRepeatSpin()
    {
        if (_finishPosition < 0)
            RepeatSpin();
        else
            StopSpinRotate();
    }

    void StopSpinRotate()
    {
        var c = StopSectors(_angle, _finishPosition);
        ReelSequence()
            .Append(Turn(-c * SectorAngle, c * 0.0625f).SetEase(Ease.Linear))
            .Append(Turn(-135f, 2f).SetEase(DailyWheelSpin.EaseOutBack))
            .OnComplete(() =>
            {
                PlaySound("fortune_prize");
                StartRoutine(ShowAwards());
            });
    }

    IEnumerator ShowAwards()
    {
        if (_animator != null)
        {
            _animator.Enabled = true;
            _animator.SetTrigger(AwardsTrigger);
        }
        yield return Wait.Seconds(0.5f);
        if (_animator != null)
            _animator.Enabled = false;
        var sequence = ReelSequence();
        for (var i = 0; i < _activeArrowsIndices.Length && i < _winSectors.Length; i++)
        {
            // A sector beyond a short table holds no prize, and the round model pays none for it.
            var index = WonSector(i, Math.Max(_finishPosition, 0));
            if (index >= _filledSectors || _reelSectors[index].ItemTransform is not { } item || _awardedItems == null)
                continue;
            var sector = _reelSectors[index];
            sector.ToTopLayer();
            var (target, arrive, sound) = sector.ItemCode switch
            {
                CreditsCode => (_awardedItems.Tickets, (Action<int>)_awardedItems.AddTickets, "reward_tickets"),
                CollectionItemCode => (_awardedItems.Puzzles, _awardedItems.AddPuzzles, "collection_card_add"),
                _ => (_awardedItems.Boosters, _awardedItems.AddBoosters, "reward_boosters"),
            };
            var amount = sector.Amount;
            sequence.AppendCallback(() => PlaySound("prize_fly"));
            if (target != null)
            {
                sequence.Append(item.JumpTo(target.Position, JumpPower, 1, FlightSeconds));
                sequence.Join(item.SizeTo(target.SizeDelta, FlightSeconds));
                sequence.Join(item.RotateTo(0f, FlightSeconds, RotateKind.Shortest));
            }
            sequence.AppendCallback(() =>
            {
                item.Owner.SetActive(false);
                arrive(amount);
                PlaySound(sound);
            });
        }
        sequence.AppendInterval(0.5f);
        sequence.OnComplete(() => CloseAction?.Invoke());
    }

    void PlaySoundTick()
    {
        var sector = SectorAt(_angle);
        if (sector == _currentSector)
            return;
        _currentSector = sector;
        PlaySound("fortune_click");
    }

    /// <summary>A turn by the given degrees from wherever the reel stands when the turn starts; every step ticks.</summary>
    Tween Turn(float degrees, float seconds)
    {
        var from = 0f;
        var turn = Tweens.Float(0f, 1f, seconds, progress =>
        {
            _angle = from + (degrees * progress);
            Apply();
            PlaySoundTick();
        }).OnStart(() => from = _angle);
        return _reel == null ? turn : turn.SetTarget(_reel);
    }

    /// <summary>A sequence that dies with the reel's tweens.</summary>
    Sequence ReelSequence()
    {
        var sequence = Tweens.Sequence();
        return _reel == null ? sequence : sequence.SetTarget(_reel);
    }

    void Apply()
    {
        if (_reel != null)
            _reel.LocalEulerZ = _angle;
    }

    void PlaySound(string id) => SoundManager?.Play(id);

    static void Light(List<SceneObject> arrows, int index, bool lit)
    {
        if (index >= 0 && index < arrows.Count && arrows[index].Rect.ChildCount > 0)
            arrows[index].Rect.GetChild(0).Owner.SetActive(lit);
    }

    /// <summary>The picture shown for a prize code.</summary>
    [Serializable]
    public sealed class Item
    {
        public string Code = "";
        public SceneObject? Sprite;
    }

    /// <summary>The wedge colour for a colour code of the wheel table.</summary>
    [Serializable]
    public sealed class ReelColor
    {
        public string Code = "";
        public Color Color;
    }
}
