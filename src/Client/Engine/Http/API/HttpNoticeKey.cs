namespace Engine.Http.API;

public enum HttpNoticeKey
{
    InternetConnectionProblem = 0,
    RetryBadRequest = 1,
    ClearBadRequests = 2,

    /// <summary>An answer carried the balances the server holds after it ("userBalance"); the body is that record.</summary>
    ServerBalance = 3,
}
