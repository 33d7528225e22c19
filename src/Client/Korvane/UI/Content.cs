using Platform.Scenes;

namespace Korvane.UI;

/// <summary>Base view of what a popup, a screen or a page shows; it receives the data of every show.</summary>
public class Content : Behaviour
{
    public virtual void Show(object? data)
    {
    }

    public virtual void Refresh()
    {
    }
}
