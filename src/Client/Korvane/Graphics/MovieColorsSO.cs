using Platform.Assets;

namespace Korvane.Graphics;

/// <summary>The colour sets of the boys and girls of the holiday movie popup, picked by their ids.</summary>
public sealed class MovieColorsSO : DataAsset
{
    public List<ColorsConfig> BoyColors = [];
    public List<ColorsConfig> GirlColors = [];
}
