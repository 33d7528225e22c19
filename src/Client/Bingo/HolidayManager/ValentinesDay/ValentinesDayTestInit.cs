using Engine;
using Platform.Scenes;

namespace HolidayManager.ValentinesDay;

/// <summary>Runs the game scene on its own, without the bingo shell: the scene's configuration, no server record, some currency to play with.</summary>
public sealed class ValentinesDayTestInit : Behaviour
{
    [Serialized] ValentinesDayGameController? _valentinesDayGameController;
    [Serialized] int _addCurrencyOnLaunch = 50;

    public void Wire(ValentinesDayGameController controller) => _valentinesDayGameController = controller;

    protected override void OnStart()
    {
        Log.Warn("ValentinesDayTestInit : ValentinesDayGameController : _testInitialize !");
        if (_valentinesDayGameController == null)
            return;
        _valentinesDayGameController.Initialize(null, null, null);
        _valentinesDayGameController.AddCurrency(_addCurrencyOnLaunch);
    }
}
