/*
 * ParseBlackList carries the raw answer text of the ignore-list request.
 */
namespace Project.Chat.API;

public enum BlackListNoticeKey
{
    OpenChatBlackList = 0,
    ParseBlackList = 1,
    BlackListReceived = 2,
}
