namespace Platform.Scenes;

public enum LoadMode
{
    /// <summary>Unload every other scene (objects kept across loads stay), then load.</summary>
    Replace,

    /// <summary>Load beside the scenes already loaded.</summary>
    Add,
}
