using Engine.UI.Impl;
using Framework;

namespace NationsRank;

/// <summary>The nations-rank timer's second; the periodic refresh counts only seconds spent in the lobby.</summary>
public sealed class UpdateNationsRankTimeCommand : Command, ICustomCommand<DateTime>
{
    const string Lobby = "Lobby";

    public void Execute(DateTime serverTimeUTC)
    {
        var isAllowUpdate = GetProxy<SceneProxy>()?.CurrentScene is { } scene && scene.Name == Lobby;
        GetProxy<NationsRankProxy>()?.Update(serverTimeUTC, isAllowUpdate);
    }
}
