/*
 * Runs one showing of the message box over the SystemMessageQueue kept in the popup's component
 * state. OnRegister reads the head record without removing it, fills the view and binds the
 * buttons; a click stores its notice and closes the box, and OnHidden sends what was stored.
 * OnRemove then drops the head and either pushes the popup again or clears the state. Because the
 * record stays queued while on screen, SystemMessageCommand counts more than one for a newcomer
 * and does not ask for a second popup.
 */
using System.Collections;
using Engine.Localization.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Utils;
using Framework;
using Platform.Localization;
using Platform.Scenes;

namespace Project.UI;

/// <summary>
/// Shows the oldest waiting message record; when the box has finished hiding it sends the notices of the buttons
/// pressed, yes before no before close. The record then leaves the line, and the box comes back for the next one.
/// </summary>
public sealed class SystemMessageMediator(PopupConfigBase config, SceneObject template)
    : UIPopupMediator<SystemMessageBehaviour>(config, template)
{
    /// <summary>
    /// One slot per button, so the sending order is fixed whatever the order of the clicks.
    /// </summary>
    Notice? _yesNotice;
    Notice? _noNotice;
    Notice? _closeNotice;
    SystemMessageData? _record;

    protected override void OnRegister()
    {
        base.OnRegister();
        _record = GetProxy<UIStateProxy>()?.GetComponentState<SystemMessageQueue>(Project.UI.PopupConfig.SystemMessage)?.Current;
        if (_record != null)
            Fill(Behaviour!, _record);
        var view = Behaviour!;
        view.YesAction = () => Record(ref _yesNotice, _record?.YesNotice);
        view.NoAction = () => Record(ref _noNotice, _record?.NoNotice);
        view.CloseAction = () => Record(ref _closeNotice, _record?.CloseNotice);
        Show();
    }

    protected override void OnHidden()
    {
        // The current record is still queued here, so a message raised by one of these notices
        // joins behind it and is shown after OnRemove, not lost.
        Send(_yesNotice);
        Send(_noNotice);
        Send(_closeNotice);
        base.OnHidden();
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
        {
            view.YesAction = null;
            view.NoAction = null;
        }
        (_yesNotice, _noNotice, _closeNotice, _record) = (null, null, null, null);
        // Taken before base.OnRemove, so the steps after it need nothing from the removed
        // mediator.
        var core = Facade!;
        base.OnRemove();
        // With two records, one is left and the popup is pushed again. With one, none is left and
        // the state goes, so the next SystemMessageCommand starts a new queue.
        if (GetQueue(core) is { } queue && queue.DropCurrent())
            AsyncCall.StartRoutine(PushAgain(core));
        else
            core.SendNotice(UINoticeKey.RemoveComponentState, (UIComponentConfigBase)Project.UI.PopupConfig.SystemMessage);
    }

    void Fill(SystemMessageBehaviour view, SystemMessageData record)
    {
        var localization = GetProxy<ILocalizationService>();
        view.SetPopupType(record.Type);
        if (record.TitleTerm is { } title)
            view.SetTitle(title, localization?.Has(title) ?? false);
        if (record.MessageParams is { } parameters)
            foreach (var (name, value) in parameters)
                view.SetMessageParameter(name, value);
        if (record.MessageTerm is { } message)
        {
            var isTerm = localization?.Has(message) ?? false;
            // A term gets its parameters from the view's LocalizationParams. Plain text bypasses
            // that, so its placeholders are filled here; without parameters it passes unchanged.
            view.SetMessage(isTerm || record.MessageParams is null ? message : Localizer.ApplyParameters(message, Untranslated(record.MessageParams), false), isTerm);
        }
        if (record.YesTerm is { } yes)
            view.SetYesCaption(yes);
        if (record.NoTerm is { } no)
            view.SetNoCaption(no);
        // Runs after SetPopupType, which also sets the close button, so the record's flag has the
        // last word.
        view.SetCloseButtonVisible(record.CloseButtonVisible);
    }

    /// <summary>
    /// Copies the values because a dictionary of strings cannot be passed as a dictionary of
    /// objects.
    /// </summary>
    static Dictionary<string, object?> Untranslated(Dictionary<string, string> parameters)
    {
        var values = new Dictionary<string, object?>(parameters.Count);
        foreach (var (name, value) in parameters)
            values[name] = value;
        return values;
    }

    /// <summary>
    /// A button without a notice still closes the box and leaves its slot as it was.
    /// </summary>
    void Record(ref Notice? slot, Notice? notice)
    {
        if (notice != null)
            slot = notice;
        Close();
    }

    void Send(Notice? notice)
    {
        if (notice is not { } n)
            return;
        if (n.Body is null)
            SendNotice(n.Key);
        else
            SendNotice(n.Key, n.Body);
    }

    static SystemMessageQueue? GetQueue(IFacade core) =>
        core.RetrieveProxy<UIStateProxy>(typeof(UIStateProxy))?.GetComponentState<SystemMessageQueue>(Project.UI.PopupConfig.SystemMessage);

    // The popup leaves its queue only after its mediator has gone, so the next record's showing waits a frame.
    static IEnumerator PushAgain(IFacade core)
    {
        yield return null;
        core.SendNotice(UINoticeKey.PushPopup, (PopupConfigBase)Project.UI.PopupConfig.SystemMessage);
    }
}
