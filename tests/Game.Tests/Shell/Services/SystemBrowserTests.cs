/*
 * Checks which addresses SystemBrowser accepts and how Launch reports an opener that fails. The
 * failure callback goes through a ServiceDispatcher, so it is seen only after the host has
 * stepped.
 */
using Brakka.Platform.Hosting;
using Brakka.Platform.Services;
using Brakka.Platform.Services.Links;

namespace Brakka.Game.Tests.Shell.Services;

public class SystemBrowserTests
{
    [Theory]
    [InlineData("https://www.halvenmoor.com/privacy", true)]
    [InlineData("http://example.org/a b", true)]
    [InlineData("market://details?id=com.halvenmoor.brakka", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("; rm -rf ~", false)]
    [InlineData("", false)]
    public void Only_web_addresses_are_handed_to_the_browser(string url, bool opened) => Assert.Equal(opened, SystemBrowser.IsWebAddress(url));

    /// <summary>An opener that is missing or ends with a failure reports it on the main thread; one that succeeds says nothing.</summary>
    [Theory]
    [InlineData("true", false)]
    [InlineData("false", true)]
    [InlineData("no-such-opener-program", true)]
    public async Task An_opener_that_cannot_open_the_address_reports_it(string opener, bool fails)
    {
        // The openers "true" and "false" are the Unix commands that exit with 0 and 1; the third
        // name stands for a program that cannot be started.
        var host = new GameHost();
        var dispatcher = new ServiceDispatcher();
        host.Engine.AddSystem(new DispatcherPump(dispatcher));
        var failed = 0;
        var ended = new SystemBrowser(dispatcher, opener).Launch("https://www.halvenmoor.com", () => failed++);

        // The task ends with the opener, but the callback still waits in the dispatcher, hence the
        // step after it. An opener that hangs ends the test with a timeout after 30 seconds.
        await ended.WaitAsync(TimeSpan.FromSeconds(30));
        host.Step();
        Assert.Equal(fails ? 1 : 0, failed);
    }
}
