/*
 * Displays one request and passes its clicks on to actions set by the owner. Fill can be called
 * again to reuse the element for another request, and a click with no action set does nothing.
 */
using Engine.Audio.API.Consts;
using Korvane.Audio;
using Korvane.Services;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;

namespace Project.Support;

/// <summary>One desk message in the list: its text, read more, and a delete button that works once the message is read.</summary>
public sealed partial class SupportRequestElementBehaviour : Behaviour
{
    [Serialized] Text? _txtBasic;
    [Serialized] LocalizedText? _locBasic;
    [Serialized] LocalizationParams? _locParamsBasic;
    [Serialized] SceneObject? _btnClose;
    [Serialized] SceneObject? _btnCloseDisabled;

    ISoundService? _soundManager;

    public Action? ReadMoreAction { get; set; }
    public Action? CloseAction { get; set; }

    public void Fill(bool read, string? tokenId, Dictionary<string, string>? tokensValues)
    {
        _btnClose?.SetActive(read);
        _btnCloseDisabled?.SetActive(!read);
        SupportMessageText.Fill(_txtBasic, _locBasic, _locParamsBasic, tokenId, tokensValues);
    }

    public void OnClickReadMore()
    {
        _soundManager?.Play(SoundsCode.Click);
        ReadMoreAction?.Invoke();
    }

    public void OnCloseClick() => CloseAction?.Invoke();

    /// <summary>
    /// Looked up once on awake; while the field is null, read more still works, only without its
    /// click sound.
    /// </summary>
    protected override void OnAwake() => _soundManager = ServiceLocator.Get<ISoundService>(true);
}
