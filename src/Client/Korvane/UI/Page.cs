using Platform.Hosting;
using Platform.Scenes;

namespace Korvane.UI;

/// <summary>One page of a paged scroll list; its id is its object's name.</summary>
public class Page : Behaviour
{
    [Serialized]
    protected Content? _content;

    bool _isFocused;
    bool _isHiden;

    public event Action<Page>? PageFocusedEvent;

    public event Action<Page>? PageUnFocusedEvent;

    public string UniqueID => Owner.Name;

    public bool IsHidden => _isHiden;

    public bool IsFocused
    {
        get => _isFocused;
        set
        {
            _isFocused = value;
            if (value)
                PageFocusedEvent?.Invoke(this);
            else
                PageUnFocusedEvent?.Invoke(this);
        }
    }

    /// <summary><paramref name="forceRefresh"/> is for page kinds that override the show.</summary>
    public virtual void Show(object? data, bool forceRefresh)
    {
        if (!SceneObject.IsAlive(Owner))
            return;
        if (App.IsDebugBuild || App.IsEditor)
            EngineConsole.Log("Page: Show : " + UniqueID);
        Owner.SetActive(true);
        _isHiden = false;
        _content?.Show(data);
        if (!_isFocused)
            IsFocused = true;
    }

    /// <summary>Hidden is the page's own state: its object stays active.</summary>
    public virtual void Hide()
    {
        if (App.IsDebugBuild || App.IsEditor)
            EngineConsole.Log("Page: Hide : " + UniqueID);
        IsFocused = false;
        _isHiden = true;
    }

    public virtual void Refresh()
    {
    }
}
