using Engine.App.API;
using Framework;

namespace Items.Impl;

/// <summary>The item catalogue: its stored copy at start-up, then the game data's items.</summary>
public sealed class ItemsExtension : Extension
{
    protected override void Extend()
    {
        base.Extend();
        AddProxy<ItemListProxy>();
        BindCommand<InitializeItemListCommand>(ApplicationNoticeKey.Initialize);
        BindCommand<ParseItemsCommand, Dictionary<string, object?>>(ApplicationNoticeKey.ParseGameData);
    }

    protected override void CleanUp()
    {
        RemoveProxy<ItemListProxy>();
        base.CleanUp();
    }
}
