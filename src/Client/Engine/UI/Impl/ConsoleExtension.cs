using Framework;

namespace Engine.UI.Impl;

/// <summary>The in-game developer console as a view of the facade.</summary>
public sealed class ConsoleExtension : Extension
{
    protected override void Extend()
    {
        base.Extend();
        AddMediator<ConsoleMediator>();
    }

    protected override void CleanUp()
    {
        RemoveMediator<ConsoleMediator>();
        base.CleanUp();
    }
}
