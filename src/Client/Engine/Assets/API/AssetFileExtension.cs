/*
 * Names file extensions with their leading dot, because addresses append them directly to
 * FileName.
 */
namespace Engine.Assets.API;

public static class AssetFileExtension
{
    public const string Jpg = ".jpg";
    public const string Png = ".png";
    public const string Mp3 = ".mp3";
    public const string Ogg = ".ogg";
    public const string Json = ".json";
}
