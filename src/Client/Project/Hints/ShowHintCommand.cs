using Engine.UI.API;
using Framework;
using Project.UI;

namespace Project.Hints;

/// <summary>Replaces the bubble on screen, if any, at once with a new one for the notice.</summary>
public sealed class ShowHintCommand : Command, ICustomCommand<ShowHintNotice>
{
    public void Execute(ShowHintNotice notice)
    {
        if (HasExtension(UIComponentConfig.Hint.ExtensionType))
            RemoveExtension(UIComponentConfig.Hint.ExtensionType);
        SendNotice(UINoticeKey.SetComponentState, new UIComponentStateNotice(UIComponentConfig.Hint, HintInitializeComponentCommand.InitialParameters, notice));
        SendNotice(UINoticeKey.ShowUIComponent, new UIComponentNotice(UIComponentConfig.Hint));
    }
}
