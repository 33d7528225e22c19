using Korvane.Constants;
using Korvane.Rateus;
using Platform.UI;
using Project.Settings;
using Project.UI;

namespace RateUs.Impl;

/// <summary>The game's rate-us button: as the library's, with the game's own store link where the store has no review flow.</summary>
public sealed class RateUsButtonBingo : MediatedBehaviour
{
    Button? _button;

    public bool AutoButtonClick { get; set; } = true;

    public event Action? ClickedEvent;

    protected override void OnStart()
    {
        _button = Owner.GetComponent<Button>();
        if (_button != null && AutoButtonClick)
            _button.OnClick.AddListener(OnButtonClick);
    }

    public void OnButtonClick()
    {
        var link = Facade.RetrieveProxy<ProjectSettingsProxy>(typeof(ProjectSettingsProxy))?.RateUsLink ?? "";
        RateUsFlow.Click(this, StoreConstants.GetCurrentStore(), link);
        ClickedEvent?.Invoke();
    }

    protected override void OnDestroyed()
    {
        _button?.OnClick.RemoveListener(OnButtonClick);
        base.OnDestroyed();
    }
}
