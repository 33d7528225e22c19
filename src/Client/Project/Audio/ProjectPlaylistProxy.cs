using Engine.Audio.API;
using Engine.Audio.Impl;
using Engine.UI.Impl;
using Engine.Utils;

namespace Project.Audio;

/// <summary>Track 1 on the way to the lobby; any other choice track 2 first, then a random room track other than the last.</summary>
public sealed class ProjectPlaylistProxy : PlaylistProxy
{
    const string Lobby = "Lobby";
    const int LobbyTrack = 1;
    const int FirstRoomTrack = 2;

    int _currentId;
    bool _firstChooseCardsTrack = true;

    public override MusicConfigBase? Current() => _currentId == 0 ? Next() : Track(_currentId);

    public override MusicConfigBase? Next()
    {
        if (IsLobby(GetProxy<SceneProxy>()))
        {
            _currentId = LobbyTrack;
            _firstChooseCardsTrack = true;
            return Track(LobbyTrack);
        }
        int id;
        do
            id = _firstChooseCardsTrack ? FirstRoomTrack : RandomUtil.Random(FirstRoomTrack, TrackCount + 1);
        while (id == _currentId);
        _currentId = id;
        _firstChooseCardsTrack = false;
        return Track(id);
    }

    /// <summary>
    /// Only a switch to the lobby under way picks the lobby track; any other choice (the start at the first tap, a
    /// track that ended by itself, a holiday game closing) counts as outside the lobby, also while the lobby is on screen.
    /// </summary>
    static bool IsLobby(SceneProxy? scenes) => scenes?.NextScene?.Name == Lobby;

    protected override void OnRegister() => SetTracks(MusicConfig.GetMap());

    protected override void OnRemove()
    {
        _currentId = 0;
        base.OnRemove();
    }
}
