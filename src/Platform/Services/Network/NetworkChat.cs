/*
 * Runs the chat's state machine on top of a hub connection owned by ServerPushes. Connect waits
 * for the hub or gives up after the call limit, and a lost hub closes the chat. Incoming
 * deliveries pass through Read, Arrived and Deliver, while a join's history goes to its caller
 * through Joined. Both ways share lastSeen, which filters out repeats, and the connection counter
 * marks answers that belong to an earlier connection.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Services.Chat;
using Microsoft.AspNetCore.SignalR;

namespace Brakka.Platform.Services.Network;

/// <summary>
/// The chat over the server's hub, which it shares with the backend's pushes: connected means the hub stands and
/// the chat takes its deliveries; a disconnect leaves the channels on the server, so nothing more is sent to it. It
/// remembers the last number it delivered in each channel, so a join after a loss hands over only the messages
/// sent meanwhile, and none twice.
/// </summary>
public sealed class NetworkChat : IChatService
{
    public const string Unreachable = "the chat server could not be reached";

    private readonly ServerPushes pushes;
    private readonly ServerCalls calls;
    private readonly ServiceDispatcher dispatcher;
    /// <summary>
    /// Survives Close on purpose: clearing it would make the next join hand over old history again.
    /// </summary>
    private readonly Dictionary<string, long> lastSeen = new(StringComparer.Ordinal);
    private readonly HashSet<string> joined = new(StringComparer.Ordinal);
    /// <summary>
    /// Counts the joins under way per channel. With two overlapping joins of one channel the count
    /// is 2, and its deliveries are held until both are answered.
    /// </summary>
    private readonly Dictionary<string, int> joining = new(StringComparer.Ordinal);
    private readonly List<ChatDelivery> heldWhileJoining = new();
    private int connection;

    public NetworkChat(ServerPushes pushes, ServerCalls calls, ServiceDispatcher dispatcher)
    {
        this.pushes = pushes;
        this.calls = calls;
        this.dispatcher = dispatcher;
        // The hub can stand while the chat is disconnected, so deliveries are dropped unless the
        // chat itself is connected; unreadable ones come back from Read as null.
        pushes.ChatArrived += delivery =>
        {
            if (State == ChatConnectionState.Connected && Read(delivery) is { } message) Arrived(message);
        };
        // Ends the wait begun in Connect. A disconnected chat stays so, because the hub may have
        // come up for the backend alone.
        pushes.Reconnected += () =>
        {
            if (State == ChatConnectionState.Connecting) SetState(ChatConnectionState.Connected);
        };
        pushes.Lost += () =>
        {
            if (State == ChatConnectionState.Disconnected) return;
            Close();
            Reported?.Invoke(ChatReportLevel.Warning, "the chat connection was lost");
        };
    }

    public ChatConnectionState State { get; private set; }

    public event Action<ChatConnectionState>? StateChanged;
    public event Action<ChatReportLevel, string>? Reported;
    public event Action<ChatDelivery>? Delivered;

    public void Connect()
    {
        if (State != ChatConnectionState.Disconnected) return;
        var attempt = ++connection;
        SetState(ChatConnectionState.Connecting);
        if (pushes.IsConnected)
        {
            // Posted rather than set at once, so Connecting is seen before Connected and a
            // Disconnect in between cancels the step.
            dispatcher.Post(() =>
            {
                if (attempt == connection && State == ChatConnectionState.Connecting) SetState(ChatConnectionState.Connected);
            });
            return;
        }
        pushes.Start();
        // The time limit of the attempt. If the hub came up in time the state is Connected and
        // this does nothing; a newer attempt has another number and is left alone.
        dispatcher.Post(() =>
        {
            if (attempt != connection || State != ChatConnectionState.Connecting) return;
            Close();
            Reported?.Invoke(ChatReportLevel.Error, Unreachable);
        }, calls.Limit.TotalSeconds);
    }

    public void Disconnect()
    {
        if (joined.Count > 0 && pushes.IsConnected)
        {
            // Copied because Close empties the set while the call may still be running. The answer
            // is ignored: the chat closes whatever the server says.
            var channels = joined.ToArray();
            calls.Run(async cancel =>
            {
                await pushes.CallAsync("Unsubscribe", [channels], cancel);
                return true;
            }, _ => { }, false);
        }
        if (State != ChatConnectionState.Disconnected) Close();
    }

    public void Subscribe(IReadOnlyList<string> channels, int history, Action<IReadOnlyList<ChatDelivery>?> done)
    {
        if (State != ChatConnectionState.Connected)
        {
            dispatcher.Post(() => done(null));
            return;
        }
        var attempt = connection;
        var names = channels.ToArray();
        // Counted before the call goes out, so a delivery that arrives ahead of the answer is
        // already held back.
        foreach (var name in names) joining[name] = joining.GetValueOrDefault(name) + 1;
        calls.Run<IReadOnlyList<ChatDelivery>?>(async cancel =>
        {
            try
            {
                var answer = await pushes.InvokeAsync("Subscribe", [names, history], cancel);
                // The answer maps each channel to an array of messages, flattened here into one
                // list. Unreadable entries are left out, and an answer that is not an object
                // counts as a failed join.
                return answer is JsonObject byChannel ? [.. byChannel.SelectMany(c => c.Value as JsonArray ?? []).OfType<JsonObject>().Select(Read).OfType<ChatDelivery>()] : null;
            }
            catch (HubException e)
            {
                Log.Warning("joining " + string.Join(", ", names) + " was refused: " + e.Message);
                return null;
            }
        }, messages =>
        {
            // Runs before the check for a stale connection, since Close leaves these counts alone;
            // a count left standing would hold back the channel's deliveries after a reconnect.
            foreach (var name in names)
                if (--joining[name] == 0) joining.Remove(name);
            if (attempt != connection)
            {
                done(null);
                return;
            }
            if (messages is null)
            {
                done(null);
                Reported?.Invoke(ChatReportLevel.Error, "joining " + string.Join(", ", names) + " failed");
                return;
            }
            // History first, then the held messages. With history 5, 6 and held 6, 7, lastSeen is
            // 6 after Joined, so only 7 is still delivered.
            done(Joined(names, messages));
            DeliverHeld();
        }, null);
    }

    public void Publish(string channel, IReadOnlyList<string> message, Action<string?> done)
    {
        if (State != ChatConnectionState.Connected)
        {
            dispatcher.Post(() => done(Unreachable));
            return;
        }
        calls.Run(async cancel =>
        {
            try
            {
                await pushes.InvokeAsync("Publish", [channel, message.ToArray()], cancel);
                return null;
            }
            catch (HubException e)
            {
                return e.Message;
            }
        }, done, Unreachable);
    }

    /// <summary>The history of the joined channels that was not delivered before; from now on their deliveries count.</summary>
    private List<ChatDelivery> Joined(string[] names, IReadOnlyList<ChatDelivery> history)
    {
        // The marks as they stood before this join: with 4 seen and a history of 3, 4, 5, only 5
        // is fresh. A name may appear just once per call, as ToDictionary throws on a repeated
        // key.
        var known = names.ToDictionary(n => n, n => lastSeen.GetValueOrDefault(n), StringComparer.Ordinal);
        var fresh = history.Where(m => m.Seq > known.GetValueOrDefault(m.Channel)).ToList();
        foreach (var name in names)
        {
            joined.Add(name);
            lastSeen.TryAdd(name, 0);
        }
        // Max keeps the mark at the highest number whatever order the messages are in.
        foreach (var message in fresh) lastSeen[message.Channel] = Math.Max(lastSeen[message.Channel], message.Seq);
        return fresh;
    }

    private void Arrived(ChatDelivery message)
    {
        // A delivery that overtakes the answer of its channel's join waits for it, so the order stays.
        if (joining.ContainsKey(message.Channel)) heldWhileJoining.Add(message);
        else Deliver(message);
    }

    private void DeliverHeld()
    {
        // ToList takes the messages out before RemoveAll; a lazy query would run afterwards and
        // find none.
        var ready = heldWhileJoining.Where(m => !joining.ContainsKey(m.Channel)).ToList();
        heldWhileJoining.RemoveAll(m => !joining.ContainsKey(m.Channel));
        ready.ForEach(Deliver);
    }

    private void Deliver(ChatDelivery message)
    {
        // A channel without a mark lets its first message through, whatever its number.
        if (lastSeen.TryGetValue(message.Channel, out var seen) && message.Seq <= seen) return;
        lastSeen[message.Channel] = message.Seq;
        Delivered?.Invoke(message);
    }

    private void Close()
    {
        // The number changes before StateChanged runs, so a handler that connects again starts
        // with a fresh one and older answers stay stale.
        connection++;
        joined.Clear();
        heldWhileJoining.Clear();
        SetState(ChatConnectionState.Disconnected);
    }

    private void SetState(ChatConnectionState state)
    {
        State = state;
        StateChanged?.Invoke(state);
    }

    /// <summary>
    /// Channel and number are required: without them, or with a value of the wrong type, the result
    /// is null. A missing sender or a null field becomes empty text, and a message that is not an
    /// array gives no fields.
    /// </summary>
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
