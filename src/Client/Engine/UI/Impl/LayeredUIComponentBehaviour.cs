/*
 * Ties the component's show and hide steps to a UiElement on the same object, looked up once on
 * awake. Show and Hide start the element's animations; OnShown and OnHidden then report the end
 * through OnShownAction and OnHiddenAction, or the report comes at once when there is no
 * animation. An object without a UiElement falls back to the base class.
 */
using Platform.UI.Layers;

namespace Engine.UI.Impl;

/// <summary>The usual component view: shown and hidden by the UI-layer package, done when its in or out animation ends.</summary>
public class LayeredUIComponentBehaviour : UIComponentBehaviour
{
    const string DefaultElementName = "~Element Name~";

    UiElement? _uiElement;
    string _elementName = DefaultElementName;

    protected UiElement? UiElement => _uiElement;

    protected string ElementName
    {
        get => _elementName;
        set
        {
            _elementName = value;
            if (_uiElement != null)
                _uiElement.ElementName = value;
        }
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        _uiElement = Owner.GetComponent<UiElement>();
        if (_uiElement == null)
            return;
        // The element starts hidden and unregistered, so it waits for Show to register it and ask
        // for it by name.
        _uiElement.AnimateAtStart = false;
        _uiElement.AutoRegister = false;
        _uiElement.HideInstantly();
        // On awake a name given to the element itself wins; ElementName replaces only the
        // package's default.
        if (_uiElement.ElementName == UiElement.DefaultName)
            _uiElement.ElementName = _elementName;
        if (_uiElement.OutAnimationsEnabled)
            _uiElement.OutFinishedEnabled = true;
        if (_uiElement.InAnimationsEnabled)
            _uiElement.InFinishedEnabled = true;
    }

    protected override void Show()
    {
        if (_uiElement == null)
        {
            base.Show();
            return;
        }
        UiElements.Register(_uiElement);
        // Listening starts before the show does, so that an animation ending at once is still
        // reported.
        if (_uiElement.InAnimationsEnabled)
            _uiElement.InFinished.AddListener(OnShown);
        UiElements.Show(_uiElement.ElementName);
        if (!_uiElement.InAnimationsEnabled)
            OnShownAction?.Invoke();
    }

    protected override void Hide()
    {
        if (_uiElement == null)
        {
            base.Hide();
            return;
        }
        if (Owner.ActiveSelf)
        {
            if (_uiElement.OutAnimationsEnabled)
                _uiElement.OutFinished.AddListener(OnHidden);
            UiElements.Hide(_uiElement.ElementName);
            if (_uiElement.OutAnimationsEnabled)
                return;
        }
        // Reached by an inactive object or one without an out animation: there is no end to wait
        // for.
        OnHiddenAction?.Invoke();
    }

    protected virtual void OnShown()
    {
        // Show adds the listener each time, so it is removed here; otherwise the second show would
        // report twice.
        _uiElement?.InFinished.RemoveAllListeners();
        OnShownAction?.Invoke();
    }

    protected virtual void OnHidden()
    {
        _uiElement?.OutFinished.RemoveAllListeners();
        OnHiddenAction?.Invoke();
    }

    protected override void OnDestroyed()
    {
        if (_uiElement != null)
        {
            _uiElement.InFinished.RemoveAllListeners();
            _uiElement.OutFinished.RemoveAllListeners();
            UiElements.Unregister(_uiElement);
        }
        _uiElement = null;
        _elementName = DefaultElementName;
        base.OnDestroyed();
    }
}
