/*
 * A listener registered with MonoInstance gets OnUpdate during its frame step.
 */
namespace Korvane.Mono;

public interface IUpdate
{
    void OnUpdate();
}
