using Engine.UI.API;
using Framework;
using Platform.Scenes;

namespace Engine.UI.Impl;

/// <summary>
/// How each component's extension is made from its record, its template and an optional container: filled once by
/// the tables, so that showing a component never looks a constructor up by reflection.
/// </summary>
public static class UIExtensionConstructors
{
    static readonly Dictionary<Type, Func<UIComponentConfigBase, SceneObject, SceneObject?, IExtension>> Constructors = [];

    public static void Register(Type extensionType, Func<UIComponentConfigBase, SceneObject, SceneObject?, IExtension> create)
    {
        if (!typeof(IExtension).IsAssignableFrom(extensionType))
            throw new ArgumentException($"The extension \"{extensionType.Name}\" doesn't implement \"{nameof(IExtension)}\"", nameof(extensionType));
        Constructors[extensionType] = create;
    }

    /// <summary>Registers the generic component extension over mediator M and returns its type.</summary>
    public static Type Component<TMediator>(Func<UIComponentConfigBase, SceneObject, SceneObject?, TMediator> createMediator)
        where TMediator : class, IMediator
    {
        UIMediatorConstructor<TMediator>.Create = createMediator;
        Register(typeof(UIComponentExtension<TMediator>), static (config, template, container) => new UIComponentExtension<TMediator>(config, template, container));
        return typeof(UIComponentExtension<TMediator>);
    }

    /// <summary>Registers the generic popup extension over mediator M and returns its type.</summary>
    public static Type Popup<TMediator>(Func<PopupConfigBase, SceneObject, TMediator> createMediator)
        where TMediator : class, IMediator
    {
        UIMediatorConstructor<TMediator>.Create = (config, template, _) => createMediator((PopupConfigBase)config, template);
        Register(typeof(UIPopupExtension<TMediator>), static (config, template, _) => new UIPopupExtension<TMediator>((PopupConfigBase)config, template));
        return typeof(UIPopupExtension<TMediator>);
    }

    public static bool TryCreate(Type extensionType, UIComponentConfigBase config, SceneObject template, SceneObject? container, out IExtension? extension)
    {
        extension = Constructors.TryGetValue(extensionType, out var create) ? create(config, template, container) : null;
        return extension != null;
    }
}
