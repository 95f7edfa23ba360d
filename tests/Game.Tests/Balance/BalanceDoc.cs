/*
 * Finds the repository root by climbing from the test binaries' folder until Brakka.slnx appears,
 * and reads the balance document below it; running out of parent folders throws
 * DirectoryNotFoundException.
 */
namespace Brakka.Game.Tests.Balance;

/// <summary>docs/balance.md as the tables' tests read it.</summary>
internal static class BalanceDoc
{
    public static string Text() => File.ReadAllText(Path.Combine(Root(), "docs", "balance.md"));

    private static string Root()
    {
        var root = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(root, "Brakka.slnx"))) root = Path.GetDirectoryName(root) ?? throw new DirectoryNotFoundException("No Brakka.slnx above the tests.");
        return root;
    }
}
