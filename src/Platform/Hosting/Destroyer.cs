/*
 * Collects doomed objects in a pending list, which Engine.Tick flushes after the late updates and
 * the scheduler's end of frame. A delayed request joins the same list when its delay runs out,
 * while DestroyNow bypasses it.
 */
using Brakka.Platform.Objects;
using Brakka.Platform.Timing;

namespace Brakka.Platform.Hosting;

/// <summary>Destroys objects and components at the end of the frame, after a delay, or at once.</summary>
internal sealed class Destroyer(Engine engine)
{
    private readonly List<EngineObject> pending = new();

    public void DestroyAtEndOfFrame(EngineObject? target)
    {
        if (target is null || target.IsDestroyed || pending.Contains(target)) return;
        pending.Add(target);
    }

    public void DestroyAfter(EngineObject? target, float delaySeconds)
    {
        if (target is null || target.IsDestroyed) return;
        if (delaySeconds <= 0)
        {
            DestroyAtEndOfFrame(target);
            return;
        }
        Delayed.Call(target, delaySeconds, () => DestroyAtEndOfFrame(target));
    }

    public void DestroyNow(EngineObject? target)
    {
        if (target is null || target.IsDestroyed) return;
        // Taken off the list first, so that Flush does not destroy it a second time.
        pending.Remove(target);
        target.DestroyNowInternal();
    }

    public void Flush()
    {
        // The count is read on each turn, so objects added while others are being destroyed go in
        // the same flush.
        for (var i = 0; i < pending.Count; i++)
        {
            var target = pending[i];
            try
            {
                target.DestroyNowInternal();
            }
            catch (Exception exception)
            {
                engine.Report(exception);
            }
        }
        pending.Clear();
    }
}
