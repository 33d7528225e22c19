using Engine.LocalStorage.API;
using Engine.LocalStorage.Impl;

namespace Project.LocalStorage;

/// <summary>The game's local storage: adds the command through which any feature stores a record as a data file.</summary>
public sealed class ProjectLocalStorageExtension : LocalStorageExtension
{
    protected override void BindCommands()
    {
        base.BindCommands();
        BindCommand<FlushDataCommand, FlushDataNotice>(LocalStorageNoticeKey.FlushData);
    }
}
