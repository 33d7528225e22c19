using Korvane.GDPR;
using Platform.Localization;
using Platform.Text;

namespace Project.UI.Impl.View.Popups.Behaviours;

/// <summary>The game's forget-me popup: also shows the player's external id, which the deletion request names.</summary>
public sealed class GDPRForgetBingo : GDPRForgetMePopup
{
    public TextBase? externalIdText;

    public override void Show(object? data)
    {
        // The player's id as the settings show it: the network suffix ("|fb") is the server's, not the player's.
        // Labelled and shortened as the settings show it, so the player reads it as the id they know.
        if (data is IList<object?> { Count: > 1 } list && list[1] is string externalId && externalIdText is not null)
        {
            var id = global::Project.Settings.SettingsBehaviour.ShownId(externalId.Split('|')[0]);
            if (externalIdText.Owner.GetComponent<LocalizationParams>() is { } label)
                label.SetParameterValue("USER_ID", id, localize: false);
            else
                externalIdText.Text = id;
        }
        base.Show(data);
    }
}
