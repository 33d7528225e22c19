using Engine;
using Platform.Scenes;

namespace HolidayManager.Halloween;

/// <summary>Runs the game scene on its own, without the bingo shell: the scene's configuration, no server record, some currency to play with.</summary>
public sealed class HalloweenTestInit : Behaviour
{
    [Serialized] HalloweenGameController? _HalloweenGameController;
    [Serialized] int _addCurrencyOnLaunch = 50;

    public void Wire(HalloweenGameController controller) => _HalloweenGameController = controller;

    protected override void OnStart()
    {
        Log.Warn("HalloweenTestInit : HalloweenGameController : _testInitialize !");
        if (_HalloweenGameController == null)
            return;
        _HalloweenGameController.Initialize(null, null, null);
        _HalloweenGameController.AddCurrency(_addCurrencyOnLaunch);
    }
}
