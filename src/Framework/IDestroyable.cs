/*
 * Ends an object's use, as Controller does with commands after executing them.
 */
namespace Framework;

public interface IDestroyable
{
    void Destroy();
}
