using Framework;

namespace Project.UI;

/// <summary>
/// A view outside the mediator tree that reaches the game's facade core by itself; <see cref="MediatedViews"/> gives
/// it a mediator's notice vocabulary.
/// </summary>
public interface IMediatedView
{
    /// <summary>The game's core, found (or made) on first use.</summary>
    IFacade Facade { get; }
}
