/*
 * Receives a typed notice; contravariance lets a base-type command accept derived notices.
 */
namespace Framework;

public interface ICustomCommand<in TNotice> : ICommand
{
    void Execute(TNotice notice);
}
