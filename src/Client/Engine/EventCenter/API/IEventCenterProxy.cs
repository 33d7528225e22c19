namespace Engine.EventCenter.API;

/// <summary>The lobby event centre's model, as far as the UI framework reaches it.</summary>
public interface IEventCenterProxy
{
    /// <summary>Whether the lobby's banner carousel switches banners by itself.</summary>
    bool AutoSwitch { get; set; }
}
