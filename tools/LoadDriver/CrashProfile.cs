/*
 * Checks that what a server acknowledged survives its being killed. RunAsync lets players save,
 * befriend and chat until the time is up, noting a result only after the server's answer, and
 * writes the notes to a JSON journal. VerifyAsync, called once the server is up again, signs the
 * same players in with their journalled secrets and compares saves, friendships and global chat
 * with the journal. It returns true only if nothing acknowledged is missing.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Brakka.Server.Chat;
using Brakka.Server.Events;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Client;

namespace Brakka.LoadDriver;

/// <summary>
/// Saves, friendships and chat under way while the server is killed from outside; every acknowledgement is
/// written to a journal, which <see cref="VerifyAsync"/> checks against the restarted server.
/// </summary>
public static class CrashProfile
{
    public static async Task RunAsync(HttpClient http, int players, TimeSpan duration, string journalPath)
    {
        var all = await LoadPlayer.RegisterManyAsync(http, players, "crash");
        // Kept in the order of all, so that index i means the same player in both lists.
        var journal = all.Select(p => new JournalPlayer { Id = p.Id, Secret = p.Secret }).ToList();
        var friendships = new ConcurrentBag<string[]>();
        var chats = new ConcurrentBag<JournalChat>();
        foreach (var p in all) await p.ConnectAsync();
        Console.WriteLine($"crash: {players} players saving, befriending and chatting for {duration.TotalSeconds:F0} s; kill the server meanwhile");
        var clock = Stopwatch.StartNew();
        await Task.WhenAll(all.Select(async (p, i) =>
        {
            for (var round = 0; clock.Elapsed < duration; round++)
            {
                try
                {
                    // The hash sent and the one journalled are taken from this replaced text, so
                    // the replacement has to come first.
                    var save = SaveProfile.SaveText(p.Id, round, 4096).Replace("\"QuestsLvl\":14", "\"QuestsLvl\":30");
                    var (status, body, _) = await p.EventAsync("SG", new JsonObject
                    {
                        ["savegame"] = save,
                        ["score"] = round,
                        ["hash"] = TextHash.Md5Base64(save),
                        ["baseVersion"] = p.SaveVersion,
                    });
                    if (status == 200)
                    {
                        p.SaveVersion = body["scriptData"]!["version"]!.GetValue<long>();
                        // Set only after a 200, so a save whose answer was lost leaves the
                        // previous version and hash in place. The two are written as a pair
                        // because VerifyAsync compares them together.
                        lock (journal[i]) (journal[i].AckedVersion, journal[i].AckedHash) = (p.SaveVersion, TextHash.Md5Base64(save));
                    }
                    // Pairs neighbours once: 0 with 1, 2 with 3; with five players, index 4 stays
                    // alone. If the save above throws in round 1, the pair is not tried again,
                    // since round moves on.
                    if (round == 1 && i % 2 == 0 && i + 1 < all.Count)
                    {
                        var other = all[i + 1];
                        await p.EventAsync("friendRequest", new JsonObject { ["player_id"] = other.Id });
                        if ((await other.EventAsync("acceptFriendRequest", new JsonObject { ["userId"] = p.Id })).Status == 200) friendships.Add([p.Id, other.Id]);
                    }
                    // Chats in rounds 0, 3, 6 and so on. Player id and round make the text
                    // distinct, so VerifyAsync can tell a lost message from another one under the
                    // same number.
                    if (round % 3 == 0)
                    {
                        var text = $"{p.Id} round {round}";
                        var seq = await p.Hub!.InvokeAsync<long>("Publish", ChatChannels.Global, new[] { text, "BADGE_ROOKIE", "", "0", p.Id });
                        chats.Add(new JournalChat(ChatChannels.Global, seq, text));
                    }
                }
                catch (Exception e) when (e is HttpRequestException or HubException or InvalidOperationException or TaskCanceledException or IOException)
                {
                    // The server is gone; keep trying until the time is up, as a game would.
                    await Task.Delay(200);
                }
                // Outside the try, so it also follows a failure, which makes the wait about 1.2 s
                // before the next round.
                await Task.Delay(1000);
            }
        }));
        // The connections may already be dead here; a failed disconnect must not keep the journal
        // from being written.
        foreach (var p in all)
        {
            try
            {
                await p.DisconnectAsync();
            }
            catch (Exception e) when (e is InvalidOperationException or IOException)
            {
            }
        }
        var record = new CrashJournal { Players = journal, Friendships = [.. friendships], Chats = [.. chats] };
        await File.WriteAllTextAsync(journalPath, JsonSerializer.Serialize(record));
        Console.WriteLine($"crash: acknowledged {journal.Sum(j => j.AckedVersion)} saves, {friendships.Count} friendships, {chats.Count} chat messages; journal {journalPath}");
    }

    public static async Task<bool> VerifyAsync(HttpClient http, string journalPath)
    {
        var journal = JsonSerializer.Deserialize<CrashJournal>(await File.ReadAllTextAsync(journalPath))!;
        int saveFaults = 0, friendFaults = 0, chatFaults = 0;
        var signedIn = new Dictionary<string, LoadPlayer>();
        foreach (var j in journal.Players)
        {
            // Signing in comes before the skip below, because the friendship and chat checks need
            // players without an acknowledged save too.
            var p = await LoadPlayer.SignInAsync(http, j.Id, j.Secret);
            signedIn[j.Id] = p;
            // Version 0 is the journal's default and means that no save was acknowledged.
            if (j.AckedVersion == 0) continue;
            var (status, body, _) = await p.EventAsync("SGG", new JsonObject());
            // With version 5 acknowledged, a stored 6 passes without a hash check, 5 passes only
            // with the same hash, and 4 or a failed read, taken as 0, counts as lost.
            var version = status == 200 ? body["scriptData"]!["version"]!.GetValue<long>() : 0;
            // A write the server stored just before it died may have lost only its answer.
            var intact = version > j.AckedVersion || (version == j.AckedVersion && body["scriptData"]!["hash"]!.GetValue<string>() == j.AckedHash);
            if (!intact) saveFaults++;
        }
        foreach (var pair in journal.Friendships)
        {
            var (_, body, _) = await signedIn[pair[0]].EventAsync("getPlayerFriends", new JsonObject());
            // The list is looked up by the other player's id, seen from the one who sent the
            // request. A missing node yields null, which counts as lost like any status but
            // "accepted".
            if (body["scriptData"]?["friendsList"]?[pair[1]]?["status"]?.GetValue<string>() != "accepted") friendFaults++;
        }
        // One reader is enough, since the journalled chat is all in the global channel. The
        // journal must hold at least one player.
        var reader = signedIn.Values.First();
        await reader.ConnectAsync();
        var bySeq = new Dictionary<long, ChatDelivery>();
        // Pages through the history: the first call passes 0, each later one the highest number
        // received so far, until an empty page comes back.
        for (List<ChatDelivery> page; (page = await reader.Hub!.InvokeAsync<List<ChatDelivery>>("Missed", ChatChannels.Global, bySeq.Keys.DefaultIfEmpty(0).Max())).Count > 0;)
            foreach (var m in page) bySeq[m.Seq] = m;
        // A message must be found under its acknowledged number and with its own text.
        foreach (var chat in journal.Chats)
            if (!bySeq.TryGetValue(chat.Seq, out var m) || m.Message[0] != chat.Text) chatFaults++;
        await reader.DisconnectAsync();
        Console.WriteLine($"verify: {journal.Players.Count(j => j.AckedVersion > 0)} players' saves checked ({saveFaults} lost), "
            + $"{journal.Friendships.Count} friendships ({friendFaults} lost), {journal.Chats.Count} chat messages ({chatFaults} lost)");
        return saveFaults == 0 && friendFaults == 0 && chatFaults == 0;
    }
}
