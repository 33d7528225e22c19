/*
 * Plugs the game into the engine's user handling by registering its player models and binding its
 * commands to notices. Player data arrives with PrepareToParsePlayer as a raw dictionary, and the
 * ParsePlayer notice then serves a group of commands that each handle one area. Another user's
 * data is handled by a single command.
 */
using Engine.App.API;
using Engine.Http.API;
using Engine.Users.API;
using Engine.Users.Impl;
using Engine.UsersStorage.API;

namespace Project.Users;

/// <summary>
/// The game's users extension: the game's player models, the parse entry, the game's parsers after the engine's, and
/// the player's notice when the server refuses the profile they saved.
/// </summary>
public sealed class ProjectUsersExtension : UsersExtension
{
    /// <summary>
    /// Registers under the engine's interfaces, so code asking for IPlayerProxy receives the game's
    /// class.
    /// </summary>
    protected override void AddProxies()
    {
        AddProxy<IPlayerProxy, ProjectPlayerProxy>();
        AddProxy<IAnotherPlayerProxy, ProjectAnotherPlayerProxy>();
    }

    /// <summary>
    /// Removal goes by interface, so these two types must match the ones used in AddProxies.
    /// </summary>
    protected override void RemoveProxies()
    {
        RemoveProxy<IPlayerProxy>();
        RemoveProxy<IAnotherPlayerProxy>();
    }

    protected override void BindCommands()
    {
        base.BindCommands();
        BindCommand<InitializeProjectPlayerCommand>(ApplicationNoticeKey.Initialize);
        BindCommand<ParsePayerInfoCommand>(PlayerNoticeKey.ParsePayerInfo);
        BindCommand<ProjectUpdatePlayerCommand, bool>(PlayerNoticeKey.UpdatePlayer);
        BindCommand<ParseProjectPlayerCommand, Dictionary<string, object?>>(PlayerNoticeKey.PrepareToParsePlayer);
        // The seven commands from here share one notice and one body type; a parser for a new area
        // is bound the same way.
        BindCommand<ParseProjectPlayerFieldsCommand, RawUserDataNotice>(PlayerNoticeKey.ParsePlayer);
        BindCommand<ParseProjectPlayerAchievementsCommand, RawUserDataNotice>(PlayerNoticeKey.ParsePlayer);
        BindCommand<ParseProjectPlayerCardsPacksCommand, RawUserDataNotice>(PlayerNoticeKey.ParsePlayer);
        BindCommand<ParseProjectPlayerBoostersCommand, RawUserDataNotice>(PlayerNoticeKey.ParsePlayer);
        BindCommand<ParseProjectPlayerCollectionsCommand, RawUserDataNotice>(PlayerNoticeKey.ParsePlayer);
        BindCommand<ParseProjectPlayerQuestsCommand, RawUserDataNotice>(PlayerNoticeKey.ParsePlayer);
        BindCommand<ParseProjectPlayerRankCommand, RawUserDataNotice>(PlayerNoticeKey.ParsePlayer);
        BindCommand<ParseProjectAnotherPlayerCommand, RawAnotherPlayerDataNotice>(AnotherPlayerNoticeKey.PrepareToParseAnotherPlayer);
        BindCommand<ProfileUpdateRefusedCommand, HttpResponse>(UsersStorageApiConfig.UpdateUsersData.ResponseNoticeKey);
    }
}
