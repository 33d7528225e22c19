using System.Globalization;
using Engine;
using Engine.Audio.API.Consts;
using Engine.UI.Impl;
using Platform.Localization;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;

namespace Tournament.Views;

/// <summary>
/// A finished tournament's award as a chest: the place and the league's chest, then, once the server has paid, the
/// chest opens and what the server paid flies into the award strip. Fast forward jumps to the final picture.
/// </summary>
public sealed partial class TournamentRewardsBehaviour : LayeredUIComponentBehaviour
{
    const string NothingPaid = "TournamentRewards: the server paid nothing, the chest stays shut";
    const float StepTime = 0.6f;
    const float OpenDelay = 3f;
    const int TopPlaces = 3;

    [Serialized] SceneObject? _btnCollect;
    [Serialized] SceneObject? _btnClose;
    [Serialized] SceneObject? _btnFastForward;
    [Serialized] SceneObject? _btnClaim;
    [Serialized] SceneObject? _topPercentage;
    [Serialized] LocalizationParams? _topPercentText;
    [Serialized] LocalizationParams? _rankText;
    [Serialized] List<Sprite?> _closedChests = [];
    [Serialized] List<Sprite?> _openedChests = [];
    [Serialized] Image? _chestImage;
    [Serialized] Image? _openChestImage;
    [Serialized] RectTransform? _tickets;
    [Serialized] RectTransform? _boosters;
    [Serialized] TextBase? _txtTicketsCounter;
    [Serialized] TextBase? _txtBoostersCounter;
    [Serialized] RectTransform? _anchor;
    [Serialized] RectTransform? _stripTicketsTarget;
    [Serialized] RectTransform? _stripBoostersTarget;
    [Serialized] TextBase? _txtStripTickets;
    [Serialized] TextBase? _txtStripBoosters;
    [Serialized] SceneObject? _rewardCounter;
    [Serialized] TextBase? _txtRewardCounter;
    [Serialized] float _animationSpeed = 1f;
    readonly List<Sequence> _sequences = [];
    TournamentAwardData _award;
    int _packs;
    int _stripTickets;
    int _stripBoosters;

    public Action? CollectAction { get; set; }

    public Action? OkAction { get; set; }

    /// <summary>The rewards still to fly out of the chest.</summary>
    public int RewardCounter { get; private set; }

    /// <summary>Whether the chest was opened: only an award the server paid opens it.</summary>
    public bool ChestOpened => _openChestImage?.Owner.ActiveSelf == true;

    public void ShowPlace(TournamentResultData result)
    {
        _rankText?.SetParameterValue("PLACE", Text(result.Place), false);
        var ranked = result.Place > TopPlaces;
        _topPercentage?.SetActive(ranked);
        if (ranked)
            _topPercentText?.SetParameterValue("PERCENT", Text(CompetitionJson.Percent(result.League.PercentUsers)), false);
        var index = TournamentLeagueCode.List.ToList().IndexOf(result.League.Code ?? string.Empty);
        if (_chestImage != null && index >= 0 && index < _closedChests.Count)
            _chestImage.Sprite = _closedChests[index];
        if (_openChestImage != null && index >= 0 && index < _openedChests.Count)
            _openChestImage.Sprite = _openedChests[index];
    }

    public void OnCollect()
    {
        SoundManager?.Play(SoundsCode.Click);
        _btnCollect?.SetActive(false);
        CollectAction?.Invoke();
    }

    public void OnOk()
    {
        SoundManager?.Play(SoundsCode.Click);
        OkAction?.Invoke();
    }

    /// <summary>What the server paid; an empty award (a failed collect) shows no chest opening, only the way out.</summary>
    public void SetAward(TournamentAwardData award, int packs)
    {
        _award = award;
        _packs = packs;
        if (award == default)
        {
            Log.Warn(NothingPaid);
            ShowFinal();
            return;
        }
        RewardCounter = packs + (award.Credits > 0 ? 1 : 0) + (award.Boosters > 0 ? 1 : 0);
        var wait = NewSequence();
        wait.AppendInterval(OpenDelay);
        wait.AppendCallback(ChestOpen);
    }

    public void OnFastForward()
    {
        foreach (var sequence in _sequences)
            sequence.Kill();
        _sequences.Clear();
        ShowFinal();
    }

    void ChestOpen()
    {
        SoundManager?.Play("puzzle_chest_open");
        if (_txtRewardCounter != null)
            _txtRewardCounter.Text = Text(RewardCounter);
        _rewardCounter?.SetActive(true);
        _chestImage?.Owner.SetActive(false);
        _openChestImage?.Owner.SetActive(true);
        var flight = NewSequence();
        Fly(flight, _tickets, _txtTicketsCounter, _award.Credits, _stripTicketsTarget, () => AddStrip(_award.Credits, 0), "reward_tickets");
        Fly(flight, _boosters, _txtBoostersCounter, _award.Boosters, _stripBoostersTarget, () => AddStrip(0, _award.Boosters), "reward_boosters");
        for (var i = 0; i < _packs; i++)
        {
            flight.AppendInterval(StepTime);
            flight.AppendCallback(Decrease);
        }
        flight.AppendCallback(ShowFinal);
        _btnFastForward?.SetActive(true);
    }

    void Fly(Sequence flight, RectTransform? item, TextBase? counter, int amount, RectTransform? target, Action arrive, string arriveSound)
    {
        if (amount <= 0 || item == null || _anchor == null || target == null)
            return;
        var anchor = _anchor;
        flight.AppendCallback(() =>
        {
            SoundManager?.Play("prize_fly_out");
            item.Owner.SetActive(true);
            Decrease();
            if (counter != null)
                counter.Text = Text(amount);
        });
        flight.Append(item.MoveTo(anchor.Position, StepTime).SetEase(Ease.OutQuad));
        flight.AppendInterval(StepTime);
        flight.AppendCallback(() => SoundManager?.Play("prize_fly"));
        flight.Append(item.JumpTo(target.Position, 1f, 1, StepTime));
        flight.AppendCallback(() =>
        {
            SoundManager?.Play(arriveSound);
            item.Owner.SetActive(false);
            arrive();
        });
    }

    void Decrease()
    {
        RewardCounter = Math.Max(RewardCounter - 1, 0);
        if (_txtRewardCounter != null)
            _txtRewardCounter.Text = Text(RewardCounter);
    }

    void AddStrip(int tickets, int boosters)
    {
        _stripTickets += tickets;
        _stripBoosters += boosters;
        WriteStrip();
    }

    /// <summary>The final picture: the strip holds exactly what the server paid, and the popup can be closed.</summary>
    void ShowFinal()
    {
        _stripTickets = _award.Credits;
        _stripBoosters = _award.Boosters;
        WriteStrip();
        _tickets?.Owner.SetActive(false);
        _boosters?.Owner.SetActive(false);
        _btnFastForward?.SetActive(false);
        _btnClaim?.SetActive(true);
        _btnClose?.SetActive(true);
    }

    void WriteStrip()
    {
        if (_txtStripTickets != null)
            _txtStripTickets.Text = _stripTickets.ToString("n0", CultureInfo.InvariantCulture);
        if (_txtStripBoosters != null)
            _txtStripBoosters.Text = _stripBoosters.ToString("n0", CultureInfo.InvariantCulture);
    }

    Sequence NewSequence()
    {
        var sequence = Tweens.Sequence();
        sequence.TimeScale = _animationSpeed;
        _sequences.Add(sequence);
        return sequence;
    }

    protected override void OnDestroyed()
    {
        foreach (var sequence in _sequences)
            sequence.Kill();
        _sequences.Clear();
        base.OnDestroyed();
    }

    static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
