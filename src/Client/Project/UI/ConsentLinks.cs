using Engine.ExternalInterface.API;
using Engine.Settings.Impl;
using Platform.Scenes;

namespace Project.UI;

/// <summary>The consent popup's terms and privacy links: they open the pages the settings popup opens.</summary>
public sealed class ConsentLinks : Behaviour
{
    public void OnTermsOfService() => Open(common => common.TermsOfService);

    public void OnPrivacyPolicy() => Open(common => common.PrivacyPolicy);

    static void Open(Func<CommonSettingsProxy, string?> page)
    {
        var core = MediatedViews.FindCore();
        if (core.RetrieveProxy<CommonSettingsProxy>(typeof(CommonSettingsProxy)) is { } common && page(common) is { Length: > 0 } address)
            core.SendNotice(ExternalInterfaceNoticeKey.OpenUrl, common.Proto + address);
    }
}
