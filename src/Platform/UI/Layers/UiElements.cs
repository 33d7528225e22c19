/*
 * Keeps a global list of UiElement objects and shows or hides them by name. Elements with
 * auto-registration add themselves in OnAwake and leave in OnDestroyed. Show and Hide both go
 * through Each, which compares names at call time, so renaming an element needs no new
 * registration.
 */
namespace Platform.UI.Layers;

/// <summary>The registered elements by name: shows and hides every element registered under a name.</summary>
public static class UiElements
{
    static readonly List<UiElement> Registered = [];

    public static void Register(UiElement element)
    {
        ArgumentNullException.ThrowIfNull(element);
        if (!Registered.Contains(element))
            Registered.Add(element);
    }

    public static void Unregister(UiElement element) => Registered.Remove(element);

    public static bool IsRegistered(UiElement element) => Registered.Contains(element);

    /// <summary>Shows every element of that name; returns how many.</summary>
    public static int Show(string name, bool instant = false) => Each(name, e => e.Show(instant));

    public static int Hide(string name, bool instant = false) => Each(name, e => e.Hide(instant));

    static int Each(string name, Action<UiElement> action)
    {
        var count = 0;
        // Iterates over a copy because showing or hiding can run code that registers or
        // unregisters elements, which would break a loop over the list itself.
        foreach (var element in Registered.ToArray())
        {
            if (element.ElementName == name && Scenes.Component.IsAlive(element))
            {
                action(element);
                // Counts matches, including elements on which the call had no effect, such as
                // hiding one already hidden.
                count++;
            }
        }
        return count;
    }

    /// <summary>
    /// Only empties the list; the elements keep their state.
    /// </summary>
    internal static void Reset() => Registered.Clear();
}
