using Engine.Users.API;

namespace Engine.Http.Impl;

/// <summary>
/// A report of something the player saw or did, named by its code (a promo, a shop element): a notice without a
/// code reports nothing.
/// </summary>
public abstract class ReportRequestCommand<TService> : RequestCommand<TService, string?> where TService : class
{
    protected sealed override void Send(TService service, string? code)
    {
        if (code is not null)
            Report(service, code);
    }

    protected abstract void Report(TService service, string code);
}

/// <summary>
/// An answer to a report that holds the player's whole history of that kind, which goes to the player's parser under
/// its key and replaces the player's copy.
/// </summary>
public abstract class HistoryReportResponseCommand : ResponseCommand
{
    /// <summary>The player record's key of the history (as the player answer names it).</summary>
    protected abstract string HistoryKey { get; }

    protected sealed override void Handle(Dictionary<string, object?> body)
    {
        SendNotice(PlayerNoticeKey.PrepareToParsePlayer, new Dictionary<string, object?> { [HistoryKey] = body });
        Answered();
    }

    /// <summary>What follows once the history went to the parser.</summary>
    protected virtual void Answered()
    {
    }
}
