using Platform.Hosting;
using Korvane.Utils;

namespace Korvane.Services;

/// <summary>
/// Reads configuration records from the JSON files of the built-in resources folder copied beside the program.
/// </summary>
public static class ServiceConfigResources
{
    /// <summary>The record at the resource path, or none when there is no such file or it does not read as the type.</summary>
    public static ServiceConfig? Load(string path, Type configType)
    {
        var file = Path.Combine(AppContext.BaseDirectory, ServiceWithConfig.PATH_RESOURCES, path + ".json");
        if (!File.Exists(file) || !typeof(ServiceConfig).IsAssignableFrom(configType))
            return null;
        try
        {
            var record = (ServiceConfig)Activator.CreateInstance(configType)!;
            RecordJson.Overwrite(File.ReadAllText(file), record);
            return record;
        }
        catch (Exception exception) when (exception is IOException or FormatException or InvalidOperationException)
        {
            EngineConsole.Error($"ServiceConfigResources: {path} - {exception.Message}");
            return null;
        }
    }
}
