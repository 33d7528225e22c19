using LocalServer.Accounts;
using LocalServer.Catalogues;
using LocalServer.Storage;

namespace LocalServer.Protocol;

/// <summary>What an action handler works with: the fields, the request's transaction, the caller's key and the catalogues.</summary>
internal sealed class ActionContext(ServerContext server, RequestFields fields, DbSession db, SessionKey? session, string host)
{
    public const string Scheme = "http://";

    public ServerContext Server { get; } = server;

    public RequestFields Fields { get; } = fields;

    public DbSession Db { get; } = db;

    /// <summary>The caller's key; present for every action that needs one.</summary>
    public SessionKey Session => session ?? throw new InvalidOperationException("this action has no key");

    /// <summary>The request's Host header (already checked to be a loopback name), for the addresses in answers.</summary>
    public string Host { get; } = host;

    public CatalogueSet Catalogues => Server.Catalogues;

    public long Now { get; } = server.Now;
}
