namespace Engine.UI.API;

/// <summary>A tabbed popup and the tab to open in it.</summary>
public readonly record struct UIComponentTabNotice(PopupConfigBase? Config, string? TabName);
