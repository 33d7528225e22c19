namespace Engine.UI.API;

/// <summary>
/// A view inside a popup with small popups of its own: the back key closes the one it shows before the popup itself.
/// </summary>
public interface IBackKeyHandler
{
    /// <summary>Closes what the view shows over itself; false when there is nothing, so the popup closes instead.</summary>
    bool HandleBackKey();
}
