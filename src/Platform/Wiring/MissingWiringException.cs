namespace Brakka.Platform.Wiring;

/// <summary>Thrown in strict mode when a built scene leaves needed fields unset; the message names each one.</summary>
public sealed class MissingWiringException(IReadOnlyList<WiringReport> reports)
    : Exception($"A scene leaves {reports.Count} needed field(s) unset:{Environment.NewLine}{string.Join(Environment.NewLine, reports)}")
{
    public IReadOnlyList<WiringReport> Reports { get; } = reports;
}
