/*
 * Constants for tag names, so that callers share one spelling.
 */
namespace Brakka.Platform.Objects;

public static class Tags
{
    public const string Untagged = "Untagged";
    public const string MainCamera = "MainCamera";
}
