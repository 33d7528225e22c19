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
        _ui.Dispose();
        _scope.Dispose();
    }

    void Show(PopupConfigBase popup)
    {
        _ui.Send(UINoticeKey.ShowPopup, popup);
        _ui.RunUntil(() => _ui.Core.HasExtension(popup.ExtensionType));
    }

    [Fact]
    public void A_popup_plays_its_open_sound_and_a_click_on_its_panel_plays_the_click_before_it_hides()
    {
        Show(PopupConfig.Settings);
        Assert.Equal(["popup_open"], _sounds.Played);

        _ui.Host.RunFor(0.5);
        _ui.Host.Click("Placeholder");
        _ui.RunUntil(() => !_ui.Core.HasExtension(PopupConfig.Settings.ExtensionType));
        Assert.Equal(["popup_open", "click"], _sounds.Played);

        Show(PopupConfig.PurchaseSuccess);
        _ui.Send(UINoticeKey.HideUIComponent, (UIComponentConfigBase)PopupConfig.PurchaseSuccess);
        Assert.Equal(["popup_open", "click", "offer_bought"], _sounds.Played);
    }

    sealed class RecordingSounds : ISoundService
    {
        public List<string> Played { get; } = [];

        public event Action? OnSoundsPreloadComplete { add { } remove { } }

        public bool AllSoundsPreloadComplete => true;

        public string SaveId => "sounds";

        public bool IsSoundToogle => true;

        public bool IsLoaded => true;

        public void Load()
        {
        }

        public void UnloadLoadedSounds()
        {
        }

        public void PreloadSounds()
        {
        }

        public AudioChannel? Play(string id)
        {
            Played.Add(id);
            return null;
        }

        public AudioChannel? Play(string id, bool loop, float playDelay) => Play(id);

        public void PlayOneShot(string id) => Play(id);

        public void Stop(string id)
        {
        }

        public void SetSoundToogle(bool enable)
        {
        }

        public void MuteSound(string id, bool mute)
        {
        }

        public string GetSoundIdWithRandomCount(string constId, int min, int max) => constId;

        public string GetSoundIdWithSequentialCount(string constId, int min, int max, bool reset) => constId;

        public void TriggerSnapshot(string triggerEvent)
        {
        }

        public void RevertTriggerSnapshot(string revertTriggerEvent)
        {
        }
    }
}
