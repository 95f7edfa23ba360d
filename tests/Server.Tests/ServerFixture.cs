/*
 * Implements xUnit's IAsyncLifetime, so a TestServer is built and started before a test body runs
 * and disposed after it. Settings is read during InitializeAsync, so an override must be ready by
 * then.
 */
namespace Brakka.Server.Tests;

/// <summary>Gives each test class its own server, started once.</summary>
public abstract class ServerFixture : IAsyncLifetime
{
    protected TestServer Server { get; private set; } = null!;

    protected virtual Dictionary<string, string?>? Settings => null;

    public async Task InitializeAsync()
    {
        Server = new TestServer(Settings);
        await Server.StartAsync();
    }

    public async Task DisposeAsync() => await Server.DisposeAsync();

    protected Task<Player> NewPlayerAsync(string name = "Grok", int questLevel = 0) => Player.RegisterAsync(Server, name, questLevel);
}
