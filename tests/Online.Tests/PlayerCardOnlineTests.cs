/*
 * Signs a chief in and out again, then has a second game ask the server until it reports that
 * chief offline with a last-seen time. That same time, moved to the second game's clock offset, is
 * then expected in the text of the player card. The first game must be disposed before the polling
 * starts, since its leaving is what the server has to notice.
 */
using System.Globalization;
using Brakka.Game.Online;
using Brakka.Game.Shell.Popups;

namespace Brakka.Online.Tests;

/// <summary>The card of a chief who has left shows when they were last seen, on the reader's game clock.</summary>
public sealed class PlayerCardOnlineTests : IAsyncLifetime
{
    private LoopbackServer server = null!;

    public async Task InitializeAsync() => server = await LoopbackServer.StartAsync();

    public async Task DisposeAsync() => await server.DisposeAsync();

    [Fact]
    public void A_chief_who_left_shows_the_time_last_seen_in_the_readers_time_zone()
    {
        string grokId;
        // Leaving this block disposes the game and closes its connection; the id is read inside
        // it, while the account is still at hand.
        using (var grok = new OnlineGame(server.Address))
        {
            grok.SignIn("Grok");
            grokId = grok.PlayerId;
        }
        using var urza = new OnlineGame(server.Address);
        urza.Run.Host.Clock.UtcOffset = TimeSpan.FromMinutes(180);
        urza.SignIn("Urza");

        double? lastSeen = null;
        Assert.True(urza.Until(() =>
        {
            // The reply arrives during later frames, so each pass checks what an earlier question
            // brought before asking again.
            if (lastSeen is not null) return true;
            urza.Run.Services.Backend.LogEvent("GPI", new Dictionary<string, object> { ["id"] = grokId }, reply =>
            {
                if (reply.ScriptData?["online"]?.GetValue<bool>() == false) lastSeen = reply.ScriptData["lastSeen"]!.GetValue<double>();
            });
            urza.Until(() => false, 0.2);
            return false;
        }), "the chief who left is still online");

        GameSparksHandler.GetPlayerInfo("Grok", grokId);
        var card = urza.Find<PlayerInfoPopup>(p => p.IsOpen);
        // The server's value counts milliseconds since the Unix epoch; with the 180 minutes set
        // above, 12:00 UTC is expected as 15:00.
        var seen = DateTime.UnixEpoch.AddMilliseconds(lastSeen!.Value).AddMinutes(180);
        Assert.Contains($"\n\n{seen.ToString(CultureInfo.CurrentCulture)}\n\n", card.infoText!.Text, StringComparison.Ordinal);
    }
}
