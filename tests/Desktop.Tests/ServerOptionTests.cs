/*
 * Checks how the --server value is parsed and which backend DesktopServices.Install picks from the
 * option or the stored preference. The parsing tests need only DesktopOptions.Parse; the others
 * install services on a new engine with a temporary folder that also holds the preferences. Each
 * test has its own folder, so an address stored by one cannot change the backend of another.
 */
using Brakka.Desktop.Hosting;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Persistence;
using Brakka.Platform.Services.Backend;
using Brakka.Platform.Services.Network;

namespace Brakka.Desktop.Tests;

public sealed class ServerOptionTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("brakka-server-option-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("http://127.0.0.1:5080", "http://127.0.0.1:5080/")]
    [InlineData("https://brakka.example/game", "https://brakka.example/game/")]
    public void The_server_option_takes_a_web_address(string value, string expected)
    {
        var (options, error) = DesktopOptions.Parse(["--server", value], ["Init"]);
        Assert.Null(error);
        // The closing slash matters for a base address: resolving a relative path against a Uri
        // without it would replace the last segment, here "game".
        Assert.Equal(expected, options!.Server!.AbsoluteUri);
    }

    [Theory]
    [InlineData("127.0.0.1:5080")]
    [InlineData("ftp://127.0.0.1/")]
    [InlineData("http://127.0.0.1/?x=1")]
    public void Anything_else_is_a_one_line_error(string value)
    {
        var (options, error) = DesktopOptions.Parse(["--server", value], ["Init"]);
        Assert.Null(options);
        Assert.StartsWith("--server needs an http or https address", error);
        Assert.DoesNotContain('\n', error!);
    }

    [Fact]
    public void Without_a_server_the_game_plays_on_the_local_stand_ins()
    {
        var services = DesktopServices.Install(new GameHost().Engine, folder);
        Assert.IsType<LocalGameBackend>(services.Backend);
    }

    [Fact]
    public void The_option_or_else_the_settings_address_chooses_the_server()
    {
        // No address is stored yet, so the option alone decides. The second install passes no
        // option and depends on the preference written just before it. Only the backend's type is
        // checked, and the test starts no server.
        Assert.IsType<NetworkGameBackend>(DesktopServices.Install(new GameHost().Engine, folder, new Uri("http://127.0.0.1:9/")).Backend);

        new FilePreferenceStore(folder, Log.Warning).SetString(ServerAddress.PreferenceKey, "http://127.0.0.1:9");
        Assert.IsType<NetworkGameBackend>(DesktopServices.Install(new GameHost().Engine, folder).Backend);
    }
}
