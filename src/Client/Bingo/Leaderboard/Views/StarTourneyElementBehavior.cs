using Engine.Users.API;
using System.Globalization;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;

namespace Leaderboard.Views;

/// <summary>One row of the star-tourney panel: a player's place, name, stars and league award, or a league's last place and share.</summary>
public sealed partial class StarTourneyElementBehavior : Behaviour
{
    const string PercentParameter = "PERCENT";

    [Serialized] TextBase? _txtPlace;
    [Serialized] TextBase? _txtName;
    [Serialized] TextBase? _txtAwardBoosters;
    [Serialized] TextBase? _txtAwardTickets;
    [Serialized] TextBase? _txtScore;
    [Serialized] SceneObject? _highlight;
    [Serialized] LocalizationParams? _playersShare;

    /// <summary>The player the row shows, so that a new name finds it.</summary>
    public string? ExternalId { get; set; }

    public void SetPlace(int place) => SetText(_txtPlace, place);

    public void SetName(string? name)
    {
        if (_txtName != null)
            GuestNameText.Show(_txtName, name);
    }

    public void SetScore(int score) => SetText(_txtScore, score);

    public void SetAward(int boosters, int tickets)
    {
        SetText(_txtAwardBoosters, boosters);
        SetText(_txtAwardTickets, tickets);
    }

    public void SetHighlight(bool on) => _highlight?.SetActive(on);

    public void SetPlayersShare(int percent) => _playersShare?.SetParameterValue(PercentParameter, percent.ToString(CultureInfo.InvariantCulture), false);

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);

    static void SetText(TextBase? text, int value)
    {
        if (text != null)
            text.Text = value.ToString(CultureInfo.InvariantCulture);
    }
}
