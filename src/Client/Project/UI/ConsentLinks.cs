using Engine.ExternalInterface.API;
using Engine.Settings.Impl;
using Platform.Device;
using Platform.Hosting;
using Platform.Scenes;
using Project.Settings;

namespace Project.UI;

/// <summary>
/// The consent popup's terms and privacy links: the pages the settings popup opens. Consent comes before the
/// server's settings on a first start, so until they are known the pages are the game server's own, and a page no
/// browser opened is told on the popup itself, which stands over everything the game could show then.
/// </summary>
public sealed class ConsentLinks : Behaviour
{
    const string TermsPage = "/static/pages/terms.html";
    const string PrivacyPage = "/static/pages/privacy.html";

    [Serialized] SceneObject? _notOpened;

    /// <summary>The line that says the page did not open and where its address went; hidden until then.</summary>
    public SceneObject? NotOpened { get => _notOpened; set => _notOpened = value; }

    public void OnTermsOfService() => Open(common => common.TermsOfService, TermsPage);

    public void OnPrivacyPolicy() => Open(common => common.PrivacyPolicy, PrivacyPage);

    /// <summary>A page that could not be opened: its address goes on the clipboard and the player is told so.</summary>
    public void OnPageNotOpened(string address)
    {
        Clipboard.Text = address;
        if (SceneObject.IsAlive(_notOpened))
            _notOpened!.SetActive(true);
    }

    void Open(Func<CommonSettingsProxy, string?> page, string serverPage)
    {
        var core = MediatedViews.FindCore();
        if (core.RetrieveProxy<CommonSettingsProxy>(typeof(CommonSettingsProxy)) is { } common && page(common) is { Length: > 0 } address)
        {
            core.SendNotice(ExternalInterfaceNoticeKey.OpenUrl, common.Proto + address);
            return;
        }
        if (SceneObject.IsAlive(_notOpened))
            _notOpened!.SetActive(false);
        App.OpenUrl("http://" + ApplicationDomain.Local + serverPage, OnPageNotOpened);
    }
}
