using Engine;
using Engine.Http.API;
using Engine.Users.API;
using Engine.Utils;
using Framework;
using Project.Users;
using Quests.API;
using static Engine.Users.Impl.ServerValue;

namespace Quests.Impl;

/// <summary>What the quest answers share: a server error is logged as a warning and ends the answer.</summary>
public abstract class QuestResponseCommand : QuestCommand, ICustomCommand<HttpResponse>
{
    protected const string ResponseIsNull = "Response is null";

    public void Execute(HttpResponse response)
    {
        if (response == null)
            return;
        if (!string.IsNullOrEmpty(response.Error.code))
        {
            Log.Warn(response.Error.ToString());
            return;
        }
        Handle(response);
    }

    protected abstract void Handle(HttpResponse response);

    /// <summary>The answer's body; none, logged as an error, when it came without one.</summary>
    protected static Dictionary<string, object?>? BodyOf(HttpResponse response)
    {
        if (response.Body == null)
            Log.Error(ResponseIsNull);
        return response.Body;
    }
}
