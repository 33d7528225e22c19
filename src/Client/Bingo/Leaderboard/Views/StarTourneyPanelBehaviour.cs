/*
 * Holds the popup's rows and countdown texts and passes clicks on. The mediator fills the rows
 * through the read-only lists, pushes the time in through SetTimeLeft and sets InfoAction; no
 * tourney data is kept here.
 */
using System.Globalization;
using Engine.Audio.API.Consts;
using Engine.UI.Impl;
using Platform.Scenes;
using Platform.Text;

namespace Leaderboard.Views;

/// <summary>
/// The star-tourney popup: the five best players, the featured league with its last place, share and award, the
/// player's neighbours in the rows of the player's league, and the time left.
/// </summary>
public sealed partial class StarTourneyPanelBehaviour : LayeredUIComponentBehaviour
{
    /// <summary>
    /// Filled by the template in display order, best place first, so an index here is also an index
    /// into the data's first five.
    /// </summary>
    [Serialized] List<StarTourneyElementBehavior> _topElements = [];
    [Serialized] List<StarTourneyElementBehavior> _goldElements = [];
    [Serialized] List<StarTourneyElementBehavior> _silverElements = [];
    [Serialized] List<StarTourneyElementBehavior> _bronzeElements = [];
    [Serialized] List<StarTourneyElementBehavior> _otherElements = [];
    /// <summary>
    /// Ordered gold, silver, bronze, as the mediator's slot lookup expects.
    /// </summary>
    [Serialized] List<StarTourneyElementBehavior> _leagueElements = [];
    [Serialized] TextBase? _txtDays;
    [Serialized] TextBase? _txtHours;
    [Serialized] TextBase? _txtMinutes;
    [Serialized] TextBase? _txtSeconds;

    public IReadOnlyList<StarTourneyElementBehavior> TopElements => _topElements;

    public IReadOnlyList<StarTourneyElementBehavior> GoldElements => _goldElements;

    public IReadOnlyList<StarTourneyElementBehavior> SilverElements => _silverElements;

    public IReadOnlyList<StarTourneyElementBehavior> BronzeElements => _bronzeElements;

    public IReadOnlyList<StarTourneyElementBehavior> OtherElements => _otherElements;

    public IReadOnlyList<StarTourneyElementBehavior> LeagueElements => _leagueElements;

    public Action? InfoAction { get; set; }

    public void SetTimeLeft(TimeSpan left)
    {
        // Each box takes one component of the span, not a total: 1 day, 2 hours, 3 minutes and 4
        // seconds show as 01, 02, 03 and 04.
        SetTime(_txtDays, left.Days);
        SetTime(_txtHours, left.Hours);
        SetTime(_txtMinutes, left.Minutes);
        SetTime(_txtSeconds, left.Seconds);
    }

    public void OnClose() => CloseAction?.Invoke();

    public void OnInfo()
    {
        SoundManager?.Play(SoundsCode.Click);
        // Null before the mediator registers and after it is removed; a click then only plays the
        // sound.
        InfoAction?.Invoke();
    }

    static void SetTime(TextBase? text, int value)
    {
        // D2 pads to two digits but does not cut longer numbers, so 100 days would show as 100.
        if (text != null)
            text.Text = value.ToString("D2", CultureInfo.InvariantCulture);
    }
}
