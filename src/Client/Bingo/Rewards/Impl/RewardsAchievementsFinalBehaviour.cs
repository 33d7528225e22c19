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

    public void SetLabels(TextBase count, TextBase tickets, TextBase boosters) => (_txtCount, _txtTickets, _txtBoosters) = (count, tickets, boosters);

    public void SetAwards(AwardData[] awards)
    {
        Write(_txtCount, awards.Length);
        Write(_txtTickets, awards.Sum(a => a.Tickets));
        Write(_txtBoosters, awards.Sum(a => a.Boosters));
    }

    static void Write(TextBase? text, int value)
    {
        if (text != null)
            text.Text = value.ToString(CultureInfo.InvariantCulture);
    }
}
