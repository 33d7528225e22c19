/*
 * Writes remote texts into fields named in a list. RemoteComponent calls SetVars once the
 * configuration has loaded; it reads each text, finds the field by reflection and stores the
 * converted value. An entry with no text, no such field or an unconvertible text leaves its field
 * alone, and the loop goes on.
 */
using System.Globalization;
using System.Reflection;

namespace Korvane.RemoteConfig;

/// <summary>A remote variable and the target's field it sets.</summary>
public sealed class RemoteVar
{
    public string field_name = "";
    public string remote_key = "";
}

/// <summary>Sets fields of the target, found by name among its instance fields, from remote values converted to their types.</summary>
public sealed class RemoteFieldByName : RemoteComponent
{
    const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public List<RemoteVar> remoteVars = [];

    protected override void SetVars()
    {
        foreach (var variable in remoteVars)
        {
            if (targetComponent is null)
                continue;
            var text = _remoteConfigManager?.GetValue(variable.remote_key) ?? "";
            // Empty means unavailable, so the field keeps its own value.
            if (text.Length == 0)
                continue;
            if (FieldOf(targetComponent.GetType(), variable.field_name) is not { } field)
                continue;
            try
            {
                // The invariant culture reads "0.5" as one half whatever the device's language;
                // "abc" for an int field ends in the warning below.
                field.SetValue(targetComponent, Convert.ChangeType(text, field.FieldType, CultureInfo.InvariantCulture));
            }
            catch (Exception failure) when (failure is FormatException or InvalidCastException or OverflowException)
            {
                Platform.Hosting.EngineConsole.Warning("RemoteFieldByName: " + variable.remote_key + " is not a value of " + variable.field_name);
            }
        }
    }

    static FieldInfo? FieldOf(Type? type, string name)
    {
        // Goes up through the base types because GetField on a derived type does not return their
        // private fields. The declaration nearest to the target's type wins.
        for (; type is not null; type = type.BaseType)
        {
            if (type.GetField(name, InstanceFields | BindingFlags.DeclaredOnly) is { } field)
                return field;
        }
        return null;
    }
}
