/*
 * Hands over the core; Extension and Mediator start their setup here.
 */
namespace Framework;

public interface IFacadeInjectable
{
    void Initialize(IFacade core);
}
