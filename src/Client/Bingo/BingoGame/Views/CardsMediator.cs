/*
 * Builds the card views when the panel is shown and then links them to the round through notices.
 * A tap is matched to a card and cell, and a click the card reports back is sent on as a notice;
 * the look of the cell changes only when a later notice says so. The views sit in one dictionary
 * sorted by card id, and a card's place in it is the index sent with a click. Effect elements are
 * kept in a list so that removal can clear those still in flight. BlockInput stops the taps of the
 * player, while the automatic clicks call OnClickCell directly.
 */
using System.Collections;
using BingoGame.API;
using BingoGame.Impl;
using Broker.API;
using Engine.Assets.API;
using Engine.Audio.API.Consts;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Engine.Utils;
using HolidayManager.API;
using Korvane.Audio;
using Korvane.Services;
using Platform.Scenes;
using Platform.UI;
using Project.Assets;
using Rewards.API;
using Project.Settings;
using Project.UI;
using Tutorial.API;

namespace BingoGame.Views;

/// <summary>
/// The card panel's controller: one card view per card of the round, kept in step with the round model; taps become
/// <see cref="BingoGameNoticeKey.CellClicked"/> and <see cref="BingoGameNoticeKey.BingoClicked"/>, and the model's
/// answers are shown on the cards.
/// </summary>
public partial class CardsMediator<TBehaviour> : UIComponentMediator<TBehaviour> where TBehaviour : CardsBehaviour
{
    /// <summary>
    /// The least XP that gets the combo sound in OnShowCellXp: 25 does, 24 does not.
    /// </summary>
    public const int MultiDaubXp = 25;
    static readonly string[] DaubSounds = [SoundsCode.Daub1, SoundsCode.Daub2, SoundsCode.Daub3];

    readonly Random _random = new(Engine.Utils.RandomUtil.NextSeed());
    /// <summary>
    /// Sorted by card id, the order the cards were created in; OnClickCell derives the card index
    /// from it.
    /// </summary>
    SortedDictionary<long, CardBehaviour> _cardsBehaviours = [];
    /// <summary>
    /// Effect objects this mediator has to destroy. Whoever destroys one earlier should take it
    /// out, as DestroyElement does.
    /// </summary>
    List<SceneObject> _animatedElements = [];
    /// <summary>
    /// Cards whose unused rubies have already been sent off, so that later updates do not send them
    /// again.
    /// </summary>
    List<long> _cardsWithBingoIds = [];
    (int CardIndex, CardBehaviour Card)? _starReference;
    bool _blockInput;
    /// <summary>
    /// How many dropped balls the automatic clicks have dealt with; entries of DroppedBalls from
    /// this index on are new.
    /// </summary>
    int _droppedBallsLastAutoClickLength;

    public CardsMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
        : base(config, template, container, true)
    {
    }

    public IReadOnlyDictionary<long, CardBehaviour> CardsBehaviours => _cardsBehaviours;

    /// <summary>Taps no longer count, and every bingo button goes off.</summary>
    public bool BlockInput
    {
        get => _blockInput;
        set
        {
            // Setting false only lets taps through again; buttons that were switched off stay off
            // until a bingo notice turns them on.
            _blockInput = value;
            if (!value)
                return;
            foreach (var card in _cardsBehaviours.Values)
                card.SetBingoButtonActivity(false);
        }
    }

    protected RoomStateProxy? RoomState => GetProxy<RoomStateProxy>();

    protected override void OnRegister()
    {
        _cardsBehaviours = [];
        _animatedElements = [];
        _cardsWithBingoIds = [];
        AddContextHandler<SortedDictionary<long, CardData>>(BingoGameNoticeKey.CardsUpdated, OnCardsUpdated);
        AddContextHandler<UpdateCellNotice>(BingoGameNoticeKey.ShowCellClick, OnShowCellClick);
        AddContextHandler<UpdateCellNotice>(BingoGameNoticeKey.ShowWrongCellClick, OnShowWrongCellClick);
        AddContextHandler<ShowCellXpData>(BingoGameNoticeKey.ShowCellXp, OnShowCellXp);
        AddContextHandler<CheckBingoNotice>(BingoGameNoticeKey.CheckBingoLines, OnCheckBingoLines);
        AddContextHandler<ApplyBoosterNotice>(BingoGameNoticeKey.ShowUseBoosterAnimation, OnShowUseBoosterAnimation);
        AddContextHandler<ActivateBoosterNotice>(BingoGameNoticeKey.ShowActivateBoosterAnimationResult, OnShowActivateBoosterAnimationResult);
        AddContextHandler<BoosterType>(BingoGameNoticeKey.ShowUseBoosterAnimationFinished, OnShowUseBoosterAnimationFinished);
        AddContextHandler<RoomStateData>(BingoGameNoticeKey.RoomStateUpdated, OnRoomStateUpdated);
        AddContextHandler(BingoGameNoticeKey.ShowCellTooltips, OnShowCellTooltips);
        AddContextHandler<TutorialShowLineNotice>(TutorialNoticeKey.ShowTutorialLine, OnShowTutorialLine);
        AddContextHandler<TutorialStepNotice>(TutorialNoticeKey.ShowCellTooltipHelp, OnShowCellTooltipHelp);
        AddContextHandler<TransformDataNotice>(TutorialNoticeKey.GetCellTransformData, OnGetCellTransformData);
        AddContextHandler<TransformDataNotice>(TutorialNoticeKey.GetCardTransformData, OnGetCardTransformData);
        AddRoundOverHandlers();
        Behaviour!.AnimationFinishedAction = OnAnimationFinished;
        Behaviour.DestroyElementAction = DestroyElement;
        Behaviour.PointerClickAction = OnPointerClick;
        base.OnRegister();
    }

    protected override void OnRemove()
    {
        // The callbacks are cut before the card is destroyed, so a late event from a view cannot
        // reach a removed mediator.
        foreach (var card in _cardsBehaviours.Values)
        {
            card.ClickBingoAction = null;
            card.PlayBingoSoundAction = null;
            card.ClickCellAction = null;
            card.TemplateLookup = null;
            SceneObject.Destroy(card.Owner);
        }
        _cardsBehaviours = [];
        if (Behaviour is { } panel)
        {
            panel.AnimationFinishedAction = null;
            panel.DestroyElementAction = null;
            panel.PointerClickAction = null;
        }
        ClearElements();
        _cardsWithBingoIds = [];
        base.OnRemove();
    }

    protected override void OnShown()
    {
        base.OnShown();
        // Without a room state no cards are made; the routine runs on the behaviour and ends in
        // AnimateAfterCreation.
        if (RoomState is { } roomState)
            Behaviour?.StartRoutine(CreateCards(roomState.Cards, roomState.Bet, AnimateAfterCreation));
    }

    /// <summary>One card view per frame, in ascending card id.</summary>
    protected virtual IEnumerator CreateCards(SortedDictionary<long, CardData> cards, int bet, Action? callback)
    {
        // The routine spans several frames, and a change to the model's dictionary during that
        // time would break the enumeration, so it walks a copy.
        var sorted = new SortedDictionary<long, CardData>(cards);
        var index = 0;
        foreach (var (id, card) in sorted)
        {
            var view = CreateCard(card, index, sorted.Count);
            // Sent before the view is listed, so a handler that runs during the call,
            // OnCheckBingoLines among them, finds no view for this id yet.
            SendNotice(BingoGameNoticeKey.CheckBingoLines, new CheckBingoNotice(id, BingoType.Default, true));
            if (view != null)
            {
                view.UpdateBet(bet);
                _cardsBehaviours[id] = view;
            }
            // Rises even when no view could be made, so the cards after it keep their own slots.
            index++;
            yield return null;
        }
        callback?.Invoke();
    }

    /// <summary>
    /// Returns null when the template or its CardBehaviour is missing. The callbacks are in place
    /// before Initialize, and they carry the card's id, not its data, because updates arrive with
    /// new data for the same id.
    /// </summary>
    protected virtual CardBehaviour? CreateCard(CardData card, int index, int cardsCount)
    {
        if (TryGetTemplate(CardAssetConfig.Card) is not { } template || Behaviour!.CreateCard(template, index, cardsCount == 1) is not { } view)
            return null;
        var id = card.Id;
        view.ClickBingoAction = () => OnClickBingo(id);
        view.PlayBingoSoundAction = () => PlaySound(SoundsCode.Bingo);
        view.ClickCellAction = cell =>
        {
            // Checked at the time of the click, so blocking also works for cards that already
            // exist.
            if (!_blockInput)
                OnClickCell(id, cell, false);
        };
        view.TemplateLookup = TryGetTemplate;
        view.Initialize(card);
        // Only remembered here, since the flight has to wait until the cards are created. If
        // several cards have the star, the last one created is kept.
        if (card.LeaderboardStar)
            _starReference = (index, view);
        return view;
    }

    /// <summary>Where a cell stands on screen, scaled like its card slot; none without the card or the cell.</summary>
    public virtual TransformData? GetCellTransformData(long cardId, int cellIndex)
    {
        if (!_cardsBehaviours.TryGetValue(cardId, out var card) || card.GetCell(cellIndex) is not { } cell)
            return null;
        var data = TransformUtil.Convert(cell.Rect);
        var slot = card.Rect.Parent;
        // The scales of the slot and of its parent are multiplied, so 0.5 and 0.8 give 0.4; a
        // missing one counts as 1. The result replaces the cell's own scale.
        var scale = slot?.LocalScale ?? System.Numerics.Vector3.One;
        var parentScale = slot?.Parent?.LocalScale ?? System.Numerics.Vector3.One;
        return data with { LocalScale = new System.Numerics.Vector3(scale.X * parentScale.X, scale.Y * parentScale.Y, 0f) };
    }

    /// <summary>
    /// Sends the active boosters, an empty list without a room state, and then the notice that
    /// CardsExtension binds to UpdateCardsCommand.
    /// </summary>
    public void RequestCardUpdate()
    {
        SendNotice(BingoGameNoticeKey.ShowBoosterInRoundInfo, RoomState?.ActivatedBoosters ?? []);
        SendNotice(BingoGameNoticeKey.UpdateCards);
    }

    public void ClearElements()
    {
        foreach (var element in _animatedElements)
        {
            // Tweens aimed at the transform are stopped first, so they do not go on working on a
            // destroyed object. The list is emptied after the loop because removing entries inside
            // it would break the enumeration.
            Platform.Tweens.Tweens.Kill(element.Rect);
            SceneObject.Destroy(element);
        }
        _animatedElements.Clear();
    }

    /// <summary>An effect of the given template in the effects layer, listed until it is destroyed.</summary>
    public void InstantiateElement<T>(AssetConfigBase asset, Action<T> onComplete, Action? onError = null) where T : class
    {
        // Exactly one of the two callbacks is due, and it runs before the method returns, so
        // callers may use what onComplete stored straight away.
        if (TryGetTemplate(asset) is not { } template || SceneLayerConfig.AnimationsPrimary.Container is not { } effects)
        {
            onError?.Invoke();
            return;
        }
        var element = SceneObject.Instantiate(template, effects);
        // Listed before the component is looked up, so ClearElements also reaches an element that
        // turns out to lack it.
        _animatedElements.Add(element);
        if (element.GetComponent<T>() is { } component)
            onComplete(component);
        else
            onError?.Invoke();
    }

    void AnimateAfterCreation()
    {
        // Goes out once the creation routine has gone through the cards, so handlers can count on
        // the views being listed.
        SendNotice(TutorialNoticeKey.UpdateCardsTutorial);
        if (_starReference is { } star)
            Behaviour?.ShowShadowStar(star.Card, star.CardIndex);
    }

    void OnPointerClick(PointerEvent e)
    {
        // Press and release positions are compared, so that a drag across the cards does not daub
        // a cell.
        if (_blockInput || !CardTapLocator.IsTap(e.PressPosition, e.Position))
            return;
        foreach (var card in _cardsBehaviours.Values)
        {
            // The point is converted into each card's own cell area, so the slot's scale and
            // position need no handling here.
            if (card.CellRect is not { } cellRect || !RectMath.ScreenToLocal(cellRect, e.Position, e.PressCamera, out var local))
                continue;
            if (CardTapLocator.TryLocateCell(cellRect.LocalRect, local, out var cell))
                card.OnClickCell(cell);
        }
    }

    void OnClickCell(long cardId, int cellId, bool automark)
    {
        // The index is the card's place among the sorted ids: with cards 7, 9 and 12, card 12
        // gives 2. An id without a view gives -1, and the notice is sent all the same.
        var index = 0;
        var cardIndex = -1;
        foreach (var id in _cardsBehaviours.Keys)
        {
            if (id == cardId)
            {
                cardIndex = index;
                break;
            }
            index++;
        }
        SendNotice(BingoGameNoticeKey.CellClicked, new UpdateCellNotice(cardIndex, cardId, cellId, [], automark ? 1 : 0));
    }

    void OnClickBingo(long cardId)
    {
        // The click is heard even while input is blocked; in that state the player is told that no
        // bingo is left and no claim is sent.
        PlaySound(SoundsCode.Click);
        if (_blockInput)
            SendNotice(ProjectUINoticeKey.ShowNoBingoLeft);
        else
            SendNotice(BingoGameNoticeKey.BingoClicked, new CheckBingoNotice(cardId, BingoType.Default, true));
    }

    void OnCardsUpdated(SortedDictionary<long, CardData> cards) => Behaviour?.StartRoutine(UpdateCards(cards));

    /// <summary>
    /// Refreshes one card per frame; ids without a view are skipped and take no frame.
    /// </summary>
    IEnumerator UpdateCards(SortedDictionary<long, CardData> cards)
    {
        foreach (var (id, card) in cards)
        {
            if (!_cardsBehaviours.TryGetValue(id, out var view))
                continue;
            // True only the first time a card arrives with a bingo. Its rubies on cells not yet
            // selected are then sent for activation, and the id is stored even if there were none.
            if (card.Bingo > 0 && !_cardsWithBingoIds.Contains(id))
            {
                for (var i = 0; i < (card.Cells?.Length ?? 0); i++)
                {
                    var cell = card.Cells![i];
                    if (cell.Booster == BoosterType.Ruby && cell.Selected == CellSelectedState.None)
                        SendNotice(BingoGameNoticeKey.ShowActivateBoosterAnimation, new ActivateBoosterNotice(id, i, BoosterType.Ruby));
                }
                _cardsWithBingoIds.Add(id);
            }
            view.UpdateCard(card);
            yield return null;
        }
    }

    void OnShowCellClick(UpdateCellNotice notice)
    {
        // The model has accepted the click, so only now does the cell show as daubed.
        if (_cardsBehaviours.TryGetValue(notice.CardId, out var card))
            card.GetCell(notice.CellId)?.SetDaubState(CellSelectedState.Right);
    }

    void OnShowWrongCellClick(UpdateCellNotice notice)
    {
        PlaySound(SoundsCode.WrongDaub);
        if (_cardsBehaviours.TryGetValue(notice.CardId, out var card))
            card.GetCell(notice.CellId)?.ShowWrongDaub();
    }

    void OnShowCellXp(ShowCellXpData data)
    {
        if (!_cardsBehaviours.TryGetValue(data.CardId, out var card) || RoomState is not { } roomState)
            return;
        // The cell comes from the model and not from the view, because its value and booster
        // decide the sound; a cell id out of range ends the handler.
        var cells = roomState.GetCard(data.CardId).Cells;
        if (cells == null || data.CellId < 0 || data.CellId >= cells.Length)
            return;
        var cell = cells[data.CellId];
        // Only the sound depends on the ball having been dropped; the XP is shown in either case.
        if (roomState.IsBallWasDropped(cell.Value))
        {
            var combo = cell.Booster == BoosterType.HolidayEvent || data.MultiDaubXp >= MultiDaubXp;
            PlaySound(combo ? SoundsCode.DaubCombo : DaubSounds[_random.Next(DaubSounds.Length)]);
        }
        card.GetCell(data.CellId)?.ShowXp(data);
    }

    void OnCheckBingoLines(CheckBingoNotice notice)
    {
        // A card under its badge has been claimed already; its button stays off.
        if (notice.BingoType == BingoType.Default && notice.IsBingo && _cardsBehaviours.TryGetValue(notice.CardId, out var card) && !card.IsBingoShown)
            card.SetBingoButtonActivity(true);
    }

    void OnShowUseBoosterAnimation(ApplyBoosterNotice notice)
    {
        // With no target cells nothing is answered, not even the result notice.
        if (notice.TargetCells is not { Count: > 0 } targets)
            return;
        var transforms = new List<TransformData>();
        foreach (var (cardId, cells) in targets)
        {
            foreach (var cell in cells)
            {
                // Cells without a view are left out, so there may be fewer transforms than target
                // cells.
                if (GetCellTransformData(cardId, cell) is { } data)
                    transforms.Add(data);
            }
        }
        var sound = notice.BoosterType switch
        {
            BoosterType.GiftBox => SoundsCode.BoosterChestActivate,
            BoosterType.InstantWin => SoundsCode.InstantWinActivate,
            BoosterType.DoublePayout => "two_x_all_activate",
            BoosterType.DoubleXp => SoundsCode.TwoXXpActivate,
            _ => null,
        };
        // A booster without an entry above is silent, but its result is still sent.
        if (sound != null)
            PlaySound(sound);
        SendNotice(BingoGameNoticeKey.ShowUseBoosterAnimationResult, new ApplyBoosterNotice(notice.BoosterType, targets, transforms));
    }

    void OnShowUseBoosterAnimationFinished(BoosterType type) =>
        InstantiateElement<PopupTextBehaviour>(GameAssetConfig.PopupNameOfUsedBooster,
            popup => Behaviour?.AnimatePopupNameOfUsedBoosterText(popup, BoosterFlights.TokenOf(type), "", ""));

    void OnShowActivateBoosterAnimationResult(ActivateBoosterNotice notice)
    {
        if (!_cardsBehaviours.TryGetValue(notice.CardId, out var card) || card.GetCell(notice.CellId) is not { } cell)
            return;
        // With no flight to show there is nothing to wait for, so the card refresh is requested at
        // once and not from the landing callback.
        if (BoosterFlights.FlightOf(notice.BoosterType) is not { } flight || TryGetTemplate(flight) is not { } template
            || SceneLayerConfig.AnimationsPrimary.Container is not { } effects)
        {
            SendNotice(BingoGameNoticeKey.UpdateCards);
            return;
        }
        var element = SceneObject.Instantiate(template, effects);
        _animatedElements.Add(element);
        // Without a target the element flies to where it already stands.
        var target = notice.TargetTransformData?.Position ?? element.Rect.Position;
        // Runs when the booster's effect is over. The element is unlisted and destroyed before the
        // refresh, so the cards change only after the flight has gone from the screen.
        cell.UseBooster(element, notice.BoosterType, target, () =>
        {
            if (notice.BoosterType == BoosterType.Ruby)
                PlaySound(SoundsCode.CrystalCollect);
            else if (notice.BoosterType == BoosterType.HolidayEvent)
            {
                // A missing room state counts as a bet of 1.
                SendNotice(HolidayManagerNoticeKey.CollectCurrency, RoomState?.Bet ?? 1);
                PlaySound(SoundsCode.ThxLeaves);
            }
            _animatedElements.Remove(element);
            SceneObject.Destroy(element);
            RequestCardUpdate();
        });
    }

    void OnRoomStateUpdated(RoomStateData data)
    {
        var settings = GetProxy<ProjectSettingsProxy>();
        var player = GetProxy<IPlayerProxy>();
        // The automatic daubs need both the setting and a tester's account. Balls that drop while
        // this check fails are not counted, so they are still new when it first passes.
        if (settings?.AutodaubsEnabled != true || player?.UserRole != UserRole.Tester || RoomState is not { } roomState)
            return;
        var balls = roomState.DroppedBalls;
        if (balls.Length <= _droppedBallsLastAutoClickLength)
            return;
        // With 7 balls handled and 9 dropped, this takes the entries at index 7 and 8.
        var fresh = balls.AsSpan(_droppedBallsLastAutoClickLength).ToArray();
        foreach (var (id, card) in roomState.Cards)
        {
            if (card.Bingo >= 1 || card.Cells == null || !_cardsBehaviours.TryGetValue(id, out var view))
                continue;
            for (var i = 0; i < card.Cells.Length; i++)
            {
                var cell = card.Cells[i];
                // Besides being free and dropped, the value must be among the new balls, so one
                // ball does not cause clicks again on later updates.
                if (cell.Selected != CellSelectedState.None || !roomState.IsBallWasDropped(cell.Value) || Array.IndexOf(fresh, cell.Value) < 0)
                    continue;
                view.GetCell(i)?.SetTooltipHelp(true);
                // Sent with automark false, so the model receives the same notice as for a
                // player's tap.
                OnClickCell(id, i, false);
            }
        }
        // Moved on only after the cards were gone through, since the slice above starts from the
        // old count.
        _droppedBallsLastAutoClickLength = roomState.DroppedBalls.Length;
    }

    void OnShowCellTooltips()
    {
        if (RoomState is { } roomState)
        {
            foreach (var (id, card) in roomState.Cards)
            {
                if (card.Bingo >= 1 || card.Cells == null || !_cardsBehaviours.ContainsKey(id))
                    continue;
                for (var i = 0; i < card.Cells.Length; i++)
                {
                    var cell = card.Cells[i];
                    // Unlike the automatic daubs, this looks at the whole list of dropped balls,
                    // and the click carries 1 as its last value to mark it as automatic.
                    if (cell.Selected == CellSelectedState.None && roomState.IsBallWasDropped(cell.Value) && Array.IndexOf(roomState.DroppedBalls, cell.Value) >= 0)
                        OnClickCell(id, i, true);
                }
            }
        }
        // Sent in every case, also without a room state, so whoever waits for the tooltips can go
        // on.
        SendNotice(BingoGameNoticeKey.FinishShowCellTooltips);
    }

    void OnShowTutorialLine(TutorialShowLineNotice notice)
    {
        if (_cardsBehaviours.TryGetValue(notice.CardId, out var card))
            card.ShowTutorialLightLine(notice.BingoLineIndex);
    }

    void OnShowCellTooltipHelp(TutorialStepNotice notice)
    {
        if (_cardsBehaviours.TryGetValue(notice.CardId, out var card))
            card.GetCell(notice.CellId)?.SetTooltipHelp(notice.Show);
    }

    /// <summary>
    /// The answer is written into the notice itself, where the sender can read it; it is null when
    /// the card or cell has no view.
    /// </summary>
    void OnGetCellTransformData(TransformDataNotice notice) => notice.TargetTransformData = GetCellTransformData(notice.CardId, notice.CellId);

    /// <summary>
    /// Prefers the place the card gives for its bingo pointer and falls back to the whole card's
    /// rectangle; null without a view.
    /// </summary>
    void OnGetCardTransformData(TransformDataNotice notice) =>
        notice.TargetTransformData = _cardsBehaviours.TryGetValue(notice.CardId, out var card) ? card.BingoPointerPlacement() ?? TransformUtil.Convert(card.Rect) : null;

    void OnAnimationFinished() => SendNotice(PreRewardsNoticeKey.StartNextAnimation);

    /// <summary>
    /// Given to the behaviour as DestroyElementAction. An element that was not listed, such as the
    /// total score, is destroyed just the same.
    /// </summary>
    void DestroyElement(SceneObject element)
    {
        _animatedElements.Remove(element);
        SceneObject.Destroy(element);
    }

    /// <summary>
    /// Without a registered sound service the call does nothing, so effects run on silently.
    /// </summary>
    static void PlaySound(string id) => ServiceLocator.Get<ISoundService>(withoutWarnings: true)?.Play(id);
}
