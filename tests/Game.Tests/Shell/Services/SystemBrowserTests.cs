using Brakka.Platform.Services.Links;

namespace Brakka.Game.Tests.Shell;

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
}
