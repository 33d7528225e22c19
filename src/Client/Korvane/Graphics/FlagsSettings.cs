using Platform.Assets;
using Platform.Hosting;
using Platform.Rendering;

namespace Korvane.Graphics;

/// <summary>The table of country flags, with a default flag for a region that no entry names.</summary>
public sealed class FlagsSettings : DataAsset
{
    public Sprite? _defaultFlagIcon;
    public List<FlagData> _flagsProvider = [];

    public int TotalFlags => _flagsProvider.Count;

    public List<FlagData> FlagsProvider => _flagsProvider;

    public Sprite? DefaultFlagIcon => _defaultFlagIcon;

    public Sprite? GetRegionFlagIcon(string region)
    {
        EngineConsole.Log("FlagsSettings currentRegion:" + region);
        foreach (var entry in _flagsProvider)
        {
            if (string.Equals(entry.Name, region, StringComparison.Ordinal))
                return entry.flag;
        }
        return _defaultFlagIcon;
    }
}
