using BingoGame.API;
using BingoGame.Impl;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Platform.Scenes;

namespace BingoGame.Views;

/// <summary>The phone card panel's extension: its mediator, the card refresh and the layout change it answers while the cards are up.</summary>
public sealed class CardsMobileExtension(UIComponentConfigBase config, SceneObject component, SceneObject? container)
    : UIComponentExtension<CardsMobileMediator>(config, component, container)
{
    /// <summary>Registers the extension's constructors and returns its type, for the component table.</summary>
    public static Type Register()
    {
        UIMediatorConstructor<CardsMobileMediator>.Create = (c, t, k) => new CardsMobileMediator(c, t, k);
        UIExtensionConstructors.Register(typeof(CardsMobileExtension), (c, t, k) => new CardsMobileExtension(c, t, k));
        return typeof(CardsMobileExtension);
    }

    protected override void BindCommands()
    {
        BindCommand<UpdateCardsCommand>(BingoGameNoticeKey.UpdateCards);
        BindCommand<ChangeCardsLayoutCommand, CardsLayout>(CardsNoticeKey.ChangeLayout);
    }
}
