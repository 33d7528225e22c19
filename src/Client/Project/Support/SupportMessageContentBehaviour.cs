/*
 * Displays a message's date and hands its body to SupportMessageText, which chooses between a
 * localized term and plain text. SupportMessageContentMediator calls Fill and sets BackAction.
 */
using Engine.Audio.API.Consts;
using Engine.UI.Impl;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;

namespace Project.Support;

/// <summary>One desk message in full, with its date and a way back to the list.</summary>
public sealed partial class SupportMessageContentBehaviour : LayeredUIComponentBehaviour
{
    [Serialized] Text? _txtDate;
    [Serialized] Text? _txtBasic;
    [Serialized] LocalizedText? _locBasic;
    [Serialized] LocalizationParams? _locParamsBasic;

    public Action? BackAction { get; set; }

    /// <summary>
    /// The date arrives already formatted; an empty string leaves the line blank.
    /// </summary>
    public void Fill(string date, string? tokenId, Dictionary<string, string>? tokensValues)
    {
        if (_txtDate != null)
            _txtDate.Text = date;
        SupportMessageText.Fill(_txtBasic, _locBasic, _locParamsBasic, tokenId, tokensValues);
    }

    public void ClickBack()
    {
        SoundManager?.Play(SoundsCode.Click);
        BackAction?.Invoke();
    }
}
