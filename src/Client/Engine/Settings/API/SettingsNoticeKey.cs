/*
 * Names the parse notices; ParseSettings feeds one dictionary to four commands.
 */
namespace Engine.Settings.API;

public enum SettingsNoticeKey
{
    ParseSettings = 0,
    ParseMobileSettings = 1,
}
