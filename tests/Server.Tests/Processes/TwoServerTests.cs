using System.Text.Json.Nodes;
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

        await using var sender = await RemotePlayer.RegisterAsync(one.Address, "OnOne");
        await using var reader = await RemotePlayer.RegisterAsync(two.Address, "OnTwo");
        const string save = "{\"QuestsLvl\":14}";
        foreach (var p in new[] { sender, reader })
            await p.EventAsync("SG", new JsonObject { ["savegame"] = save, ["score"] = 1, ["hash"] = Player.TextHashOf(save), ["baseVersion"] = 0 });
        await sender.ConnectAsync();
        await reader.ConnectAsync();
        await reader.Hub.InvokeAsync<object>("Subscribe", new[] { "Global" }, 0);

        var seq = await sender.Hub.InvokeAsync<long>("Publish", "Global", new[] { "across", "BADGE_ROOKIE", "", "0", sender.Id });
        var chat = await reader.ChatAsync(seq, TimeSpan.FromSeconds(15));
        Assert.Equal(200, (await sender.EventAsync("friendRequest", new JsonObject { ["player_id"] = reader.Id })).Status);
        var push = await reader.PushAsync("friendRequestMessage", TimeSpan.FromSeconds(15));

        Assert.NotNull(chat);
        Assert.Equal("across", chat.Message[0]);
        Assert.Equal("OnOne", chat.Sender);
        Assert.NotNull(push);
        Assert.Equal(sender.Id, push["senderId"]!.GetValue<string>());
    }
}
