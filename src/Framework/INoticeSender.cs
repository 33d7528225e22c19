/*
 * Sends a notice with no body, a typed one or an untyped one.
 */
namespace Framework;

public interface INoticeSender
{
    void SendNotice(object key);

    void SendNotice<TNotice>(object key, TNotice notice);

    void SendNotice(object key, object? notice);
}
