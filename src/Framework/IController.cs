/*
 * Binds command types to notice keys and, as a notice sender, runs them; the Type overload defers
 * the interface check to run time.
 */
namespace Framework;

public interface IController : INoticeSender
{
    void BindCommand<TCommand>(object key) where TCommand : class, ISimpleCommand, new();

    void BindCommand<TCommand, TNotice>(object key) where TCommand : class, ICustomCommand<TNotice>, new();

    void BindCommand<TNotice>(object key, Type commandType);

    void UnbindCommand(object key, Type commandType);

    bool IsCommandBound(object key, Type commandType);
}
