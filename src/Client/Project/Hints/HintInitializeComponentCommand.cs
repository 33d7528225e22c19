using Engine.UI.Impl;
using Framework;
using Project.UI;

namespace Project.Hints;

/// <summary>Hands the new bubble the notice stored for it, or an empty one.</summary>
public sealed class HintInitializeComponentCommand : Command, ISimpleCommand
{
    public const string InitialParameters = "InitialParameters";

    public void Execute()
    {
        var states = GetProxy<UIStateProxy>()?.GetComponentStates(UIComponentConfig.Hint);
        var notice = states != null && states.TryGetValue(InitialParameters, out var value) && value is ShowHintNotice stored ? stored : default;
        SendNotice(ProjectUINoticeKey.InitializeHint, notice);
    }
}
