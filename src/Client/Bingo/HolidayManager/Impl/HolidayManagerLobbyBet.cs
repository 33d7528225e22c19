using System.Globalization;
using BingoGame.Impl;
using Korvane.Services;
using Platform.Scenes;
using Platform.Text;
using Project.UI;

namespace HolidayManager.Impl;

/// <summary>The choose-cards label of the most holiday currency a round can earn: every holiday cell of every card at the bet's rate.</summary>
public sealed class HolidayManagerLobbyBet : MediatedBehaviour
{
    [Serialized] Text? _text;

    public string Text => _text?.Text ?? "";

    public void Wire(Text text) => _text = text;

    protected override void OnStart()
    {
        base.OnStart();
        UpdateView();
    }

    public void BetChanging(int bet) => UpdateView();

    public void CardsChanging(int cards) => UpdateView();

    public void UpdateView()
    {
        if (_text == null || ServiceLocator.Get<HolidayManagerService>(true) is not { } holiday)
            return;
        var room = this.GetProxy<RoomStateProxy>();
        var most = holiday.holidayConfig.currencyCellsCount * holiday.CurrencyPerBet(room?.Bet ?? 0) * (room?.CardsAmount ?? 0);
        _text.Text = most.ToString(CultureInfo.InvariantCulture);
    }
}
