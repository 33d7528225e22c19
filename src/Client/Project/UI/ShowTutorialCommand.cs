using Engine.UI.API;
using Engine.UI.Impl;
using Framework;

namespace Project.UI;

/// <summary>Brings up the tutorial overlay for the screen type; once per run of the application.</summary>
public sealed class ShowTutorialCommand : Command, ISimpleCommand
{
    public void Execute()
    {
        SendNotice(UINoticeKey.ShowUIComponent, new UIComponentNotice(TutorialConfig(GetProxy<SceneProxy>())));
        Unbind();
    }

    internal static UIComponentConfig TutorialConfig(SceneProxy? scenes) =>
        scenes?.IsMobileScreenType == true ? UIComponentConfig.TutorialMobile : UIComponentConfig.Tutorial;
}
