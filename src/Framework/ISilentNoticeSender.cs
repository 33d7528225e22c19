/*
 * Declares silent sends; Facade's own versions route like plain ones.
 */
namespace Framework;

public interface ISilentNoticeSender
{
    void SendSilentNotice(object key);

    void SendSilentNotice<TNotice>(object key, TNotice notice);
}
