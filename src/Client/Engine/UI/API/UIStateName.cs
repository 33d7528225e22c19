namespace Engine.UI.API;

/// <summary>The state names with a fixed meaning in the component state store.</summary>
public static class UIStateName
{
    public const string State = "State";
    public const string StateQueue = "StateQueue";
    public const string CurrentTabState = "CurrentTabState";
    public const string NextTabState = "NextTabState";
    public const string InitialParameters = "InitialParameters";
}
