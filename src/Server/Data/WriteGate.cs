namespace Brakka.Server.Data;

/// <summary>
/// SQLite takes one writer at a time and fails a transaction that loses the race instead of waiting; this
/// server lets its own writers through one by one there. PostgreSQL orders writers itself, so the gate is open.
/// </summary>
public sealed class WriteGate(bool serialise) : IDisposable
{
    private readonly SemaphoreSlim gate = new(1, 1);

    public async Task<T> RunAsync<T>(Func<Task<T>> write, CancellationToken cancel = default)
    {
        if (!serialise) return await write();
        await gate.WaitAsync(cancel);
        try
        {
            return await write();
        }
        finally
        {
            gate.Release();
        }
    }

    public void Dispose() => gate.Dispose();
}
