/*
 * Loads the stored settings into the live models by handing each proxy the record that local
 * storage returns for its type. When storage yields null, SetData keeps the held record. A missing
 * proxy is skipped and its file is not requested at all, since the null-conditional call never
 * evaluates its argument.
 */
using Engine.LocalStorage.API;
using Engine.Settings.API;
using Framework;

namespace Engine.Settings.Impl;

/// <summary>Replaces the five engine settings records by the copies stored on the device.</summary>
public class InitializeSettingsCommand : Command, ISimpleCommand
{
    public virtual void Execute()
    {
        // Without local storage the models stay as they are.
        var storage = GetProxy<ILocalStorageProxy>();
        if (storage is null)
            return;
        GetProxy<CommonSettingsProxy>()?.SetData(storage.InitializeDataFile<CommonSettingsData>());
        GetProxy<VersionSettingsProxy>()?.SetData(storage.InitializeDataFile<VersionSettingsData>());
        GetProxy<ServerSettingsProxy>()?.SetData(storage.InitializeDataFile<ServerSettingsData>());
        GetProxy<VantorixSettingsProxy>()?.SetData(storage.InitializeDataFile<VantorixSettingsData>());
        GetProxy<MobileSettingsProxy>()?.SetData(storage.InitializeDataFile<MobileSettingsData>());
    }
}
