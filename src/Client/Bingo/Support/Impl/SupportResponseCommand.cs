/*
 * Sorts the HTTP answer to a support request into an error record, a missing body or a success,
 * then logs the outcome and sends one SupportResponseData whichever case applied.
 */
using Korvane.Analytics;
using Engine;
using Engine.Analytics.API;
using Engine.Http.API;
using Framework;
using Support.API;

namespace Support.Impl;

/// <summary>Turns the desk's answer into one result for the sending view; no member of the body is read.</summary>
public sealed class SupportResponseCommand : Command, ICustomCommand<HttpResponse>
{
    const string NoBodyMessage = "Response is null";
    const string ResultFormat = "SupportResponseCommand:: Result - {0}, ErrorCode - {1}";

    public void Execute(HttpResponse notice)
    {
        bool result;
        var errorCode = string.Empty;
        // Tested before the body, so an answer with both an error code and a body counts as
        // failed.
        if (!string.IsNullOrEmpty(notice.Error.code))
        {
            Log.Warn(notice.Error);
            result = false;
            errorCode = notice.Error.code;
        }
        else if (notice.Body == null)
        {
            // This failure keeps an empty error code, so listeners must judge by Result and not by
            // the code.
            Log.Error(NoBodyMessage);
            result = false;
        }
        else
        {
            SendNotice(AnalyticsNotice.SendEvent, new AnalyticsEventNotice(AnalyticsEvents.pl_support_sent));
            result = true;
        }
        Log.Info(string.Format(ResultFormat, result, errorCode));
        SendNotice(SupportResponseNoticeKey.Result, new SupportResponseData(result, errorCode));
    }
}
