using System.Runtime.CompilerServices;

namespace Engine.Http.API;

/// <summary>
/// The first checks of an answer's reader, each failure logged: the error envelope, then the body. The log lines name
/// the reader that asked, as if it had checked for itself.
/// </summary>
public static class HttpAnswer
{
    const string ResponseIsNull = "Response is null";
    const string UserBalanceKey = "userBalance";

    /// <summary>
    /// The balances the server says it holds after refusing an action (an error envelope: a refusal, a bounded save, a
    /// clamped report); none for any other answer, where the server never puts them.
    /// </summary>
    public static Dictionary<string, object?>? Balance(HttpResponse response) =>
        response.IsFailed || string.IsNullOrEmpty(response.Error.code) ? null : response.Body?.GetValueOrDefault(UserBalanceKey) as Dictionary<string, object?>;

    /// <summary>The answer's members; none when there is no answer, when it is an error (a warning) or holds no body (an error).</summary>
    public static Dictionary<string, object?>? Body(HttpResponse? response, [CallerFilePath] string callerFilePath = "", [CallerMemberName] string callerMethodName = "")
    {
        if (response == null)
            return null;
        if (!string.IsNullOrEmpty(response.Error.code))
        {
            Log.Warn(response.Error.ToString(), callerFilePath, callerMethodName);
            return null;
        }
        if (response.Body == null)
            Log.Error(ResponseIsNull, callerFilePath, callerMethodName);
        return response.Body;
    }
}
