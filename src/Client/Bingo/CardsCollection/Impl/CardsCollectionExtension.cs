using Engine.App.API;
using Framework;

namespace CardsCollection.Impl;

/// <summary>The card-collection catalogue, read from the game data.</summary>
public sealed class CardsCollectionExtension : Extension
{
    protected override void Extend()
    {
        base.Extend();
        AddProxy<CardsCollectionsProxy>();
        BindCommand<ParseCardsCollectionsCommand, Dictionary<string, object?>>(ApplicationNoticeKey.ParseGameData);
    }

    protected override void CleanUp()
    {
        RemoveProxy<CardsCollectionsProxy>();
        UnbindCommand<ParseCardsCollectionsCommand>(ApplicationNoticeKey.ParseGameData);
        base.CleanUp();
    }
}
