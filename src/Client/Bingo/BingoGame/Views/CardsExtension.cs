using BingoGame.API;
using BingoGame.Impl;
using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;

namespace BingoGame.Views;

/// <summary>The card panel's extension: its mediator, and the card refresh it answers while the cards are up.</summary>
public sealed class CardsExtension(UIComponentConfigBase config, SceneObject component, SceneObject? container)
    : UIComponentExtension<CardsMediator<CardsBehaviour>>(config, component, container)
{
    /// <summary>Registers the extension's constructors and returns its type, for the component table.</summary>
    public static Type Register()
    {
        UIMediatorConstructor<CardsMediator<CardsBehaviour>>.Create = (c, t, k) => new CardsMediator<CardsBehaviour>(c, t, k);
        UIExtensionConstructors.Register(typeof(CardsExtension), (c, t, k) => new CardsExtension(c, t, k));
        return typeof(CardsExtension);
    }

    protected override void BindCommands() => BindCommand<UpdateCardsCommand>(BingoGameNoticeKey.UpdateCards);
}
