using Engine;
using Platform.Scenes;

namespace HolidayManager.IndependenceDay;

/// <summary>Runs the game scene on its own, without the bingo shell: the scene's configuration, no server record, some currency to play with.</summary>
public sealed class IndependenceDayTestInit : Behaviour
{
    [Serialized] IndependenceDayGameController? _independenceDayGameController;
    [Serialized] int _addCurrencyOnLaunch = 50;

    public void Wire(IndependenceDayGameController controller) => _independenceDayGameController = controller;

    protected override void OnStart()
    {
        Log.Warn("IndependenceDayTestInit : IndependenceDayGameController : _testInitialize !");
        if (_independenceDayGameController == null)
            return;
        _independenceDayGameController.Initialize(null, null, null);
        _independenceDayGameController.AddCurrency(_addCurrencyOnLaunch);
    }
}
