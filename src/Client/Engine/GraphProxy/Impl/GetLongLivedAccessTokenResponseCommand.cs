using Engine.Facebook.API;
using Engine.GraphProxy.API;
using Engine.Http.API;
using Framework;
using Platform.Hosting;
using Platform.Serialization;

namespace Engine.GraphProxy.Impl;

/// <summary>
/// Hands the long-lived token to the social link. A failed exchange hands over none, which the link ignores, so the
/// login's token stays in use.
/// </summary>
public sealed class GetLongLivedAccessTokenResponseCommand : Command, ICustomCommand<HttpResponse>
{
    const string ResponseIsNull = "Response is null";
    const string UnreadableFormat = "The long-lived token answer is not readable: {0}";

    public void Execute(HttpResponse notice)
    {
        string? token = null;
        var lifetime = 0;
        if (!string.IsNullOrEmpty(notice.Error.code))
            Log.Warn(notice.Error.ToString());
        else if (string.IsNullOrEmpty(notice.ResponseText))
            Log.Error(ResponseIsNull);
        else if (Read(notice.ResponseText) is { } answer)
            (token, lifetime) = (answer.access_token, answer.expires_in);
        GetProxy<IFacebookService>()?.HandleLongLivedAccessTokenResponse(token, DeviceClock.Current.LocalNow.AddSeconds(lifetime));
    }

    static AccessTokenJson? Read(string text)
    {
        try
        {
            return JsonRecord.FromJson<AccessTokenJson>(text);
        }
        catch (JsonException failure)
        {
            Log.Error(string.Format(UnreadableFormat, failure.Message));
            return null;
        }
    }
}
