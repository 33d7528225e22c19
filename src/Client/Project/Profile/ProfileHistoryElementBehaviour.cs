/*
 * Displays one past tournament through separate setters, each touching only its own part of the
 * row. The place, reward and age are known when the row is filled, while the hall picture comes
 * later and is matched to the row by TourneyIndex.
 */
using System.Globalization;
using Platform;
using Platform.Localization;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;

namespace Project.Profile;

/// <summary>One past tournament in the main tab: the place reached (or none), the reward, how long ago, the hall.</summary>
public sealed partial class ProfileHistoryElementBehaviour : Behaviour
{
    const string TicketsParameter = "TICKETS";
    const string ChestsParameter = "CHESTS";
    const string AmountParameter = "AMOUNT";

    [Serialized] SceneObject? _objPlaceIcon;
    [Serialized] Image? _imgPlaceIcon;
    [Serialized] SceneObject? _objNoPlace;
    [Serialized] SceneObject? _objReward;
    [Serialized] LocalizationParams? _txtReward;
    [Serialized] LocalizationParams? _txtEnded;
    [Serialized] Image? _iconTourney;

    /// <summary>
    /// Index of the hall whose picture this row waits for; it has to be set before the picture is
    /// requested, since arriving pictures are matched against it.
    /// </summary>
    public int TourneyIndex { get; set; }

    public void SetPlace(Sprite? icon)
    {
        // The sprite alone decides: null hides the medal and shows the "no place" text, anything
        // else does the reverse.
        _objPlaceIcon?.SetActive(icon != null);
        _objNoPlace?.SetActive(icon == null);
        if (_imgPlaceIcon != null)
            _imgPlaceIcon.Sprite = icon;
    }

    public void SetReward(int tickets, int chests)
    {
        // Hidden only when both are zero, so 0 tickets and 2 chests still shows the line.
        _objReward?.SetActive(tickets != 0 || chests != 0);
        _txtReward?.SetParameterValue(TicketsParameter, tickets.ToString(CultureInfo.InvariantCulture), localize: false);
        _txtReward?.SetParameterValue(ChestsParameter, chests.ToString(CultureInfo.InvariantCulture), localize: false);
    }

    public void SetEnded(int daysAgo) => _txtEnded?.SetParameterValue(AmountParameter, daysAgo.ToString(CultureInfo.InvariantCulture), localize: false);

    public void SetTourneyIcon(Texture? picture)
    {
        // A null picture leaves the row as it is, so a failed load cannot blank a picture already
        // shown.
        if (_iconTourney == null || picture == null)
            return;
        _iconTourney.Sprite = Sprite.Whole(picture);
        // The template made the image transparent; without this the new sprite would stay
        // invisible.
        _iconTourney.Color = Color.White;
    }
}
