/*
 * Passes an app request to the service when the notice has a message; a null notice or an empty
 * message is refused. The notice's RequestType is not handed on, as the action type given is
 * SendActionType.
 */
using Engine.Facebook.API;
using Engine.Http.Impl;

namespace Engine.Facebook.Impl;

public sealed class FacebookSendAppRequestRequestCommand : RequestCommand<IFacebookService, FacebookSendAppRequestNotice>
{
    public const string SendActionType = "send";
    const string ExecuteLine = "FacebookSendAppRequestRequestCommand::Execute";

    protected override bool Accepts(FacebookSendAppRequestNotice notice) => !string.IsNullOrEmpty(notice?.Message);

    protected override void BeforeSend(FacebookSendAppRequestNotice notice) => Log.Info(ExecuteLine);

    protected override void Send(IFacebookService service, FacebookSendAppRequestNotice notice) =>
        service.SendAppRequest(notice.To, SendActionType, notice.Message, notice.Title);
}
