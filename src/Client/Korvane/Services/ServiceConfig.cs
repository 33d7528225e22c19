using Platform.Assets;
using Platform.Serialization;
using Platform.Hosting;
using Korvane.Utils;

namespace Korvane.Services;

/// <summary>Base of the services' configuration records; JSON member names are the field names.</summary>
public class ServiceConfig : DataAsset
{
    /// <summary>The remote-configuration variable whose JSON overwrites this record; empty for none.</summary>
    public string RemoteVarID = "";

    public virtual void ParseObjectToJsonInLog() =>
        EngineConsole.Log("RemoteJsonObject: " + Name + " " + JsonRecord.ToJson(this, pretty: true));
}
