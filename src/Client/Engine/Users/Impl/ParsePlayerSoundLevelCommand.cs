/*
 * Unpacks the JSON text under "soundLevel" and writes its three levels to the player component,
 * leaving the old levels alone when the text is absent or does not parse to an object.
 */
using Engine.Users.API;
using Framework;
using Platform.Serialization;
using static Engine.Users.Impl.ServerValue;

namespace Engine.Users.Impl;

/// <summary>Reads the sound levels, which the server sends as a JSON text inside the account.</summary>
public sealed class ParsePlayerSoundLevelCommand : Command, ICustomCommand<RawUserDataNotice>
{
    public void Execute(RawUserDataNotice notice)
    {
        var player = notice.UserData.GetComponent<PlayerDataComponent>();
        if (player == null || !notice.RawData.TryGetValue("soundLevel", out var value) || value is not string text)
            return;
        if (!Json.TryParse(text, out var parsed) || parsed is not Dictionary<string, object?> levels)
            return;
        // The held levels serve as fallbacks, so a text with only "music" changes the music and
        // keeps the other two.
        var current = player.SoundLevels;
        player.SoundLevels = current with
        {
            Music = WholeOr(levels, "music", current.Music),
            Sound = WholeOr(levels, "sounds", current.Sound),
            Voice = WholeOr(levels, "voice", current.Voice),
        };
    }
}
