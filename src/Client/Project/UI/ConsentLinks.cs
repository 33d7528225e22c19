using Engine.ExternalInterface.API;
using Engine.Settings.Impl;
using Platform.Device;
using Platform.Hosting;
using Platform.Scenes;
using Project.Settings;

namespace Project.UI;

/// <summary>
/// The consent popup's terms and privacy links: the pages the settings popup opens. Consent comes before the
/// server's settings on a first start, so until they are known the pages are the game server's own.
/// </summary>
public sealed class ConsentLinks : Behaviour
{
    const string TermsPage = "/static/pages/terms.html";
    const string PrivacyPage = "/static/pages/privacy.html";

    public void OnTermsOfService() => Open(common => common.TermsOfService, TermsPage);

    public void OnPrivacyPolicy() => Open(common => common.PrivacyPolicy, PrivacyPage);

    static void Open(Func<CommonSettingsProxy, string?> page, string serverPage)
    {
        var core = MediatedViews.FindCore();
        if (core.RetrieveProxy<CommonSettingsProxy>(typeof(CommonSettingsProxy)) is { } common && page(common) is { Length: > 0 } address)
        {
            core.SendNotice(ExternalInterfaceNoticeKey.OpenUrl, common.Proto + address);
            return;
        }
        // Before the game is up there is no one to tell; the address is left on the clipboard as the game does later.
        App.OpenUrl("http://" + ApplicationDomain.Local + serverPage, failed => Clipboard.Text = failed);
    }
}
