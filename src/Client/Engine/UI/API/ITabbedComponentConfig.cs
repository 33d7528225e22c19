namespace Engine.UI.API;

/// <summary>A component with tabs, kept sorted by tab name; the first name is the default tab.</summary>
public interface ITabbedComponentConfig
{
    SortedDictionary<string, TabConfigBase> Tabs { get; }

    string DefaultTabName { get; }
}
