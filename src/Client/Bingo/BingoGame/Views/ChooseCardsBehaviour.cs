/*
 * Turns clicks on the bet and card buttons into steps of a CardsChoice, redraws the screen from
 * it, and hands everything beyond the screen to callbacks that the mediator fills in. A click
 * steps the choice, then goes through the BetNumber or CardsSelected setter, which notifies the
 * callback, writes the number and calls VisualUpdate. The round's phases come the other way: the
 * mediator calls the Show and Update methods, which switch panels and fill texts. Serialized
 * references are mostly null-checked, so a layout may leave many of them out.
 */
using System.Globalization;
using Engine.Audio.API.Consts;
using Engine.UI.Impl;
using Korvane.Audio;
using Korvane.Services;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace BingoGame.Views;

/// <summary>
/// The pre-round screen of a hall: the bet and card count with the price and the payoffs they unlock, the play
/// button, and while the round is awaited the bought cards, the countdown or the bingos left.
/// </summary>
public sealed partial class ChooseCardsBehaviour : LayeredUIComponentBehaviour
{
    const int MinCardsDefault = 1;

    /// <summary>The running quest the player works on, as a small sticker beside the cards; the phone layout has none.</summary>
    public void ShowQuestSticker(Quests.API.QuestData quest, Project.Users.ProjectPlayerQuestData record, TimeSpan left)
    {
        if (_questSticker == null || _questStickerButton == null)
            return;
        _questSticker.SetActive(true);
        _questStickerButton.Init(quest, record);
        _questStickerButton.SetTimeLeft(left);
    }

    /// <summary>
    /// These four bounds are read once, when Choice is first used; changing them after that has no
    /// effect on the existing choice.
    /// </summary>
    public int MinBet = CardsChoice.DefaultMinBet;
    public int MaxBet = CardsChoice.DefaultMaxBet;
    public int MinCards = MinCardsDefault;
    public int MaxCards = CardsChoice.DefaultMaxCards;
    public int TutorCardsCount = 2;

    [Serialized] SceneObject? _panelChooseCards;
    [Serialized] SceneObject? _questSticker;
    [Serialized] SceneObject? _holidayBetHolder;
    [Serialized] SceneObject? _holidayQuestHolder;
    [Serialized] Quests.Impl.ChallengeElementBehaviour? _questStickerButton;
    [Serialized] SceneObject[] _Cards = [];
    [Serialized] SceneObject[] _CardsDiamonds = [];
    [Serialized] Text? _selectedCardsNumber;
    [Serialized] Shape? _btnSelectCardsPlus;
    [Serialized] Shape? _btnSelectCardsMinus;
    [Serialized] Shape? _btnIncreaseBet;
    [Serialized] Shape? _btnDecreaseBet;
    [Serialized] Text? _betTextField;
    [Serialized] Text? _txtTotalPrice;
    [Serialized] SceneObject[] _xpLinesCovers = [];
    [Serialized] SceneObject? _panelRubyAndJackpot;
    [Serialized] List<Text> _listOfRubyPayoffs = [];
    [Serialized] Text? _jackpotInfo;
    [Serialized] Text? _jackpotInfo2;
    [Serialized] SceneObject[] _jackpotSymbols = [];
    [Serialized] SceneObject? _jackpotTopOff;
    [Serialized] SceneObject? _jackpotTopStateOn;
    [Serialized] SceneObject? _jackpotOnSelectCards;
    [Serialized] SceneObject? _qualifiedText;
    [Serialized] SceneObject? _panelButtons;
    [Serialized] SceneObject? _panelTooltips;
    [Serialized] SceneObject? _btnAds;
    [Serialized] Text? _txtRewardAds;
    [Serialized] Text? _locTooltip;
    [Serialized] SceneObject? _panelCardsSelected;
    [Serialized] SceneObject? _panelPurchasedCards;
    [Serialized] SceneObject[] _listOfCards = [];
    [Serialized] Text? _txtCountBuyCards;
    [Serialized] Text? _txtPriceBuyCards;
    [Serialized] SceneObject? _panelCountdown;
    [Serialized] Text? _txtCountdown;
    [Serialized] SceneObject? _panelBingoRemaining;
    [Serialized] Text? _txtBingoRemains;

    CardsChoice? _choice;
    /// <summary>
    /// The payoff that did not fit the ruby fields, as text. SetRubyPayoffs stores it and
    /// JackpotText puts it into the translated jackpot line.
    /// </summary>
    string _jackpotValue = "";
    bool _isTutorial;

    public Action? CancelAction { get; set; }
    public Action? BuyBoostersAction { get; set; }
    public Action<int>? ChangeTooltipAction { get; set; }
    public Action<int>? CardsSelectedAction { get; set; }
    /// <summary>Where the running holiday's label of the currency a round can earn goes, beside the title.</summary>
    public SceneObject? HolidayBetHolder => _holidayBetHolder;

    /// <summary>Where the running holiday's quest banner goes.</summary>
    public SceneObject? HolidayQuestHolder => _holidayQuestHolder;

    public Action<int>? UpdateBetAction { get; set; }
    public Action<int>? UpdateCardsAction { get; set; }
    public Action? ChangeCountCardsSelected { get; set; }
    public Action? ShowRubyInfoAction { get; set; }
    public Action? ShowRewardedVideoAction { get; set; }
    public Action? RewardedVideoButtonShowedAction { get; set; }

    /// <summary>
    /// The wanted state of the video button. Setting it changes nothing on screen until
    /// UpdateRewardedVideoButton applies it.
    /// </summary>
    bool _showRewardedVideoFlag;

    /// <summary>
    /// A plain value with no redraw of its own, so set it before BetNumber or CardsSelected, whose
    /// setters recompute the total price from it.
    /// </summary>
    public int CardPrice { get; set; } = 1;

    /// <summary>
    /// Setting this notifies and redraws even when the number is unchanged. The value is read back
    /// from the choice after the write, so the callback and the text get what the choice holds
    /// rather than what was passed in.
    /// </summary>
    public int CardsSelected
    {
        get => Choice.Cards;
        set
        {
            Choice.Cards = value;
            UpdateCardsAction?.Invoke(Choice.Cards);
            SetText(_selectedCardsNumber, Choice.Cards);
            VisualUpdate();
        }
    }

    /// <summary>
    /// The callback must run before VisualUpdate: the mediator answers it by calling
    /// SetRubyPayoffs, and the redraw then builds the jackpot line from the payoffs of the new bet.
    /// </summary>
    public int BetNumber
    {
        get => Choice.Bet;
        set
        {
            Choice.Bet = value;
            UpdateBetAction?.Invoke(Choice.Bet);
            SetText(_betTextField, Choice.Bet);
            VisualUpdate();
        }
    }

    public SceneObject? PanelButtons => _panelButtons;
    public SceneObject? PanelTooltips => _panelTooltips;
    public SceneObject? PanelCardsSelected => _panelCardsSelected;
    public SceneObject? PanelChooseCards => _panelChooseCards;
    public SceneObject? PanelRubyAndJackpot => _panelRubyAndJackpot;
    public SceneObject? PanelCountdown => _panelCountdown;
    public SceneObject? PanelBingoRemaining => _panelBingoRemaining;
    public SceneObject? PanelPurchasedCards => _panelPurchasedCards;

    /// <summary>
    /// Created on first use, so that bounds changed before then are respected; the same choice is
    /// kept from then on.
    /// </summary>
    CardsChoice Choice => _choice ??= new CardsChoice(MinBet, MaxBet, MinCards, MaxCards);

    /// <summary>
    /// Only affects StepCards, which reports each card click to the tutorial while this is set.
    /// </summary>
    public void SetTutorialState(bool isTutorial) => _isTutorial = isTutorial;

    public void OnClickCardsPlus() => StepCards(1);

    public void OnClickCardsMinus() => StepCards(-1);

    public void OnClickBetUp() => StepBet(1);

    public void OnClickBetDown() => StepBet(-1);

    public void OnClickPlay()
    {
        PlaySound(SoundsCode.BuyCardClick);
        CardsSelectedAction?.Invoke(CardsSelected);
    }

    public void OnClickChangeTooltip(int direction) => ChangeTooltipAction?.Invoke(direction);

    public void OnClickPreviousTooltip() => OnClickChangeTooltip(-1);

    public void OnClickNextTooltip() => OnClickChangeTooltip(1);

    public void OnClickBuyBoosters()
    {
        PlaySound(SoundsCode.Click);
        BuyBoostersAction?.Invoke();
    }

    public void OnClickCancel()
    {
        PlaySound(SoundsCode.Click);
        CancelAction?.Invoke();
    }

    public void ShowRubyInfo()
    {
        PlaySound(SoundsCode.Click);
        ShowRubyInfoAction?.Invoke();
    }

    /// <summary>
    /// Redraws everything that depends on the choice and is safe to repeat, as it only reads the
    /// choice and the card price. Call it after changing either outside the setters.
    /// </summary>
    public void VisualUpdate()
    {
        var cards = Choice.Cards;
        var rubies = Choice.HasRubies;
        var jackpot = Choice.IsJackpot;
        // Slots fill from the front: with 2 cards chosen, indexes 0 and 1 show and the rest hide.
        // The diamonds follow the same rule but also need the ruby condition.
        for (var i = 0; i < _Cards.Length; i++)
            GameArt.SetShown(_Cards[i], i < cards);
        for (var i = 0; i < _CardsDiamonds.Length; i++)
            GameArt.SetShown(_CardsDiamonds[i], i < cards && rubies);
        // The symbols follow the ruby condition, not the jackpot one, so they can show while the
        // two jackpot objects below are still hidden.
        foreach (var symbol in _jackpotSymbols)
            GameArt.SetShown(symbol, rubies);
        GameArt.SetShown(_jackpotTopOff, !rubies);
        GameArt.SetShown(_qualifiedText, !rubies);
        GameArt.SetShown(_jackpotOnSelectCards, jackpot);
        GameArt.SetShown(_jackpotTopStateOn, jackpot);
        if (_jackpotInfo != null)
            _jackpotInfo.Text = JackpotText(Choice.JackpotTerm);
        Face(_btnSelectCardsPlus, Choice.CanAddCard);
        Face(_btnSelectCardsMinus, Choice.CanRemoveCard);
        Face(_btnIncreaseBet, Choice.CanRaiseBet);
        Face(_btnDecreaseBet, Choice.CanLowerBet);
        // Cover i lifts at i + 2 cards. One card leaves them all on; with 3 cards, covers 0 and 1
        // are off (3 < 2 and 3 < 3 fail) and cover 2 stays on (3 < 4).
        for (var i = 0; i < _xpLinesCovers.Length; i++)
            GameArt.SetShown(_xpLinesCovers[i], cards < i + 2);
        SetText(_txtTotalPrice, Choice.TotalPrice(CardPrice));
    }

    public string JackpotTerm => Choice.JackpotTerm;

    public void UpdateTooltip(string term, bool showArrows)
    {
        if (_locTooltip != null)
            _locTooltip.Text = Translate(term).ToUpperInvariant();
    }

    public string TooltipText => _locTooltip?.Text ?? "";

    public void UpdateCountdown(int seconds) => SetText(_txtCountdown, seconds);

    public void UpdateBingoRemains(int count) => SetText(_txtBingoRemains, count);

    /// <summary>
    /// Returns early while the panel is active, so a repeated call does not reset the other panels.
    /// The flag is cleared along with the button, otherwise the next UpdateRewardedVideoButton
    /// would bring the button back.
    /// </summary>
    public void ShowCountdown()
    {
        if (_panelCountdown?.ActiveSelf == true)
            return;
        _showRewardedVideoFlag = false;
        GameArt.SetShown(_btnAds, false);
        GameArt.SetShown(_panelChooseCards, false);
        GameArt.SetShown(_panelCountdown, true);
        GameArt.SetShown(_panelBingoRemaining, false);
        GameArt.SetShown(_panelPurchasedCards, false);
        GameArt.SetShown(_panelTooltips, true);
    }

    /// <summary>
    /// The counterpart of ShowCountdown with the two panels swapped; each hides the other, so the
    /// countdown and the bingos left do not show together.
    /// </summary>
    public void ShowBingoRemains()
    {
        if (_panelBingoRemaining?.ActiveSelf == true)
            return;
        _showRewardedVideoFlag = false;
        GameArt.SetShown(_btnAds, false);
        GameArt.SetShown(_panelChooseCards, false);
        GameArt.SetShown(_panelBingoRemaining, true);
        GameArt.SetShown(_panelCountdown, false);
        GameArt.SetShown(_panelPurchasedCards, false);
        GameArt.SetShown(_panelTooltips, true);
    }

    /// <summary>
    /// Hides just the three waiting panels. The choosing panels are left alone, and the mediator
    /// switches those itself.
    /// </summary>
    public void HideAllStatePanels()
    {
        GameArt.SetShown(_panelCountdown, false);
        GameArt.SetShown(_panelBingoRemaining, false);
        GameArt.SetShown(_panelPurchasedCards, false);
    }

    public void UpdatePanelTooltips(bool shown) => GameArt.SetShown(_panelTooltips, shown);

    public bool IsRewardedVideoShown => _btnAds?.ActiveSelf == true;

    public void SetShowRewardedVideoFlag(bool shown) => _showRewardedVideoFlag = shown;

    /// <summary>The video's reward as "+" and its coins, or else its boosters; a reward with neither keeps the text.</summary>
    public void SetRewardedVideo(IReadOnlyDictionary<string, object?> reward)
    {
        if (_txtRewardAds is null)
            return;
        // The first match wins, so a reward with both keys shows its coins. The second lookup
        // reuses the same variable, which is why boosters end up in one named credits.
        if (reward.TryGetValue("credits", out var credits) || reward.TryGetValue("boosters", out credits))
            _txtRewardAds.Text = "+" + Convert.ToString(credits, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The callback marks the change from hidden to shown, so it has to be tested before SetShown;
    /// afterwards the button would already be active. Repeated calls with the button visible report
    /// nothing.
    /// </summary>
    public void UpdateRewardedVideoButton()
    {
        if (_showRewardedVideoFlag && _btnAds is { ActiveSelf: false })
            RewardedVideoButtonShowedAction?.Invoke();
        GameArt.SetShown(_btnAds, _showRewardedVideoFlag);
    }

    public void OnClickRewardedVideo() => ShowRewardedVideoAction?.Invoke();

    /// <summary>
    /// Replaces the choosing panels with the bought cards. A count of 0 leaves the screen as it is,
    /// so going back to choosing is the caller's job.
    /// </summary>
    public void ShowBoughtCards(int count)
    {
        if (count == 0)
            return;
        foreach (var slot in _listOfCards)
            GameArt.SetShown(slot, true);
        GameArt.SetShown(_panelPurchasedCards, true);
        GameArt.SetShown(_panelBingoRemaining, false);
        GameArt.SetShown(_panelRubyAndJackpot, false);
        GameArt.SetShown(_panelButtons, false);
        GameArt.SetShown(_panelChooseCards, false);
        if (_txtCountBuyCards != null)
            _txtCountBuyCards.Text = Translate(BoughtCardsTerm).Replace("{[CARDS]}", count.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        // The price is bet times count: 4 cards at bet 3 show 12.
        SetText(_txtPriceBuyCards, BetNumber * count);
        // This loop has the last word on the slots, overriding the blanket show above; IsSlotShown
        // picks the visible ones from the count.
        for (var i = 0; i < _listOfCards.Length; i++)
            GameArt.SetShown(_listOfCards[i], ChooseCardsPanels.IsSlotShown(count, i));
    }

    /// <summary>
    /// Spreads one list over two places: entries go to the ruby fields by index, and any beyond
    /// them become the jackpot value. With three fields, 5, 10, 0, 100 gives "5", "10", a blank and
    /// a jackpot of 100. If several entries are left over, the last one stays. Null, or a list
    /// shorter than the fields, leaves the remaining texts unchanged.
    /// </summary>
    public void SetRubyPayoffs(IReadOnlyList<int>? payoffs)
    {
        if (payoffs == null)
            return;
        for (var i = 0; i < payoffs.Count; i++)
        {
            var text = payoffs[i] < 1 ? "" : payoffs[i].ToString(CultureInfo.InvariantCulture);
            if (i < _listOfRubyPayoffs.Count)
            {
                _listOfRubyPayoffs[i].Text = text;
                continue;
            }
            _jackpotValue = text;
            if (_jackpotInfo2 != null)
                _jackpotInfo2.Text = text;
        }
        // The jackpot line embeds the value, so it must be rebuilt once the loop has stored a new
        // one.
        if (_jackpotInfo != null)
            _jackpotInfo.Text = JackpotText(Choice.JackpotTerm);
    }

    const string BoughtCardsTerm = "youBoughtCards";

    /// <summary>
    /// The choice moves first and returns the sound to play, or null for silence. Assigning its own
    /// value back then runs the setter's notification and redraw. The tutorial callback comes last
    /// because its receiver reads CardsSelected.
    /// </summary>
    void StepCards(int direction)
    {
        if (Choice.StepCards(direction) is { } sound)
            PlaySound(sound);
        CardsSelected = Choice.Cards;
        if (_isTutorial)
            ChangeCountCardsSelected?.Invoke();
    }

    /// <summary>
    /// Works like StepCards, through the BetNumber setter, but has no tutorial callback.
    /// </summary>
    void StepBet(int direction)
    {
        if (Choice.StepBet(direction) is { } sound)
            PlaySound(sound);
        BetNumber = Choice.Bet;
    }

    string JackpotText(string term) => Translate(term).Replace("{[VALUE]}", _jackpotValue, StringComparison.Ordinal);

    /// <summary>
    /// Orange or grey is appearance only. The click handlers do not look at it, so enforcing the
    /// limits is left to the choice.
    /// </summary>
    static void Face(Shape? button, bool possible)
    {
        if (button == null)
            return;
        button.Apply(GameArt.ButtonStyle(possible ? GameArt.Orange : GameArt.Grey));
    }

    static void SetText(Text? text, int value)
    {
        if (text != null)
            text.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// An unknown term comes back unchanged, so a missing translation shows its key on screen
    /// instead of a blank.
    /// </summary>
    static string Translate(string term) => Platform.Localization.Localizer.TryGetTranslation(term, out var text) ? text : term;

    /// <summary>
    /// Without a registered sound service the call does nothing, so the clicks still work.
    /// </summary>
    static void PlaySound(string id) => ServiceLocator.Get<ISoundService>(withoutWarnings: true)?.Play(id);
}
