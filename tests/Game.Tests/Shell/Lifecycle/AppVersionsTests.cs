/*
 * Checks that AppVersions.Compare orders versions part by part as numbers, so 1.2.0 is below
 * 1.10.0 and 1.2 equals 1.2.0.
 */
using Brakka.Game.Shell.Lifecycle;

namespace Brakka.Game.Tests.Shell.Lifecycle;

public class AppVersionsTests
{
    [Theory]
    [InlineData("1.2.0", "1.10.0", -1)]
    [InlineData("1.2", "1.2.0", 0)]
    [InlineData("2.0.1", "2.0.0", 1)]
    [InlineData("1.9.9.9", "1.10", -1)]
    public void Versions_compare_by_number(string app, string server, int order) =>
        Assert.Equal(order, Math.Sign(AppVersions.Compare(Version.Parse(app), Version.Parse(server))));
}
