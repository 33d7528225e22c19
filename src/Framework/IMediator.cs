/*
 * Joins core injection and destruction for objects an IView registers.
 */
namespace Framework;

public interface IMediator : IFacadeInjectable, IDestroyable
{
}
