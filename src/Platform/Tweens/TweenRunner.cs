/*
 * Each Update makes two passes over one list, ticking tweens that use the scaled step and then
 * those that use the real one, and drops dead or adopted entries only afterwards. Until that sweep
 * the list can still hold killed tweens and tweens a sequence has taken over, so every loop here
 * filters them out itself.
 */
using Platform.Hosting;

namespace Platform.Tweens;

/// <summary>Holds the tweens not inside a sequence and advances them once per frame: scaled first, then unscaled.</summary>
sealed class TweenRunner
{
    readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Update(float delta, float unscaledDelta)
    {
        Pass(delta, unscaled: false);
        Pass(unscaledDelta, unscaled: true);
        // Removal waits until both passes are over, because a callback may kill or add tweens
        // while a pass is walking the list by index.
        _tweens.RemoveAll(static t => t.IsKilled || t.Parent is not null);
    }

    // Tweens created by a callback during the pass are reached in the same loop and start with zero elapsed time.
    void Pass(float delta, bool unscaled)
    {
        for (var i = 0; i < _tweens.Count; i++)
        {
            var tween = _tweens[i];
            if (tween.IsKilled || tween.Parent is not null || tween.IsUnscaled != unscaled)
                continue;
            // Checked before the tick so that no setter or callback runs for a destroyed target.
            if (tween.TargetGone)
            {
                tween.KillSilently();
                continue;
            }
            try
            {
                tween.Tick(delta);
            }
            catch (Exception e)
            {
                // A setter that throws (its object gone inside a sequence, say) ends its tween only.
                tween.KillSilently();
                GameHost.ReportException(e, tween.Target);
            }
        }
    }

    /// <summary>
    /// Counts the matching tweens, not the children inside a matching sequence. The list size is
    /// read on each turn, so matching tweens added by a callback here are killed too.
    /// </summary>
    public int Kill(object idOrTarget, bool complete)
    {
        var count = 0;
        for (var i = 0; i < _tweens.Count; i++)
        {
            var tween = _tweens[i];
            if (tween.IsKilled || tween.Parent is not null || !tween.Matches(idOrTarget))
                continue;
            tween.Kill(complete);
            count++;
        }
        return count;
    }

    public int KillAll(bool complete)
    {
        var count = 0;
        for (var i = 0; i < _tweens.Count; i++)
        {
            var tween = _tweens[i];
            if (tween.IsKilled || tween.Parent is not null)
                continue;
            tween.Kill(complete);
            count++;
        }
        return count;
    }

    public int Complete(object idOrTarget)
    {
        var count = 0;
        for (var i = 0; i < _tweens.Count; i++)
        {
            var tween = _tweens[i];
            // A tween kept after completion, with auto-kill off, is neither completed again nor
            // counted.
            if (tween.IsKilled || tween.Parent is not null || tween.IsComplete || !tween.Matches(idOrTarget))
                continue;
            tween.Complete();
            count++;
        }
        return count;
    }

    public bool IsTweening(object idOrTarget)
    {
        for (var i = 0; i < _tweens.Count; i++)
        {
            var tween = _tweens[i];
            // A paused tween does not count, but one still waiting out its delay does.
            if (tween.IsPlaying && tween.Parent is null && tween.Matches(idOrTarget))
                return true;
        }
        return false;
    }

    public int PlayingCount
    {
        get
        {
            var count = 0;
            for (var i = 0; i < _tweens.Count; i++)
                if (_tweens[i].IsPlaying && _tweens[i].Parent is null)
                    count++;
            return count;
        }
    }
}
