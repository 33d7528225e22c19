namespace Engine.Http.API;

public enum HttpNoticeKey
{
    InternetConnectionProblem = 0,
    RetryBadRequest = 1,
    ClearBadRequests = 2,
}
