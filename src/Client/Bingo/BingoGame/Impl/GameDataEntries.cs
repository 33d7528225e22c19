using System.Runtime.CompilerServices;
using Engine;

namespace BingoGame.Impl;

/// <summary>
/// The one scheme of the game data's catalogues: a record of members under a key, each member a record that
/// names its id. A missing catalogue or a member without its id is logged, as the calling command's, and passed over.
/// </summary>
public static class GameDataEntries
{
    const string RawDataIsNull = "Raw data is null";
    const string ListIsNull = "List is null";
    const string ValueIsNull = "Value is null";

    public static IEnumerable<Dictionary<string, object?>> Read(Dictionary<string, object?>? gameData, string key, string idKey = "id",
        [CallerFilePath] string callerFilePath = "", [CallerMemberName] string callerMethodName = "")
    {
        if (gameData == null)
        {
            Log.Error(RawDataIsNull, callerFilePath, callerMethodName);
            yield break;
        }
        if (ServerValue.AsRecord(gameData.GetValueOrDefault(key)) is not { } members)
        {
            Log.Error(ListIsNull, callerFilePath, callerMethodName);
            yield break;
        }
        foreach (var member in members.Values)
        {
            if (ServerValue.AsRecord(member) is not { } value || !value.ContainsKey(idKey))
            {
                Log.Error(ValueIsNull, callerFilePath, callerMethodName);
                continue;
            }
            yield return value;
        }
    }
}
