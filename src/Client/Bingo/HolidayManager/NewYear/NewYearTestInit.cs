using Engine;
using Platform.Scenes;

namespace HolidayManager.NewYear;

/// <summary>Runs the journey's scene on its own, without the bingo shell: no configuration, no server record, some currency.</summary>
public sealed class NewYearTestInit : Behaviour
{
    [Serialized] NewYearGameController? _newYearGameController;
    [Serialized] int _addCurrencyOnLaunch = 25;

    public NewYearGameController? Controller
    {
        get => _newYearGameController;
        set => _newYearGameController = value;
    }

    protected override void OnStart()
    {
        if (_newYearGameController == null)
            return;
        Log.Warn("NewYearTestInit : NewYearGameController : _testInitialize !");
        _newYearGameController.Initialize(null, null, null);
        _newYearGameController.AddCurrency(_addCurrencyOnLaunch);
    }
}
