using Engine.UI.Impl;
using Korvane.Audio;
using Platform.Scenes;
using Platform.Text;
using static Project.Promo.Popups.PromoTexts;

namespace Project.Promo.Popups;

/// <summary>What the popups of the game's own promo actions share: the main button's sound, the close and turning the promo away.</summary>
public abstract class GamePromoBehaviour : LayeredUIComponentBehaviour, IDontShowAgainView
{
    const string ClickSound = "click";

    public Action? DontShowAgainAction { get; set; }

    public void OnDontShowAgain() => DontShowAgainAction?.Invoke();

    public void OnClose() => CloseAction?.Invoke();

    protected void Click() => SoundManager?.Play(ClickSound);
}

/// <summary>The welcome back: the coins and the boosters the return reward gives, each on its own.</summary>
public sealed class ReturnPromoBehaviour : GamePromoBehaviour
{
    [Serialized] internal TextBase? _ticketsAmount;
    [Serialized] internal TextBase? _boostersAmount;

    public Action? GetAwardAction { get; set; }

    public void SetTickets(string text) => Set(_ticketsAmount, text);

    public void SetBoosters(string text) => Set(_boostersAmount, text);

    // Taking the reward also closes the popup as its close button does, with the promo's close report.
    public void OnOk()
    {
        Click();
        GetAwardAction?.Invoke();
        CloseAction?.Invoke();
    }
}

/// <summary>The first purchase's hot deal: its coins and boosters, and the button that collects them.</summary>
public sealed class RewardsCollectHotDealPromoBehaviour : GamePromoBehaviour
{
    [Serialized] internal TextBase? _txtTickets;
    [Serialized] internal TextBase? _txtBoosters;

    public Action? ButtonAction { get; set; }

    public void SetBonus(string tickets, string boosters)
    {
        Set(_txtTickets, tickets);
        Set(_txtBoosters, boosters);
    }

    public void OnButton()
    {
        Click();
        ButtonAction?.Invoke();
    }
}

/// <summary>Watch and win: the reward a video pays, beside the smaller one it used to pay.</summary>
public sealed class WatchAndDownloadPromoBehaviour : GamePromoBehaviour
{
    [Serialized] internal TextBase? _rewards;
    [Serialized] internal TextBase? _oldRewards;

    public Action? GetNowAction { get; set; }

    public void SetRewards(string rewards, string oldRewards)
    {
        Set(_rewards, rewards);
        Set(_oldRewards, oldRewards);
        _oldRewards?.Owner.SetActive(oldRewards.Length > 0);
    }

    public void OnGetNow()
    {
        Click();
        GetNowAction?.Invoke();
    }
}
