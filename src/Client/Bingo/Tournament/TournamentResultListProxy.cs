using Engine.LocalStorage.Impl;

namespace Tournament;

/// <summary>The end results by tournament id; never written to disk, so they live until the application ends.</summary>
public sealed class TournamentResultListProxy : ListProxyBase<int, TournamentResultData>
{
    public const string ListName = "TournamentAwardList";

    public TournamentResultListProxy() : base(ListName)
    {
    }
}
