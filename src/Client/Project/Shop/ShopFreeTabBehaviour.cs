/*
 * Switches the buttons of the free page between their active and inactive faces and runs their
 * timers. Buttons are found by code in the list given to Set, and a code without a button is
 * ignored. The video and card collections buttons go through Refresh, while the 3-hour bonus has
 * its own pair of methods because its timer follows other rules. Each path asks ShopElements
 * whether the element is available, so that model has to be set before the first refresh.
 */
using Engine.ShopElements.Impl;
using Platform.Scenes;
using Platform.Text;

namespace Project.Shop;

/// <summary>
/// The shop's free page: the rewarded-video buttons, and the 3-hour bonus and card collections buttons. A button is
/// live only while its shop element is available; the first time an available button is refreshed while not
/// live, the element is reported as shown.
/// </summary>
public sealed class ShopFreeTabBehaviour : Behaviour
{
    public const string ShopCoinsCode = "shop_coins";
    public const string ShopBoostersCode = "shop_boosters";
    public const string ThreeHBonusCode = "3h_bonus";
    public const string CardsCollectionsCode = "cards_collections";

    [Serialized] List<ElementButton> _listStructButtons = [];
    [Serialized] TextBase? _txtTop;

    /// <summary>The shop elements model; without it every button counts as unavailable.</summary>
    public ShopElementsProxy? ShopElements { get; set; }

    public IReadOnlyList<ElementButton> ListStructButtons => _listStructButtons;

    public Action? ShowRewardedCoinsVideoAction { get; set; }
    public Action? ShowRewardedBoostersVideoAction { get; set; }
    public Action? ClickCollectBonusAction { get; set; }
    public Action? ClickCardsCollectionsAction { get; set; }

    /// <summary>Sends the element's shown report; set by the shop.</summary>
    public Action<string>? ShopElementShownAction { get; set; }

    internal void Set(List<ElementButton> buttons, TextBase top) => (_listStructButtons, _txtTop) = (buttons, top);

    /// <summary>
    /// The name is a button code; ShopMediator passes the ad place's name, so the two spellings
    /// must agree. A null reward leaves the count text as it was.
    /// </summary>
    public void SetRewardedVideoVisibility(string rewardedVideoName, bool active, IReadOnlyDictionary<string, object?>? reward)
    {
        if (Button(rewardedVideoName) is not { } button)
            return;
        if (reward is not null && button.TxtCount is not null)
        {
            if (reward.TryGetValue("credits", out var credits))
                button.TxtCount.Text = "+" + Convert.ToString(credits, System.Globalization.CultureInfo.InvariantCulture);
            // Written after the credits, so for a reward that holds both keys the boosters' count
            // is the one that stays.
            if (reward.TryGetValue("boosters", out var boosters))
                button.TxtCount.Text = "+" + Convert.ToString(boosters, System.Globalization.CultureInfo.InvariantCulture);
        }
        Refresh(button, active);
    }

    public void SetActiveTimeLeft(string code, string timer)
    {
        if (Button(code) is not { } button)
            return;
        if (button.TxtTimer is not null)
            button.TxtTimer.Text = timer;
        // The timer shows only beside the inactive face, so a live button never displays a
        // countdown. Refresh hides the timer, and the next call here brings it back if the button
        // is still waiting.
        button.GoTimer?.SetActive(button.InactiveState?.ActiveSelf == true);
    }

    public void InactiveTimer(string code) => Button(code)?.GoTimer?.SetActive(false);

    public void LocalizeTopTxt(string locTop)
    {
        if (_txtTop is not null)
            _txtTop.Text = locTop;
    }

    public void OnClickShowRewardedCoinsVideoAction() => ShowRewardedCoinsVideoAction?.Invoke();

    public void OnClickShowRewardedBoostersVideoAction() => ShowRewardedBoostersVideoAction?.Invoke();

    public void OnClickCollectBonus() => ClickCollectBonusAction?.Invoke();

    public void OnClickCardsCollections() => ClickCardsCollectionsAction?.Invoke();

    public void OnHourlyBonusReady()
    {
        if (Button(ThreeHBonusCode) is not { } button)
            return;
        // Read before the faces are switched, because the report below depends on the state the
        // player saw until now.
        var wasActive = button.ActiveState?.ActiveSelf == true;
        var available = IsAvailable(ThreeHBonusCode);
        button.ActiveState?.SetActive(available);
        button.InactiveState?.SetActive(!available);
        button.GoTimer?.SetActive(!available);
        // A button that was already active is not reported again.
        if (available && !wasActive)
            ShopElementShownAction?.Invoke(ThreeHBonusCode);
    }

    public void UpdateHourlyBonusTimer(string timerText)
    {
        if (Button(ThreeHBonusCode) is not { } button)
            return;
        if (button.TxtTimer is not null)
            button.TxtTimer.Text = timerText;
        // A running countdown means that the bonus can't be collected yet, so the button goes
        // inactive whatever its availability.
        button.ActiveState?.SetActive(false);
        button.InactiveState?.SetActive(true);
        // An unavailable element shows no countdown, though its text is still kept up to date.
        button.GoTimer?.SetActive(IsAvailable(ThreeHBonusCode));
    }

    public void SetActiveBtnCardsCollections(bool active)
    {
        if (Button(CardsCollectionsCode) is { } button)
            Refresh(button, active);
    }

    /// <summary>
    /// Being live takes both the caller's flag and the element's availability. With active true and
    /// the element unavailable, the inactive face shows.
    /// </summary>
    void Refresh(ElementButton button, bool active)
    {
        // Must be read before SetActive below, or the button's earlier state would be lost.
        var wasActive = button.ActiveState?.ActiveSelf == true;
        var available = IsAvailable(button.Code);
        var shown = active && available;
        button.ActiveState?.SetActive(shown);
        button.InactiveState?.SetActive(!shown);
        button.GoTimer?.SetActive(false);
        if (available && !wasActive)
            ShopElementShownAction?.Invoke(button.Code);
    }

    /// <summary>
    /// The comparison with true turns a missing model into "not available".
    /// </summary>
    bool IsAvailable(string code) => ShopElements?.isAvailable(code) == true;

    ElementButton? Button(string code) => _listStructButtons.Find(b => b.Code == code);
}
