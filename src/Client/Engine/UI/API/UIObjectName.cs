namespace Engine.UI.API;

/// <summary>The names of the fixed scene objects the UI looks up.</summary>
public static class UIObjectName
{
    public const string MainCamera = "MainCamera";
    public const string LayeredUI = "LayeredUI";
    public const string Console = "Console";
    public const string Audio = "Audio";
    public const string InputTrigger = "InputTrigger";
    public const string ApplicationTrigger = "ApplicationTrigger";
}
