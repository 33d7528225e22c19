/*
 * Chooses which support tab really opens and reports it. Execute swaps the messages tab for the
 * no-messages tab when no entry has the type "message", lets the base command open the result,
 * then renames the notice for the TabOpened listeners.
 */
using Korvane.Analytics;
using Engine.Analytics.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Project.UI;
using Support.API;

namespace Project.Support;

/// <summary>
/// Opens a tab of the support popup: the messages tab gives way to the no-messages tab when the desk has written
/// nothing, and the tabs behind the messages button light that button.
/// </summary>
public sealed class SupportOpenTabCommand : OpenTabCommand
{
    public const string MessagesTab = "Messages";
    public const string MessagesOpenedTab = "MessagesOpened";
    public const string NoMessagesTab = "NoMessages";
    public const string SupportTab = "Support";
    const string MessageType = "message";

    public override void Execute(TabActionNotice notice)
    {
        // With an empty name the next tab is looked up only for this check; the notice keeps its
        // empty name unless it is replaced below.
        var requested = string.IsNullOrEmpty(notice.TabName) && notice.PopupConfig != null
            ? GetProxy<UIStateProxy>()?.GetNextTabName(notice.PopupConfig)
            : notice.TabName;
        if (requested == MessagesTab && !HasSupportMessages(GetProxy<IPlayerProxy>()?.Messages))
            notice.TabName = NoMessagesTab;
        base.Execute(notice);
        // Must follow base.Execute, which needs the real name: opening MessagesOpened shows that
        // tab, yet TabOpened carries Messages.
        if (notice.TabName is NoMessagesTab or MessagesOpenedTab)
            notice.TabName = MessagesTab;
        SendNotice(SupportNoticeKey.TabOpened, notice);
        SendNotice(AnalyticsNotice.SendEventCustom, new AnalyticsEventNotice(AnalyticsEvents.pl_support_initiate));
    }

    public static bool HasSupportMessages(Dictionary<int, PlayerMessageData>? messages) => CountSupportMessages(messages) > 0;

    /// <summary>
    /// Null counts as 0; three entries of which two have the type "message" give 2.
    /// </summary>
    public static int CountSupportMessages(Dictionary<int, PlayerMessageData>? messages)
    {
        var count = 0;
        if (messages != null)
            foreach (var message in messages.Values)
                if (message.Type == MessageType)
                    count++;
        return count;
    }

    protected override void CloseTab(PopupConfigBase config, string tabName) =>
        SendNotice(SupportNoticeKey.CloseTab, new TabActionNotice(tabName, config));
}
