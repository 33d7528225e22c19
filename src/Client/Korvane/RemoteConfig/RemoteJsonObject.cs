/*
 * Applies one remote JSON text to the target when RemoteComponent calls SetVars, and keeps the raw
 * text in remoteValue. An empty text runs the valueLoadedNull actions, a successful write the
 * valueLoadedSuccess ones. A text that raises a FormatException is logged and runs neither.
 */
using Platform.Hosting;
using Platform.Serialization;

namespace Korvane.RemoteConfig;

/// <summary>Overwrites the target's serialized fields from one remote variable's JSON; members it lacks keep their values.</summary>
public sealed class RemoteJsonObject : RemoteComponent
{
    public string RemoteConfigVar = "";
    public List<Action> valueLoadedSuccess = [];
    public List<Action> valueLoadedNull = [];

    public string remoteValue = "";

    protected override void SetVars()
    {
        if (targetComponent is null)
            return;
        remoteValue = _remoteConfigManager?.GetValue(RemoteConfigVar) ?? "";
        if (remoteValue.Length == 0)
        {
            foreach (var action in valueLoadedNull)
                action();
            return;
        }
        try
        {
            JsonRecord.Overwrite(remoteValue, targetComponent);
        }
        catch (FormatException exception)
        {
            EngineConsole.Error("RemoteJsonObject: " + Owner.Name + " " + exception.Message);
            return;
        }
        // Runs after the overwrite, so the actions can read the target's new values.
        foreach (var action in valueLoadedSuccess)
            action();
    }

    public void LogTarget() => EngineConsole.Log("RemoteJsonObject: " + Owner.Name + " " + JsonRecord.ToJson(targetComponent));
}
