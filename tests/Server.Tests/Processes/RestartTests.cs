/*
 * Checks that what the server has accepted survives a sudden kill. The first process stores two
 * saves, a friendship and a chat message and is then killed; a second one starts on the same
 * settings, and the first player signs in there and reads all three back. The asserts come last
 * and compare with values kept from before the kill.
 */
using System.Text.Json.Nodes;
using Brakka.LoadDriver;
using Brakka.Server.Chat;
using Microsoft.AspNetCore.SignalR.Client;

namespace Brakka.Server.Tests.Processes;

public sealed class RestartTests
{
    [Fact]
    public async Task A_server_killed_hard_comes_back_with_every_accepted_save_friendship_and_message()
    {
        await using var settings = new ProcessSettings();
        var first = ServerProcess.Start(settings.Values);
        Assert.True(await first.WaitHealthyAsync(TimeSpan.FromSeconds(60)), first.Output);
        using var toFirst = new HttpClient { BaseAddress = first.Address };
        var a = await LoadPlayer.RegisterAsync(toFirst, "A");
        var b = await LoadPlayer.RegisterAsync(toFirst, "B");
        const string save = "{\"QuestsLvl\":14}";
        // Both uploads must be accepted, since a save that was never stored would prove nothing
        // later. Base version 0 says that no earlier copy exists.
        foreach (var p in new[] { a, b })
            Assert.Equal(200, (await p.EventAsync("SG", new JsonObject { ["savegame"] = save, ["score"] = 40, ["hash"] = Player.TextHashOf(save), ["baseVersion"] = 0 })).Status);
        await a.EventAsync("friendRequest", new JsonObject { ["player_id"] = b.Id });
        Assert.Equal(200, (await b.EventAsync("acceptFriendRequest", new JsonObject { ["userId"] = a.Id })).Status);
        await a.ConnectAsync();
        var seq = await a.Hub!.InvokeAsync<long>("Publish", "Global", new[] { "still here?", "BADGE_ROOKIE", "", "0", a.Id });

        // The kill leaves the server no chance to write anything on shutdown, so only data stored
        // while it ran can be found again.
        first.KillHard();
        await first.DisposeAsync();

        // The same settings mean the same store and signing key, while the port is chosen anew,
        // hence the second HTTP client.
        await using var second = ServerProcess.Start(settings.Values);
        Assert.True(await second.WaitHealthyAsync(TimeSpan.FromSeconds(60)), second.Output);
        using var toSecond = new HttpClient { BaseAddress = second.Address };
        // Signing in with the secret from the first server also needs the account itself to have
        // survived.
        var back = await LoadPlayer.SignInAsync(toSecond, a.Id, a.Secret);
        var download = await back.EventAsync("SGG", new JsonObject());
        var friends = await back.EventAsync("getPlayerFriends", new JsonObject());
        await back.ConnectAsync();
        var history = await back.Hub!.InvokeAsync<List<ChatDelivery>>("History", "Global", 100);
        await back.DisconnectAsync();

        Assert.Equal(save, download.Body["scriptData"]!["savegame"]!.GetValue<string>());
        Assert.Equal("accepted", friends.Body["scriptData"]!["friendsList"]![b.Id]!["status"]!.GetValue<string>());
        // The message must come back under the number Publish returned, not just with the same
        // text.
        Assert.Contains(history, m => m.Seq == seq && m.Message[0] == "still here?");
    }
}
