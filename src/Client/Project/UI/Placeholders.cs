using Engine.UI.Impl;

namespace Project.UI;

/// <summary>
/// The components and popups whose feature is not built yet. Each marker below gets its own placeholder extension
/// and mediator, whose view shows the component's name in a panel, so that every scene and popup can be shown.
/// A feature replaces its marker in the tables with its own extension and removes the marker from this list.
/// </summary>
public static class Placeholders
{
    /// <summary>The placeholder extension of a component, registered with its constructor.</summary>
    public static Type Component<TMarker>() where TMarker : class =>
        UIExtensionConstructors.Component((config, template, container) => new PlaceholderMediator<TMarker>(config, template, container));

    /// <summary>The placeholder extension of a popup, registered with its constructor.</summary>
    public static Type Popup<TMarker>() where TMarker : class =>
        UIExtensionConstructors.Popup((config, template) => new PlaceholderPopupMediator<TMarker>(config, template));

    public sealed class SelectFriends;
}
