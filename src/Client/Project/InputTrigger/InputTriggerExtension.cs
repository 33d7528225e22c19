using Framework;

namespace Project.InputTrigger;

/// <summary>Installs the input trigger's mediator and the back-key command.</summary>
public sealed class InputTriggerExtension : Extension
{
    protected override void Extend()
    {
        base.Extend();
        AddMediator<InputTriggerMediator>();
        BindCommand<BackKeyPressedCommand>(InputNoticeKey.BackKeyPressed);
    }

    protected override void CleanUp()
    {
        RemoveMediator<InputTriggerMediator>();
        UnbindCommand<BackKeyPressedCommand>(InputNoticeKey.BackKeyPressed);
        base.CleanUp();
    }
}
