using Engine.Facebook.API;
using Framework;

namespace Engine.Facebook.Impl;

public sealed class FacebookSendAppRequestRequestCommand : Command, ICustomCommand<FacebookSendAppRequestNotice>
{
    public const string SendActionType = "send";
    const string ExecuteLine = "FacebookSendAppRequestRequestCommand::Execute";

    public void Execute(FacebookSendAppRequestNotice notice)
    {
        if (string.IsNullOrEmpty(notice?.Message))
            return;
        Log.Info(ExecuteLine);
        GetProxy<IFacebookService>()?.SendAppRequest(notice.To, SendActionType, notice.Message, notice.Title);
    }
}
