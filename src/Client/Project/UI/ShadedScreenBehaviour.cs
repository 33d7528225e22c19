using Engine.UI.Impl;

namespace Project.UI;

/// <summary>The dimming layer under popups; its look and animations come from its template.</summary>
public sealed class ShadedScreenBehaviour : LayeredUIComponentBehaviour
{
    /// <summary>The name the UI layers show and hide it by: the two shades share one template, so each mediator names its own.</summary>
    public string LayeredElementName
    {
        get => ElementName;
        set => ElementName = value;
    }
}
