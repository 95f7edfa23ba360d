/*
 * Starts the server with its signing key blanked and expects it to exit by itself with code 2 and
 * a single line naming the setting.
 */
namespace Brakka.Server.Tests.Processes;

public sealed class StartupTests
{
    [Fact]
    public async Task Without_a_signing_key_the_server_process_stops_with_one_line()
    {
        await using var settings = new ProcessSettings();
        settings.Values["Tokens:SigningKey"] = "";
        await using var server = ServerProcess.Start(settings.Values);

        Assert.True(await server.WaitExitAsync(TimeSpan.FromSeconds(60)));

        Assert.Equal(2, server.ExitCode);
        // Empty entries are removed because the output collector adds a blank line when a stream
        // ends.
        var line = Assert.Single(server.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        Assert.Contains("Tokens:SigningKey", line);
    }
}
