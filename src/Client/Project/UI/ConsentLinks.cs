using Engine.Settings.Impl;
using Platform.Device;
using Platform.Hosting;
using Platform.Scenes;
using Project.Settings;

namespace Project.UI;

/// <summary>
/// The consent popup's terms and privacy links: the pages the settings popup opens. Consent comes before the
/// server's settings on a first start, so until they are known the pages are the game server's own; a page no
/// browser opened is told on the popup itself, which stands over everything the game shows.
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

    // The page opens straight from here, never through the game's web view: that view and its "could not open" word
    // are game popups, which would stand under this one, unseen.
    void Open(Func<CommonSettingsProxy, string?> page, string serverPage)
    {
        // Looked up, not made: a tap on the consent card does not start the game's core.
        var address = Framework.Facade.GetCore<ProjectFacade>()?.RetrieveProxy<CommonSettingsProxy>(typeof(CommonSettingsProxy)) is { } common && page(common) is { Length: > 0 } known
            ? common.Proto + known
            : "http://" + ApplicationDomain.Local + serverPage;
        if (SceneObject.IsAlive(_notOpened))
            _notOpened!.SetActive(false);
        App.OpenUrl(address, OnPageNotOpened);
    }
}
