using Korvane.DevTools;
using Platform.Assets;
using Platform.Scenes;

namespace Engine.UI.Impl;

/// <summary>The console's template: the maker's debug console, which toggles itself on Left Control + Back Quote.</summary>
public static class ConsoleTemplate
{
    [ViewTemplate(ConsoleMediator.TemplatePath)]
    static SceneObject Build(TemplateBuilder t) => t.Root(ConsoleMediator.TemplatePath, root => root.Add<DebugConsole>());
}
