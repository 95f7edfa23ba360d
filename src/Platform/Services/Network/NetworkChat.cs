using System.Text.Json;
using System.Text.Json.Nodes;
using Brakka.Platform.Services.Chat;

namespace Brakka.Platform.Services.Network;

/// <summary>
/// The chat over the server's hub. After a lost connection it joins its channels again and asks for the messages it
/// missed, by the last number it saw in each channel, so nothing sent meanwhile is lost.
/// </summary>
public sealed class NetworkChat : IChatService
{
    private readonly ServerPushes pushes;
    private readonly ServerCalls calls;
    private readonly Dictionary<string, long> lastSeen = new(StringComparer.Ordinal);

    public NetworkChat(ServerPushes pushes, ServerCalls calls)
    {
        this.pushes = pushes;
        this.calls = calls;
        pushes.ChatArrived += delivery =>
        {
            if (Read(delivery) is { } message) Deliver(message);
        };
        pushes.Reconnected += CatchUp;
    }

    public event Action<ChatDelivery>? Delivered;

    public void Subscribe(IReadOnlyList<string> channels, int history, Action<IReadOnlyList<ChatDelivery>?> done)
    {
        pushes.Start();
        calls.Run<IReadOnlyList<ChatDelivery>?>(async cancel =>
        {
            var answer = await pushes.InvokeAsync("Subscribe", [channels.ToArray(), history], cancel);
            return answer is JsonObject byChannel ? [.. byChannel.SelectMany(c => c.Value as JsonArray ?? []).OfType<JsonObject>().Select(Read).OfType<ChatDelivery>()] : null;
        }, messages =>
        {
            if (messages is not null)
            {
                foreach (var channel in channels) lastSeen.TryAdd(channel, 0);
                foreach (var message in messages) lastSeen[message.Channel] = Math.Max(lastSeen[message.Channel], message.Seq);
            }
            done(messages);
        }, null);
    }

    public void Publish(string channel, IReadOnlyList<string> message, Action<string?> done) =>
        calls.Run(async cancel =>
        {
            try
            {
                await pushes.InvokeAsync("Publish", [channel, message.ToArray()], cancel);
                return null;
            }
            catch (Microsoft.AspNetCore.SignalR.HubException e)
            {
                return e.Message;
            }
        }, done, "the chat server could not be reached");

    private void CatchUp()
    {
        if (lastSeen.Count == 0) return;
        var channels = lastSeen.Keys.ToArray();
        calls.Run<List<ChatDelivery>?>(async cancel =>
        {
            await pushes.InvokeAsync("Subscribe", [channels, 0], cancel);
            var missed = new List<ChatDelivery>();
            foreach (var channel in channels)
                if (await pushes.InvokeAsync("Missed", [channel, lastSeen[channel]], cancel) is JsonArray list)
                    missed.AddRange(list.OfType<JsonObject>().Select(Read).OfType<ChatDelivery>());
            return missed;
        }, missed => missed?.ForEach(Deliver), null);
    }

    private void Deliver(ChatDelivery message)
    {
        if (lastSeen.TryGetValue(message.Channel, out var seen) && message.Seq <= seen) return;
        lastSeen[message.Channel] = message.Seq;
        Delivered?.Invoke(message);
    }

    private static ChatDelivery? Read(JsonObject delivery)
    {
        try
        {
            var fields = delivery["message"] is JsonArray array ? array.Select(f => f?.GetValue<string>() ?? "").ToArray() : [];
            return new ChatDelivery(delivery["channel"]!.GetValue<string>(), delivery["seq"]!.GetValue<long>(), delivery["sender"]?.GetValue<string>() ?? "", fields);
        }
        catch (Exception e) when (e is InvalidOperationException or NullReferenceException or FormatException or JsonException)
        {
            return null;
        }
    }
}
