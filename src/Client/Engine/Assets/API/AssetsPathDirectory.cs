namespace Engine.Assets.API;

/// <summary>The root folders of the asset kinds on the content server and in cache names.</summary>
public static class AssetsPathDirectory
{
    public const string Audio = "audio";
    public const string Fonts = "fonts";
    public const string Templates = "game_objects";
    public const string Images = "images";
    public const string Json = "json";
    public const string Textures = "textures";
}
