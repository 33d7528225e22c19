/*
 * Builds a popup where the player takes a timed coin bonus, and stages the payout in three steps
 * driven by events. A click on the take button puts a waiting entry on the counter, BonusTaken
 * sends coins flying to the counter's icon, and the end of the flight lets the number count up.
 * The waiting entry is the only state carried between the steps. The template method at the end
 * creates the nodes and sets the component references that the handlers read.
 */
using System.Numerics;
using Korvane.Constants;
using Korvane.Currency;
using Korvane.Rewards;
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Lobby;

namespace Project.Kit;

/// <summary>
/// The kit's local hourly bonus: the coin balance, the take button with its countdown or collect state, and the
/// coins flying from the button into the counter, which holds its number until they arrive.
/// </summary>
public sealed class HourlyBonusView : Behaviour
{
    public const string TemplatePath = "Kit/HourlyBonus";
    const float FlyTime = 1.5f;
    const float CountUpTime = 0.6f;

    public HourlyBonusTakeButton? _takeButton;
    public CurrencyCounter? _counter;
    public CurrencyFly? _fly;

    /// <summary>
    /// Set from a tap on a ready bonus until the coins land. HoldCounter takes a non-null value as
    /// "already held", and CountUp clears it so that the next bonus can hold again.
    /// </summary>
    CurrencyCounterWaitingData? _waiting;

    protected override void OnAwake()
    {
        // The hold listens to the Button's click rather than to BonusTaken, because it has to be
        // in place before the balance changes. Without a Button on that node no hold is made, and
        // CountUp then finds nothing to release.
        if (_takeButton?.Owner.GetComponent<Button>() is { } button)
            button.OnClick.AddListener(HoldCounter);
        _takeButton?.BonusTaken.AddListener(FlyCoins);
        _fly?._rewardFlyEndEvent.AddListener(CountUp);
    }

    public void OnClose() => SceneObject.Destroy(Owner);

    /// <summary>Before the take pays, so the counter shows the old balance while the coins fly.</summary>
    void HoldCounter()
    {
        // A second tap during the flight must not replace the entry, or the first one could no
        // longer be released from here.
        if (_counter is null || _takeButton is null || _waiting is not null)
            return;
        // Only the end of a flight releases a hold, so a tap during the countdown must not create
        // one. Comparing with true makes a missing manager count as not ready.
        if (Korvane.Services.ServiceLocator.Get<HourlyBonusManager>()?.IsBonusReady(_takeButton.HourlyBonusCode) == true)
            _waiting = _counter.CreateWaiting("HourlyBonus");
    }

    void FlyCoins()
    {
        if (_fly is null || _takeButton is null || _counter is null)
            return;
        var manager = Korvane.Services.ServiceLocator.Get<HourlyBonusManager>();
        var reward = new CurrencyReward(manager?.GetBonusCurrencyID(_takeButton.HourlyBonusCode) ?? "", manager?.GetBonusCurrencyValue(_takeButton.HourlyBonusCode) ?? 0);
        _fly.FlyReward(reward, _takeButton.Rect.Position, Vector3.One, _counter.GetIconRect().Position, FlyTime);
    }

    void CountUp()
    {
        // The arrival is reported before the count-up starts, both on the same entry. A flight
        // that began without a hold passes through with no effect.
        _waiting?.StepArrivedTriggerCallback();
        _waiting?.StartTriggerCallback(CountUpTime);
        _waiting = null;
    }

    [ViewTemplate(TemplatePath)]
    static SceneObject Build(TemplateBuilder t) => t.Root("HourlyBonus", root =>
    {
        root.Stretch().Add(out HourlyBonusView view);
        var panel = root.PopupFrame(980, 620, out var title, out var close);
        title.TitleTerm("hourlyBonusTitle");
        close.OnClick(view, nameof(OnClose));

        var well = panel.Shape("Coins", LobbyArt.Well).Top(0, -150).Size(360, 80);
        well.Get<Shape>().RaycastTarget = false;
        var icon = well.Template("Icon", "Currency/Coins").Left(40, 0).Size(64, 64);
        var value = well.Label("Value", "0", 44, Color.White).Stretch(90, 0, 20, 0);
        var counter = well.Object.AddComponent<CurrencyCounter>();
        counter.currentCurrency = CURRENCY.Coins;
        counter.currencyCountText = value.Get<Text>();
        counter.iconRectTransform = icon.Object.Rect;
        view._counter = counter;

        var take = panel.ShapeButton("BtnTake", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf)).Top(0, -370).Size(460, 150);
        var button = take.Object.AddComponent<HourlyBonusTakeButton>();
        button.placement = PLACE.lobby;
        // The key by which the handlers above ask the manager whether the bonus is ready, and for
        // its currency and value.
        button.HourlyBonusCode = "180m";
        var timer = take.Node("Timer").Stretch();
        timer.Label("Caption", "", 26, LobbyArt.Cream).Top(0, -18).Size(420, 34).Localized("hourlyBonusNext");
        button.Timer = timer.Label("Time", "03:00:00", 56, Color.White).Center(0, -14).Size(420, 70).Outline(LobbyArt.Ink.WithAlpha(0.6f), 2f, -2f).Get<Text>();
        // The timer starts hidden and the collect label visible. Both fill the same button, so
        // they would overlap if shown together.
        button.TimerObject = timer.Inactive().Object;
        var collect = take.Node("Collect").Stretch();
        collect.Label("Label", "", 52, Color.White).Center(0, 0).Size(420, 70).Outline(LobbyArt.Ink.WithAlpha(0.6f), 2f, -2f)
            .Localized("COLLECT", TextModifier.UpperCase);
        button.CollectObject = collect.Object;
        button.BonusValue = panel.Label("Reward", "", 40, LobbyArt.Gold).Top(0, -245).Size(600, 56).Outline(LobbyArt.Ink.WithAlpha(0.6f), 2f, -2f).Get<Text>();
        view._takeButton = button;

        // Added to the root after the popup frame, so the flying coins are drawn over the panel.
        var flyLayer = root.Node("FlyLayer").Stretch();
        var fly = root.Object.AddComponent<CurrencyFly>();
        fly._currencyFlyContainer = flyLayer.Object;
        fly._rewardFlyEndPoint = icon.Object.Rect;
        var sum = panel.Node("RewardSum").Bottom(0, 50).Size(400, 80);
        fly._rewardSumIconContainer = sum.Node("Icon").Left(120, 0).Size(64, 64).Object;
        fly._rewardSumCountText = sum.Label("Count", "", 48, LobbyArt.Gold).Stretch(150, 0, 0, 0).Outline(LobbyArt.Ink, 2f, -2f).Get<Text>();
        fly._rewardSum = sum.Object;
        view._fly = fly;
    });
}
