/*
 * MonoInstance passes application pause changes to its registered listeners through OnPaused.
 */
namespace Korvane.Mono;

public interface IPauseFocusChanged
{
    void OnPaused(bool paused);

    void OnFocus(bool focused);
}
