using CardsCollection.API;
using Engine;
using Engine.Users.API;
using Framework;
using Project.Settings;
using Project.Users;

namespace CardsCollection.Impl;

/// <summary>
/// Every second of the server clock: tells the free-pack tile the time left or that the pack is ready, and holds
/// the free pack once while it is ready.
/// </summary>
public sealed class UpdateFreePackCommand : Command, ICustomCommand<DateTime>
{
    public void Execute(DateTime serverUtc)
    {
        if (GetProxy<IPlayerProxy>() is not { } player || GetProxy<CardsCollectionsProxy>() is not { } catalogue)
            return;
        var interval = TimeSpan.FromHours(GetProxy<ProjectSettingsProxy>()?.FreePackInterval ?? 20);
        var remaining = player.LastFreePackTime + interval - serverUtc;
        var ready = remaining <= TimeSpan.Zero;
        if (ready)
            SendSilentNotice(ProjectCardsCollectionsNoticeKey.FreePackReady);
        else
            SendSilentNotice(ProjectCardsCollectionsNoticeKey.FreePackUpdated, remaining);
        catalogue.IsReadyFreePack = ready;
        // A catalogue without a free pack holds none, rather than a pack of id 0 that cannot be opened.
        var pack = catalogue.GetPackByCode(CardsPackCode.FreePack);
        if (pack.Id == 0 || player is not IProjectPlayerProxy game)
            return;
        var packs = game.CardsPacks ?? [];
        var amount = ready ? 1 : 0;
        if (!packs.TryGetValue(pack.Id, out var held))
        {
            packs[pack.Id] = held = new ProjectPlayerCardsPackData { Id = pack.Id, Code = pack.Code, Name = pack.Name, Amount = 0 };
            Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "playerProxy.CardsPacks does not contain Id \"{0}\"", pack.Id));
        }
        else if (held.Amount == amount)
        {
            return;
        }
        held.Amount = amount;
        // Setting the map tells the pack views that it changed.
        game.CardsPacks = packs;
    }
}
