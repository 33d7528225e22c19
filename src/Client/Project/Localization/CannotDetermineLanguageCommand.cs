using Engine.UI.API;
using Framework;
using Project.UI;

namespace Project.Localization;

/// <summary>Lets the player choose the language when neither the stored one nor the device's is allowed.</summary>
public sealed class CannotDetermineLanguageCommand : Command, ISimpleCommand
{
    public void Execute() => SendNotice<PopupConfigBase?>(UINoticeKey.ShowPopup, PopupConfig.ChooseLanguage);
}
