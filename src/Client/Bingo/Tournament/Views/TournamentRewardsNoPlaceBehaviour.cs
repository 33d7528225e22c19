using System.Globalization;
using Engine.Audio.API.Consts;
using Engine.UI.Impl;
using Platform.Localization;
using Platform.Scenes;

namespace Tournament.Views;

/// <summary>The short word that a finished tournament paid the player nothing: the share of players that would have been paid.</summary>
public sealed partial class TournamentRewardsNoPlaceBehaviour : LayeredUIComponentBehaviour
{
    [Serialized] LocalizationParams? _rankText;

    public Action? CollectAction { get; set; }

    public void ShowShare(double share) =>
        _rankText?.SetParameterValue("PERCENT", CompetitionJson.Percent(share).ToString(CultureInfo.InvariantCulture), false);

    public void OnCollect()
    {
        SoundManager?.Play(SoundsCode.Click);
        CollectAction?.Invoke();
    }
}
