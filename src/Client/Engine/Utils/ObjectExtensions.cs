using System.Reflection;
using Platform.Hosting;
using Platform.Scenes;

namespace Engine.Utils;

/// <summary>Reports unset fields of a view object on the engine's console.</summary>
public static class ObjectExtensions
{
    const string InvalidValueFormat = "'{0}' has invalid '{1}' value";

    /// <summary>Warns about every serialized non-public field of the object that holds nothing.</summary>
    public static void CheckSerializeFields(this object obj)
    {
        foreach (var field in obj.GetType().GetFields(BindingFlags.NonPublic | BindingFlags.Instance))
        {
            if (field.IsDefined(typeof(SerializedAttribute)))
                obj.Check(field.Name, field.GetValue(obj) != null, LogKind.Warning);
        }
    }

    public static bool Check(this object obj, string variableName, bool isValid, LogKind logType)
    {
        if (!isValid)
            Log(string.Format(InvalidValueFormat, obj, variableName), obj is SceneObject or Component ? obj : null, logType);
        return isValid;
    }

    public static void Log(string message, object? context, LogKind logType = LogKind.Log)
    {
        switch (logType)
        {
            case LogKind.Log:
                EngineConsole.Log(message, context);
                break;
            case LogKind.Warning:
                EngineConsole.Warning(message, context);
                break;
            default:
                EngineConsole.Error(message, context);
                break;
        }
    }
}
