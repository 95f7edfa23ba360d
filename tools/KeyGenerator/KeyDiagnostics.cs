/*
 * Holds the errors reported about key files: BRK001 carries the reason a file was unreadable,
 * BRK002 the two clashing keys and the name they share.
 */
using Microsoft.CodeAnalysis;

namespace Brakka.KeyGenerator;

internal static class KeyDiagnostics
{
    public static readonly DiagnosticDescriptor Unreadable = new("BRK001", "Key file cannot be read",
        "{0} cannot be read: {1}", "Keys", DiagnosticSeverity.Error, isEnabledByDefault: true);

    public static readonly DiagnosticDescriptor SameName = new("BRK002", "Two keys give the same C# name",
        "{0}: '{1}' and '{2}' both give the C# name {3}", "Keys", DiagnosticSeverity.Error, isEnabledByDefault: true);
}
