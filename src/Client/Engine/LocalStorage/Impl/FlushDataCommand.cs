using Engine.LocalStorage.API;
using Framework;

namespace Engine.LocalStorage.Impl;

/// <summary>Replaces documents/FileName/FileName.json with the plain JSON of the notice's data.</summary>
public sealed class FlushDataCommand : Command, ICustomCommand<FlushDataNotice>
{
    public void Execute(FlushDataNotice notice) =>
        GetProxy<ILocalStorageProxy>()?.WriteDataToDocuments(notice.FileName, notice.Data, DataFileExtension.Json, compress: false);
}
