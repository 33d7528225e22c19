using Engine;
using Engine.Users.API;
using Engine.UsersStorage.API;
using Framework;
using Platform.Serialization;
using Project.Chat.API;
using Project.Chat.Impl.Model;

namespace Project.Chat.Impl.Controller;

/// <summary>
/// Takes the ignore list of an answer: players not known yet get a record and their names are asked for, then the
/// list replaces the stored one and is told to the views. An answer that is not a JSON array changes nothing.
/// </summary>
public sealed class ParseBlackListCommand : Command, ICustomCommand<string>
{
    const string NotAList = "ParseBlackListCommand: the ignore list is not JSON: ";

    public void Execute(string? notice)
    {
        if (Parse(notice) is not List<object?> entries)
            return;
        var ids = new List<string>();
        foreach (var entry in entries)
        {
            if (entry is string id)
                ids.Add(id);
        }
        var others = GetProxy<IAnotherPlayerProxy>();
        var unknown = new List<string>();
        foreach (var id in ids)
        {
            if (others == null || others.HasData(id))
                continue;
            var user = new UserData();
            user.SetComponent(new UserDataComponent(true) { ExternalId = id });
            others.AddData(id, user);
            unknown.Add(id);
        }
        if (unknown.Count > 0)
            SendNotice<IEnumerable<string>>(UsersStorageApiConfig.GetUsersData.RequestNoticeKey, unknown);
        GetProxy<ChatBlackListProxy>()?.SetData(ids);
        SendNotice(BlackListNoticeKey.BlackListReceived, ids);
    }

    object? Parse(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return null;
        try
        {
            return Json.Parse(text);
        }
        catch (JsonException exception)
        {
            Log.Warn(NotAList + exception.Message);
            return null;
        }
    }
}
