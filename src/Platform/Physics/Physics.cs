/*
 * Keeps the list of enabled colliders and answers rays by scanning all of it. Colliders add
 * themselves to Live when enabled and leave through Remove when disabled. StepTriggers works in
 * two passes: it first gathers into Changed the pairs whose overlap differs from Touching, then
 * updates Touching and notifies both objects of each pair. Handlers therefore run only after the
 * scan of Live and Touching is over, and may enable or disable colliders without disturbing it.
 */
using System.Numerics;
using Platform.Hosting;
using Platform.Scenes;

namespace Platform.Physics;

/// <summary>
/// The enabled colliders of the running host: rays cast against them, and after every fixed step each trigger
/// collider's overlaps with the others are compared with the step before, for enter and exit events.
/// </summary>
public static class Physics
{
    public const int AllLayers = ~0;

    internal static readonly List<Collider> Live = [];

    static readonly HashSet<(Collider Trigger, Collider Other)> Touching = [];
    static readonly List<(Collider Trigger, Collider Other)> Changed = [];
    static readonly List<ITriggerHandler> Handlers = [];

    /// <summary>The nearest solid collider the ray enters within the distance, on a layer of the mask.</summary>
    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        hit = default;
        var found = false;
        for (var i = 0; i < Live.Count; i++)
        {
            var collider = Live[i];
            // The layer and trigger check comes first, so the geometry test runs only for
            // colliders that can count.
            if (!Hittable(collider, layerMask) || !collider.Raycast(ray, out var distance) || distance > maxDistance)
                continue;
            // On equal distances the collider earlier in Live is kept.
            if (!found || distance < hit.Distance)
                hit = new RaycastHit(collider, ray.GetPoint(distance), distance);
            found = true;
        }
        return found;
    }

    /// <summary>Every solid collider the ray enters within the distance, nearest first.</summary>
    public static void RaycastAll(Ray ray, List<RaycastHit> hits, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        ArgumentNullException.ThrowIfNull(hits);
        hits.Clear();
        for (var i = 0; i < Live.Count; i++)
        {
            var collider = Live[i];
            if (Hittable(collider, layerMask) && collider.Raycast(ray, out var distance) && distance <= maxDistance)
                hits.Add(new RaycastHit(collider, ray.GetPoint(distance), distance));
        }
        // The sort is not stable, so hits at equal distances come in no set order.
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    /// <summary>Raises enter for pairs that began to overlap and exit for pairs that stopped, on both objects.</summary>
    internal static void StepTriggers()
    {
        Changed.Clear();
        for (var i = 0; i < Live.Count; i++)
        {
            var trigger = Live[i];
            if (!trigger.IsTrigger)
                continue;
            for (var j = 0; j < Live.Count; j++)
            {
                var other = Live[j];
                // Colliders of one object ignore each other, and two triggers are tested once,
                // from the lower index: with triggers at 1 and 3, only the pair (1, 3) is looked
                // at.
                if (other.Owner == trigger.Owner || (other.IsTrigger && j < i))
                    continue;
                var pair = (trigger, other);
                // Overlapping but not in Touching is an enter; in Touching but no longer
                // overlapping is an exit.
                if (trigger.Overlaps(other) != Touching.Contains(pair))
                    Changed.Add(pair);
            }
        }
        // Catches remembered pairs that the loops above no longer visit, such as one whose trigger
        // has become solid. Since those loops skipped them, no pair is added twice here.
        foreach (var pair in Touching)
            if (!Live.Contains(pair.Other) || !pair.Trigger.IsTrigger)
                Changed.Add(pair);
        for (var i = 0; i < Changed.Count; i++)
        {
            var pair = Changed[i];
            // Add returns false for a pair already present, so one call both records an enter and
            // detects an exit.
            var entered = Touching.Add(pair);
            if (!entered)
                Touching.Remove(pair);
            Notify(pair.Trigger, pair.Other, entered);
            Notify(pair.Other, pair.Trigger, entered);
        }
    }

    internal static void Remove(Collider collider)
    {
        Live.Remove(collider);
        // Pairs of a removed collider are forgotten without an exit event.
        Touching.RemoveWhere(pair => pair.Trigger == collider || pair.Other == collider);
    }

    internal static void Reset()
    {
        Live.Clear();
        Touching.Clear();
    }

    /// <summary>
    /// The mask holds one bit per layer: layer 3 is tested against 1 &lt;&lt; 3 = 8.
    /// </summary>
    static bool Hittable(Collider collider, int layerMask) => !collider.IsTrigger && (layerMask & (1 << (collider.Owner.Layer & 31))) != 0;

    static void Notify(Collider receiver, Collider other, bool entered)
    {
        // Checked for each receiver, because a handler called earlier in the same step may have
        // destroyed or deactivated the object.
        if (!SceneObject.IsAlive(receiver.Owner) || !receiver.Owner.ActiveInHierarchy)
            return;
        Handlers.Clear();
        receiver.Owner.GetComponents(Handlers);
        for (var i = 0; i < Handlers.Count; i++)
        {
            var handler = Handlers[i];
            if (handler is Behaviour { IsActiveAndEnabled: false })
                continue;
            // An exception is reported and the loop goes on, so one failing handler does not keep
            // the event from the others.
            try
            {
                if (entered)
                    handler.OnTriggerEnter(other);
                else
                    handler.OnTriggerExit(other);
            }
            catch (Exception ex)
            {
                GameHost.ReportException(ex, handler as Behaviour);
            }
        }
    }
}
