using Platform.Scenes;
using Platform.UI;

namespace Korvane.UI.Buttons;

/// <summary>Base of the library's buttons: calls <see cref="OnButtonClick"/> on every click of the button beside it.</summary>
public class ButtonClickListener : Behaviour
{
    public bool AutoButtonClick = true;

    protected Button? button;

    /// <summary>Subclasses do their own set-up first, then run this step.</summary>
    protected override void OnStart()
    {
        button = Owner.GetComponent<Button>();
        if (button is not null && AutoButtonClick)
            button.OnClick.AddListener(OnButtonClick);
    }

    public virtual void OnButtonClick()
    {
    }
}
