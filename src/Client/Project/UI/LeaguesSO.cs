using Platform;
using Platform.Assets;

namespace Project.UI;

/// <summary>The ranking leagues and the colours of alternating ranking rows, as set in the data asset.</summary>
public sealed class LeaguesSO : DataAsset
{
    public List<LeagueData> List { get; set; } = [];

    public Color EvenLineColor { get; set; }

    public Color OddLineColor { get; set; }
}
