using Platform.Scenes;

namespace Project.Profile;

/// <summary>
/// A picker panel inside the edit-profile popup: shown over it, it hands its choice back through its own set action;
/// closing it without setting changes nothing. It builds its items once, on its first start or show.
/// </summary>
public abstract class NestedPopupBehaviour : Behaviour
{
    bool _initialized;

    public event Action? CloseAction;

    protected override void OnStart() => EnsureInit();

    public void Show()
    {
        UpdateSelection();
        Owner.SetActive(true);
    }

    public void Hide()
    {
        Owner.SetActive(false);
        CloseAction?.Invoke();
    }

    public void OnBtnClose() => Hide();

    public virtual void UpdateSelection() => EnsureInit();

    protected abstract void Init();

    void EnsureInit()
    {
        if (_initialized)
            return;
        _initialized = true;
        Init();
    }
}
