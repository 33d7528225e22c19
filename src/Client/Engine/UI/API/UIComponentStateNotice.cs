namespace Engine.UI.API;

/// <summary>A named state value for one component; the state name is "State" unless given.</summary>
public readonly record struct UIComponentStateNotice(UIComponentConfigBase Config, string StateName, object? StateValue)
{
    public const string DefaultStateName = UIStateName.State;

    public UIComponentStateNotice(UIComponentConfigBase config, object? stateValue) : this(config, DefaultStateName, stateValue)
    {
    }
}
