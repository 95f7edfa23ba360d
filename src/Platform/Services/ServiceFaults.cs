namespace Brakka.Platform.Services;

/// <summary>The faults injected into one stand-in, per operation name ("*" for every operation).</summary>
public sealed class ServiceFaults
{
    public const string Every = "*";

    private readonly Dictionary<string, ServiceFault> faults = new(StringComparer.Ordinal);

    public double LateSeconds { get; set; } = 10;

    public void Set(string operation, ServiceFault fault)
    {
        if (fault == ServiceFault.None) faults.Remove(operation);
        else faults[operation] = fault;
    }

    public void SetAll(ServiceFault fault) => Set(Every, fault);

    public void Clear() => faults.Clear();

    public ServiceFault For(string operation) =>
        faults.TryGetValue(operation, out var fault) || faults.TryGetValue(Every, out fault) ? fault : ServiceFault.None;

    /// <summary>Posts the answer of an operation as the faults say: the success, the failure, late, or not at all.</summary>
    public void Answer(ServiceDispatcher dispatcher, string operation, Action success, Action failure)
    {
        switch (For(operation))
        {
            case ServiceFault.None:
                dispatcher.Post(success);
                break;
            case ServiceFault.Fail:
                dispatcher.Post(failure);
                break;
            case ServiceFault.AnswerLate:
                dispatcher.Post(success, LateSeconds);
                break;
        }
    }
}
