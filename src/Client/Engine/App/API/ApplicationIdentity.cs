using System.Reflection;

namespace Engine.App.API;

/// <summary>The installed application's version text and identifier.</summary>
public static class ApplicationIdentity
{
    public static string Version { get; set; } = Assembly.GetEntryAssembly()?.GetName().Version?.ToString(3) ?? "";

    public static string Identifier { get; set; } = "com.korvane.quellmark";
}
