using Korvane.Constants;
using Korvane.Services;

namespace Korvane.Save;

public sealed class SaveServiceConfig : ServiceConfig
{
    /// <summary>Path of the number that decides which storage's copy wins at start.</summary>
    public string CompareProgressKey = "Currencies/currency_values/0";

    public List<SaveServiceStoreConfig> Stores = new()
    {
        new SaveServiceStoreConfig
        {
            Store = STORE.GooglePlay,
            StorageTemplates = [SaveStorageTemplates.LocalSavedStorage, SaveStorageTemplates.GooglePlaySaveStorage],
        },
    };

    SaveServiceStoreConfig? _currentStore;

    /// <summary>The last entry for the build's store; looked up once.</summary>
    public SaveServiceStoreConfig? CurrentStore
    {
        get
        {
            if (_currentStore is not null)
                return _currentStore;
            var store = StoreConstants.GetCurrentStore();
            foreach (var entry in Stores)
            {
                if (entry.Store == store)
                    _currentStore = entry;
            }
            return _currentStore;
        }
    }
}
