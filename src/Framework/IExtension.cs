/*
 * Joins core injection and destruction for modules installed by type key.
 */
namespace Framework;

public interface IExtension : IFacadeInjectable, IDestroyable
{
}
