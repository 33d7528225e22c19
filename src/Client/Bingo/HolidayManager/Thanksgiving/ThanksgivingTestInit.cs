using Engine;
using Platform.Scenes;

namespace HolidayManager.Thanksgiving;

/// <summary>Runs the garden scene on its own, without the bingo shell: no configuration, no server record, some currency to play with.</summary>
public sealed class ThanksgivingTestInit : Behaviour
{
    const int StartCurrency = 150;

    [Serialized] ThanksgivingGameController? _thanksgivingGameController;

    public void Wire(ThanksgivingGameController controller) => _thanksgivingGameController = controller;

    protected override void OnStart()
    {
        Log.Warn("ThanksgivingTestInit : ThanksgivingGameController : _testInitialize !");
        if (_thanksgivingGameController == null)
            return;
        _thanksgivingGameController.Initialize(null, null, null);
        _thanksgivingGameController.AddCurrency(StartCurrency);
    }
}
