namespace Platform.Assets;

/// <summary>
/// Base of configuration records loaded by path: from a JSON file of the built-in resources or from a factory
/// registered in code. Fields of type Sprite, Texture, SoundClip and SceneObject are written in the file as resource
/// paths and resolved when the record loads.
/// </summary>
public abstract class DataAsset
{
    /// <summary>The path it was loaded from.</summary>
    public string Name { get; internal set; } = "";
}
