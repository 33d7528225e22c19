using Korvane.Services;

namespace Korvane.Skins;

/// <summary>The skin groups; a group's id is its position in the list.</summary>
public sealed class SkinsManagerConfig : ServiceConfig
{
    public bool themesEnabled;
    public bool debugUnlockAllThemes;
    public List<SkinsGroup> _groups = [];

    public List<SkinsGroup> Groups => _groups;
}
