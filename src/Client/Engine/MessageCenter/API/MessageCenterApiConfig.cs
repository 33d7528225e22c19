using Engine.Http.API;

namespace Engine.MessageCenter.API;

/// <summary>The message centre's actions on the game script.</summary>
public sealed class MessageCenterApiConfig : ApiConfigBase
{
    public static readonly MessageCenterApiConfig GetMessages = new(nameof(GetMessages), "get_messages", []);

    MessageCenterApiConfig(string name, string action, IEnumerable<string> requestParams)
        : base(name, action, requestParams, HttpMethodName.Post, ApiFileName.Game, false)
    {
    }
}
