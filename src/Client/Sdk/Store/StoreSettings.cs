using Platform.Storage;

namespace Sdk.Store;

/// <summary>
/// Where the substitute store is and how its purchase dialog answers; the choices are settings so that a test can
/// buy, cancel or decline without a click.
/// </summary>
public sealed class StoreSettings
{
    public const string TransactionsFileName = "devstore_transactions.json";

    /// <summary>The settings in use; the game points them at its local server.</summary>
    public static StoreSettings Current { get; set; } = new();

    /// <summary>The store's base address ending in "/", such as "http://127.0.0.1:8780/store/v1/"; without one the store does not start.</summary>
    public Uri? ServerUrl { get; init; }

    public StoreDialogAnswer DialogAnswer { get; init; } = StoreDialogAnswer.Ask;

    /// <summary>The device the store's server records with each transaction.</summary>
    public string DeviceId { get; init; } = "desktop";

    /// <summary>The file of paid transactions not yet confirmed; by default in the game's data folder.</summary>
    public string? TransactionsFile { get; init; }

    internal string TransactionsPath => TransactionsFile ?? Path.Combine(AppPaths.PersistentData, TransactionsFileName);
}
