namespace KorvaneDL;

/// <summary>The cache folder of image messages; none exist, so it is only made and cleared.</summary>
public sealed class ImageMessageStore
{
    public ImageMessageStore(string folder)
    {
        Folder = folder;
        try
        {
            Directory.CreateDirectory(folder);
            Logger.Info("Created image message cache at " + folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Logger.Warning("Failed to create image message cache at " + folder);
        }
    }

    public string Folder { get; }

    public void Clear()
    {
        if (Directory.Exists(Folder))
            Directory.Delete(Folder, recursive: true);
    }
}
