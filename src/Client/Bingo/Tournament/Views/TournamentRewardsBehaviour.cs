using System.Globalization;
using System.Numerics;
using CardsCollection.API;
using CardsCollection.Views;
using Engine;
using Engine.Audio.API.Consts;
using Engine.UI.Impl;
using Platform.Assets;
using Platform.Localization;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;

namespace Tournament.Views;

/// <summary>
/// A finished tournament's award as a chest: the place and the league's chest, then, once the server has paid, the
/// chest opens and what the server paid flies out of it: tickets and boosters into the award strip, each card pack as a
/// tile of its own, laid out four to the upper row and the rest to the lower. Fast forward jumps to the final picture.
/// </summary>
public sealed partial class TournamentRewardsBehaviour : LayeredUIComponentBehaviour
{
    const string NothingPaid = "TournamentRewards: the server paid nothing, the chest stays shut";
    const float StepTime = 0.6f;
    const float OpenDelay = 3f;
    const int TopPlaces = 3;
    const int UpperRowPacks = 4;
    static readonly Vector2 PackStartSize = new(22f, 37f);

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
    [Serialized] RectTransform? _cardsStartPoint;
    [Serialized] SceneObject? _upperCardAnchor;
    [Serialized] RectTransform? _upperContainer;
    [Serialized] RectTransform? _lowerContainer;
    [Serialized] RectTransform? _cardAnchor;
    [Serialized] Vector2 _defaultCardSize = new(CardsPacksElementBehaviour.Width, CardsPacksElementBehaviour.Height);
    [Serialized] RectTransform? _newCardsParent;
    [Serialized] SceneObject? _glow;
    [Serialized] float _animationSpeed = 1f;
    readonly List<Sequence> _sequences = [];
    readonly List<CardsPacksElementBehaviour> _packViews = [];
    readonly List<SceneObject> _packSlots = [];
    TournamentAwardData _award;
    IReadOnlyList<CardsPackData> _packs = [];
    int _stripTickets;
    int _stripBoosters;

    public Action? CollectAction { get; set; }

    public Action? OkAction { get; set; }

    /// <summary>The rewards still to fly out of the chest.</summary>
    public int RewardCounter { get; private set; }

    /// <summary>Whether the chest was opened: only an award the server paid opens it.</summary>
    public bool ChestOpened => _openChestImage?.Owner.ActiveSelf == true;

    /// <summary>The tiles of the award's card packs, in the award's order.</summary>
    public IReadOnlyList<CardsPacksElementBehaviour> PackViews => _packViews;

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
    public void SetAward(TournamentAwardData award, IReadOnlyList<CardsPackData> packs)
    {
        _award = award;
        _packs = packs;
        if (award == default)
        {
            Log.Warn(NothingPaid);
            ShowFinal();
            return;
        }
        RewardCounter = packs.Count + (award.Credits > 0 ? 1 : 0) + (award.Boosters > 0 ? 1 : 0);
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
        foreach (var pack in _packs)
            FlyPack(flight, pack);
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

    /// <summary>
    /// A pack's tile comes out of the chest small, grows to the card anchor's size while its slot in the upper row
    /// opens, and fades; the final picture lays it out.
    /// </summary>
    void FlyPack(Sequence flight, CardsPackData pack)
    {
        if (_cardAnchor == null || _upperContainer == null || _upperCardAnchor == null
            || TemplateCatalog.Get(CardsPacksElementBehaviour.TemplatePrefix + pack.Code) is not { } template)
            return;
        var slot = SceneObject.Instantiate(_upperCardAnchor, _upperContainer.Owner);
        slot.SetActive(true);
        _packSlots.Add(slot);
        var view = SceneObject.Instantiate(template, _newCardsParent?.Owner ?? Owner).GetComponent<CardsPacksElementBehaviour>()!;
        view.InitializePack(pack, true);
        view.SetCounter(1);
        view.HideCounter();
        // The tile keeps its own size and is drawn at the size it flies at, so its picture and name shrink with it.
        var rect = view.Owner.Rect;
        rect.SizeDelta = _defaultCardSize;
        rect.LocalScale = new Vector3(PackStartSize.X / _defaultCardSize.X, PackStartSize.Y / _defaultCardSize.Y, 1f);
        if (_cardsStartPoint != null)
            rect.Position = _cardsStartPoint.Position;
        view.Owner.SetActive(false);
        _packViews.Add(view);
        var group = view.Owner.GetComponent<CanvasGroup>() ?? view.Owner.AddComponent<CanvasGroup>();
        var anchor = _cardAnchor;
        var grown = new Vector3(anchor.Size.X / _defaultCardSize.X, anchor.Size.Y / _defaultCardSize.Y, 1f);
        flight.AppendCallback(() => SoundManager?.Play("prize_fly_out"));
        flight.AppendInterval(StepTime);
        flight.AppendCallback(() =>
        {
            view.Owner.SetActive(true);
            Decrease();
        });
        flight.Append(rect.MoveTo(anchor.Position, StepTime).SetEase(Ease.OutQuad));
        flight.Join(slot.Rect.SizeTo(_defaultCardSize, StepTime));
        flight.Join(rect.ScaleTo(grown, StepTime));
        flight.AppendInterval(StepTime);
        flight.Append(group.FadeTo(0f, StepTime / 1.5f));
        flight.AppendInterval(StepTime);
    }

    /// <summary>The first four tiles go to the upper row and the others to the lower one, whole and at the card size.</summary>
    void LayOutPacks()
    {
        if (_packViews.Count == 0)
            return;
        foreach (var slot in _packSlots)
            SceneObject.Destroy(slot);
        _packSlots.Clear();
        // The tiles stand where the chest stood: it has given them out.
        _chestImage?.Owner.SetActive(false);
        _openChestImage?.Owner.SetActive(false);
        _glow?.SetActive(false);
        _rewardCounter?.SetActive(false);
        _upperContainer?.Owner.Rect.Parent?.Owner.SetActive(true);
        for (var i = 0; i < _packViews.Count; i++)
        {
            var container = i < UpperRowPacks ? _upperContainer : _lowerContainer;
            if (container == null)
                continue;
            container.Owner.SetActive(true);
            var view = _packViews[i];
            view.Owner.Rect.SetParent(container, keepWorld: false);
            if (view.Owner.GetComponent<CanvasGroup>() is { } group)
                group.Alpha = 1f;
            view.Owner.Rect.LocalScale = Vector3.One;
            view.Owner.Rect.SizeDelta = _defaultCardSize;
            view.Owner.SetActive(true);
        }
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
        LayOutPacks();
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
