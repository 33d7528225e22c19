using Engine.Settings.Impl;
using Framework;
using Korvane.FilesLoader;
using Korvane.Services;
using Platform.Rendering;

namespace CardsCollection.Views;

/// <summary>The card albums' pictures on the static content server, fetched through the file loader's "cards" cache.</summary>
public static class CardPictures
{
    public const string Folder = "images/cardsCollections/";
    public const string CacheGroup = "cards";

    /// <summary>The content server's base address: scheme, host and path joined as they are.</summary>
    public static string DownloadUrl(IFacade facade) =>
        facade.RetrieveProxy<ServerSettingsProxy>(typeof(ServerSettingsProxy)) is { } server ? server.Sheme + server.StaticServerSrc + server.StaticServerSrcPath : string.Empty;

    public static string Address(string downloadUrl, string folder, string file) => downloadUrl + Folder + folder + "/" + file;

    /// <summary>Fetches one picture; the answer comes on the main thread, a failure as none.</summary>
    public static void Load(string address, CancellationTokenSource cancellation, Action<Texture?> done)
    {
        if (ServiceLocator.Get<IFilesLoader>() is not { } loader)
        {
            done(null);
            return;
        }
        _ = loader.GetTextureFromUrl(address, CacheGroup, cancellation, texture => done(texture), () => done(null), nonReadable: true);
    }
}
