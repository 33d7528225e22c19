using Korvane.UI.Popups;
using Platform.Animation;
using Platform.Assets;
using Platform.Scenes;
using Platform.UI;

namespace Client.Tests.Korvane.UI;

/// <summary>
/// Popup templates of the toolkit tests: "Popups/Message" and "Popups/Vip" close at once, "Popups/Update"
/// plays a 0.5 s hide animation whose end destroys it; "Popups/Project" wants no overlay.
/// </summary>
public static class ToolkitTemplates
{
    public const float HideSeconds = 0.5f;

    static readonly AnimatorGraph PopupGraph = AnimatorGraph.Build("TestPopup")
        .Bool(Popup.IsShowParameter)
        .State("Hidden", Clip.Empty, isDefault: true)
        .State("Show", Clip.Build("Show", 0.2f).Done())
        .State("Hide", Clip.Build("Hide", HideSeconds).Event(HideSeconds, nameof(Popup.DestroyPopup)).Done())
        .Transition("Hidden", "Show", When.True(Popup.IsShowParameter))
        .Transition("Show", "Hide", When.False(Popup.IsShowParameter))
        .Done();

    static readonly Func<TemplateBuilder, SceneObject> Plain = t => t.Root("PlainPopup", root => root.Add<Canvas>().Add<Popup>());

    static readonly Func<TemplateBuilder, SceneObject> Bare = t => t.Root("BarePopup", root => root.Add<Canvas>().Add<Popup>(p => p.WithoutOverlay = true));

    static readonly Func<TemplateBuilder, SceneObject> Message = t => t.Root("MessagePopup", root => root.Add<Canvas>().Add<MessagePopup>());

    static readonly Func<TemplateBuilder, SceneObject> Animated = t => t.Root("AnimatedPopup", root => root.Add<Canvas>().Animator(PopupGraph).Add<Popup>());

    static bool _registered;

    public static void Register()
    {
        // The toolkit's own tests use the popup manager's default record, not the game's template overrides.
        BuiltInResources.RegisterData("ServiceConfigs/" + nameof(PopupsManager), () => new PopupsManagerConfig());
        if (_registered)
            return;
        _registered = true;
        TemplateCatalog.Register("Popups/Vip", Plain);
        // Not "Shop": the game registers its own shop popup under that path.
        TemplateCatalog.Register("Popups/NotEnoughCoins", Plain);
        TemplateCatalog.Register("Popups/Message", Message);
        TemplateCatalog.Register("Popups/Update", Animated);
        TemplateCatalog.Register("Popups/Project", Bare);
    }
}
