/*
 * Keys the request to set boot progress and the announcement of a rise.
 */
namespace Engine.Loading.API;

public enum LoadingNoticeKey
{
    SetLoadingProgress = 0,
    LoadingProgressChanged = 1,
}
