using System.Globalization;
using Platform.Scenes;
using Platform.Text;
using Rewards.API;

namespace Rewards.Impl;

/// <summary>The totals of the achievements section: how many, and the tickets and boosters they pay.</summary>
public sealed class RewardsAchievementsFinalBehaviour : RewardsBaseBehaviour
{
    [Serialized] TextBase? _txtCount;
    [Serialized] TextBase? _txtTickets;
    [Serialized] TextBase? _txtBoosters;
    [Serialized] SceneObject? _ticketsIcon;
    [Serialized] SceneObject? _boostersIcon;

    public void SetLabels(TextBase count, TextBase tickets, TextBase boosters, SceneObject? ticketsIcon = null, SceneObject? boostersIcon = null) =>
        (_txtCount, _txtTickets, _txtBoosters, _ticketsIcon, _boostersIcon) = (count, tickets, boosters, ticketsIcon, boostersIcon);

    public void SetAwards(AwardData[] awards)
    {
        Write(_txtCount, awards.Length);
        Total(_txtTickets, _ticketsIcon, awards.Sum(a => a.Tickets));
        Total(_txtBoosters, _boostersIcon, awards.Sum(a => a.Boosters));
    }

    /// <summary>A kind the achievements did not pay keeps out of the line: a booster icon over "0" reads as a reward of nothing.</summary>
    static void Total(TextBase? text, SceneObject? icon, int value)
    {
        Write(text, value);
        text?.Owner.SetActive(value > 0);
        icon?.SetActive(value > 0);
    }

    static void Write(TextBase? text, int value)
    {
        if (text != null)
            text.Text = value.ToString(CultureInfo.InvariantCulture);
    }
}
