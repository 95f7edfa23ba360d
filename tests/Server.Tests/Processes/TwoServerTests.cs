/*
 * Checks that two server processes sharing a database and Redis act as one for their players. The
 * sender is connected to the first server and the reader to the second, so whatever reaches the
 * reader's hub callbacks has crossed between processes. Those callbacks fill two Arrivals queues,
 * which the test then polls.
 */
using System.Text.Json.Nodes;
using Brakka.LoadDriver;
using Brakka.Server.Chat;
using Microsoft.AspNetCore.SignalR.Client;

namespace Brakka.Server.Tests.Processes;

public sealed class TwoServerTests
{
    [PostgresAndRedisFact]
    public async Task Chat_and_friend_pushes_cross_between_two_servers_on_one_database_and_one_redis()
    {
        await using var settings = new ProcessSettings(redis: true);
        await using var one = ServerProcess.Start(settings.Values);
        Assert.True(await one.WaitHealthyAsync(TimeSpan.FromSeconds(60)), one.Output);
        await using var two = ServerProcess.Start(settings.Values);
        Assert.True(await two.WaitHealthyAsync(TimeSpan.FromSeconds(60)), two.Output);
        using var toOne = new HttpClient { BaseAddress = one.Address };
        using var toTwo = new HttpClient { BaseAddress = two.Address };

        var sender = await LoadPlayer.RegisterAsync(toOne, "OnOne");
        var reader = await LoadPlayer.RegisterAsync(toTwo, "OnTwo");
        const string save = "{\"QuestsLvl\":14}";
        foreach (var p in new[] { sender, reader })
            await p.EventAsync("SG", new JsonObject { ["savegame"] = save, ["score"] = 1, ["hash"] = Player.TextHashOf(save), ["baseVersion"] = 0 });
        var chats = new Arrivals<ChatDelivery>();
        var pushes = new Arrivals<JsonObject>();
        await sender.ConnectAsync();
        await reader.ConnectAsync(onChat: chats.Add, onPush: pushes.Add);
        // The reader subscribes before the sender publishes, so the line has to arrive as a live
        // delivery.
        await reader.Hub!.InvokeAsync<object>("Subscribe", new[] { "Global" }, 0);

        var seq = await sender.Hub!.InvokeAsync<long>("Publish", "Global", new[] { "across", "BADGE_ROOKIE", "", "0", sender.Id });
        // Waiting for the number Publish returned ties the delivery to this very message.
        var chat = await chats.WaitAsync(m => m.Seq == seq, TimeSpan.FromSeconds(15));
        Assert.Equal(200, (await sender.EventAsync("friendRequest", new JsonObject { ["player_id"] = reader.Id })).Status);
        var push = await pushes.WaitAsync(p => p["kind"]?.GetValue<string>() == "friendRequestMessage", TimeSpan.FromSeconds(15));
        // Both hubs are closed before the final asserts, so a failure there leaves no connection
        // open.
        await sender.DisconnectAsync();
        await reader.DisconnectAsync();

        Assert.NotNull(chat);
        Assert.Equal("across", chat.Message[0]);
        Assert.Equal("OnOne", chat.Sender);
        // If no push came, the chain yields null and the assert reports a mismatch instead of a
        // null reference.
        Assert.Equal(sender.Id, push?["data"]?["senderId"]?.GetValue<string>());
    }
}
