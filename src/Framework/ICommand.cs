/*
 * Gives a command its core and key before the controller executes it.
 */
namespace Framework;

public interface ICommand : IDestroyable
{
    void Initialize(IFacade core, object key);
}
