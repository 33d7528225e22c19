/*
 * Routes continuations and cross-thread calls into MainThread's queue, which RunPosted drains;
 * Post returns at once, while Send blocks until its callback has run.
 */
namespace Platform.Hosting;

/// <summary>The main thread's synchronization context: continuations run in the main-thread-work stage.</summary>
public sealed class MainThreadContext : SynchronizationContext
{
    public override void Post(SendOrPostCallback d, object? state) => MainThread.Post(d, state);

    public override void Send(SendOrPostCallback d, object? state)
    {
        // Queuing here would deadlock: the main thread would wait on a queue that only it drains.
        if (MainThread.IsCurrent)
        {
            d(state);
            return;
        }
        using var done = new ManualResetEventSlim();
        Exception? failure = null;
        MainThread.Post(_ =>
        {
            try
            {
                d(state);
            }
            catch (Exception ex)
            {
                // Kept for the sender, so RunPosted does not report it instead.
                failure = ex;
            }
            finally
            {
                // Set on failure too, or the sender would wait forever.
                done.Set();
            }
        }, null);
        done.Wait();
        if (failure is not null)
            throw new InvalidOperationException("a call sent to the main thread failed", failure);
    }

    public override SynchronizationContext CreateCopy() => this;
}
