using Engine.Users.API;
using Framework;

namespace Engine.Users.Impl;

/// <summary>
/// Wires the field parsers to the parse notices, so that one notice fans out to every parser in binding order.
/// The game's extension supplies the player models.
/// </summary>
public abstract class UsersExtension : Extension
{
    protected override void Extend()
    {
        base.Extend();
        AddProxies();
        BindCommands();
    }

    protected override void CleanUp()
    {
        RemoveProxies();
        base.CleanUp();
    }

    protected abstract void AddProxies();

    protected abstract void RemoveProxies();

    protected virtual void BindCommands()
    {
        BindCommand<ParseUserFieldsCommand, RawUserDataNotice>(PlayerNoticeKey.ParsePlayer);
        BindCommand<ParsePlayerFieldsCommand, RawUserDataNotice>(PlayerNoticeKey.ParsePlayer);
        BindCommand<ParsePlayerItemsCommand, RawUserDataNotice>(PlayerNoticeKey.ParsePlayer);
        BindCommand<ParsePlayerPayerStatusCommand, RawUserDataNotice>(PlayerNoticeKey.ParsePlayer);
        BindCommand<ParsePlayerPromoCommand, RawUserDataNotice>(PlayerNoticeKey.ParsePlayer);
        BindCommand<ParsePlayerRewardedVideoCommand, RawUserDataNotice>(PlayerNoticeKey.ParsePlayer);
        BindCommand<ParsePlayerInterstitialAdCommand, RawUserDataNotice>(PlayerNoticeKey.ParsePlayer);
        BindCommand<ParsePlayerShopElementsCommand, RawUserDataNotice>(PlayerNoticeKey.ParsePlayer);
        BindCommand<ParsePlayerSoundLevelCommand, RawUserDataNotice>(PlayerNoticeKey.ParsePlayer);
        BindCommand<ParsePlayerNotificationsCommand, RawUserDataNotice>(PlayerNoticeKey.ParsePlayer);
        BindCommand<ParseUserFieldsCommand, RawUserDataNotice>(AnotherPlayerNoticeKey.ParseAnotherPlayer);
    }
}
