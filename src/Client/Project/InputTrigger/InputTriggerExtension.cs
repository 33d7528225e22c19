using Framework;

namespace Project.InputTrigger;

/// <summary>Installs the input trigger's mediator and its click and back-key commands.</summary>
public sealed class InputTriggerExtension : Extension
{
    protected override void Extend()
    {
        base.Extend();
        AddMediator<InputTriggerMediator>();
        BindCommand<ButtonClickedCommand, string>(InputNoticeKey.ButtonClicked);
        BindCommand<BackKeyPressedCommand>(InputNoticeKey.BackKeyPressed);
    }

    protected override void CleanUp()
    {
        RemoveMediator<InputTriggerMediator>();
        base.CleanUp();
    }
}
