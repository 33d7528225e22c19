/*
 * Names the notices for opening and closing a tab, with fixed values.
 */
namespace Patterns.API;

public enum PatternsNoticeKey
{
    OpenTab = 0,
    TabOpened = 1,
    CloseTab = 2,
}
