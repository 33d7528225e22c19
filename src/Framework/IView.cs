/*
 * Keeps handlers by notice key and mediators by type key; taking handlers as Delegate lets one
 * method serve every notice type.
 */
namespace Framework;

public interface IView : INoticeSender
{
    void AddNoticeHandler(object key, Delegate? handler);

    bool HasNoticeHandler(object key, Delegate? handler);

    bool RemoveNoticeHandler(object key, Delegate? handler);

    void RegisterMediator(Type key, IMediator mediator);

    TMediator? RetrieveMediator<TMediator>(Type key) where TMediator : class;

    void RemoveMediator(Type key);

    bool HasMediator(Type key);
}
