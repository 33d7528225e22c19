/*
 * Names the notice by which SupportResponseCommand reports a request's outcome as
 * SupportResponseData.
 */
namespace Support.API;

public enum SupportResponseNoticeKey
{
    Result = 0,
}
