/*
 * Declares sends that may also store the notice; Facade's own versions only route it.
 */
namespace Framework;

public interface ICacheableNoticeSender
{
    void SendAndCacheNotice(object key);

    void SendAndCacheNotice<TCacheableNotice>(object key, TCacheableNotice notice);

    void SendAndCacheNotice(object key, object? notice);
}
