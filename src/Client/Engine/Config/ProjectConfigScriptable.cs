/*
 * Holds the settings that ProjectConfig deserializes from a built-in text resource and caches;
 * Status can still be changed while the program runs.
 */
namespace Engine.Config;

/// <summary>The build's configuration record, the resource "ProjectConfigScriptable".</summary>
public sealed class ProjectConfigScriptable
{
    public ProjectConfig.PROJECT_STATUS Status { get; set; }

    public string? IronSourceAppIDAndroid { get; set; }

    public string? IronSourceAppIDIos { get; set; }

    public int VolumeOff { get; set; }

    public int VolumeGame { get; set; }

    public int VolumeFull { get; set; }
}
