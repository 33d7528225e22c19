/*
 * Checks which sound ids popups ask for, and in what order, by binding a recording sound service
 * in place of a real one. The constructor binds the recorder before it builds the UiHost, so the
 * service is in place when the UI starts. Each step compares the whole recorded list, so an extra
 * or misplaced sound fails too.
 */
using Client.Tests.Korvane.Fixtures;
using Engine.UI.API;
using Korvane.Audio;
using Korvane.Services;
using Platform.Audio;
using Project.UI;

namespace Client.Tests.Engine.UI;

/// <summary>The interface sounds a popup plays when it shows, when it hides and when its close action runs.</summary>
[Collection("Host")]
public sealed class MediatorSoundTests : IDisposable
{
    readonly LocatorScope _scope = new(typeof(ISoundService));
    readonly RecordingSounds _sounds = new();
    readonly UiHost _ui;

    public MediatorSoundTests()
    {
        ServiceLocator.Bind<ISoundService>(_sounds);
        _ui = new UiHost();
    }

    public void Dispose()
    {
        // The host goes first, while the sound binding made inside the scope still stands.
        _ui.Dispose();
        _scope.Dispose();
    }

    void Show(PopupConfigBase popup)
    {
        _ui.Send(UINoticeKey.ShowPopup, popup);
        _ui.RunUntil(() => _ui.Core.HasExtension(popup.ExtensionType));
    }

    [Fact]
    public void A_popup_plays_its_open_sound_and_a_click_on_its_close_button_plays_the_click_before_it_hides()
    {
        Show(PopupConfig.LikeUsPromo);
        Assert.Equal(["popup_open"], _sounds.Played);

        _ui.Host.RunFor(0.5);
        _ui.Host.Click("BtnClose");
        _ui.RunUntil(() => !_ui.Core.HasExtension(PopupConfig.LikeUsPromo.ExtensionType));
        Assert.Equal(["popup_open", "click"], _sounds.Played);

        // Showing and hiding PurchaseSuccess together add one id, offer_bought. No second click
        // appears, because this hide comes from a notice and not from the close button.
        Show(PopupConfig.PurchaseSuccess);
        _ui.Send(UINoticeKey.HideUIComponent, (UIComponentConfigBase)PopupConfig.PurchaseSuccess);
        Assert.Equal(["popup_open", "click", "offer_bought"], _sounds.Played);
    }
}
