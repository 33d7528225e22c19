/*
 * Joins core injection and destruction for objects an IModel registers.
 */
namespace Framework;

public interface IProxy : IFacadeInjectable, IDestroyable
{
}
