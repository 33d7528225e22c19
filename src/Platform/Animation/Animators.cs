/*
 * Keeps the enabled animators and evaluates them in list order from Update, where an exception
 * from one is reported and the rest still run. Removal during that pass only blanks the slot, so
 * the indices of the others hold; the blanks are dropped once the pass ends.
 */
using Platform.Hosting;

namespace Platform.Animation;

/// <summary>The enabled animators, evaluated in the motion stage in the order they were enabled.</summary>
static class Animators
{
    static readonly List<Animator?> Enabled = [];
    static bool _iterating;
    static bool _removed;

    public static void Add(Animator animator) => Enabled.Add(animator);

    public static void Remove(Animator animator)
    {
        var index = Enabled.IndexOf(animator);
        if (index < 0)
            return;
        if (_iterating)
        {
            Enabled[index] = null;
            _removed = true;
        }
        else
            Enabled.RemoveAt(index);
    }

    public static void Update(float delta, float unscaledDelta)
    {
        _iterating = true;
        try
        {
            // The count is taken once, so an animator added during the pass is first evaluated in
            // the next Update.
            var count = Enabled.Count;
            for (var i = 0; i < count; i++)
            {
                try
                {
                    Enabled[i]?.Evaluate(delta, unscaledDelta);
                }
                catch (Exception e)
                {
                    GameHost.ReportException(e, Enabled[i]);
                }
            }
        }
        finally
        {
            _iterating = false;
        }
        if (_removed)
        {
            Enabled.RemoveAll(static a => a is null);
            _removed = false;
        }
    }

    public static void Reset()
    {
        Enabled.Clear();
        Animator.ResetWarnings();
    }
}
