/*
 * Drives the local backend and sign-in the way the game would, on a bare host with no shell around
 * it. A request goes into the shared dispatcher, and the pump system added in the constructor
 * delivers its answer when the host steps a frame, so a test has to step before it looks at a
 * reply. SignedInCode yields the auth code that a login needs, and LogIn builds on it for the
 * tests whose events need a logged-in player. The store is shared with the backend, so a test can
 * also look behind the replies at what was kept.
 */
using Brakka.Game.Online;
using Brakka.Platform.Hosting;
using Brakka.Platform.Services;
using Brakka.Platform.Services.Backend;
using Brakka.Platform.Services.SignIn;

namespace Brakka.Game.Tests.Shell.Services;

/// <summary>The local backend and sign-in as the game sees them: answers a frame later, faults on demand.</summary>
public class BackendStandInTests
{
    private readonly GameHost host = new();
    private readonly ServiceDispatcher dispatcher = new();
    private readonly BackendStore store = new();
    private readonly LocalGameBackend backend;
    private readonly LocalPlatformSignIn signIn;

    public BackendStandInTests()
    {
        // Stepping the host delivers answers only through this system; without it the callbacks
        // would stay queued and the replies null.
        host.Engine.AddSystem(new DispatcherPump(dispatcher));
        backend = new LocalGameBackend(dispatcher, host.Clock, store, "1.4.0");
        signIn = new LocalPlatformSignIn(dispatcher, "orc", "Grubek");
    }

    [Fact]
    public void A_login_is_answered_on_a_later_frame_with_the_device_utc_time()
    {
        var code = SignedInCode();
        BackendReply? reply = null;
        backend.ConnectWithPlatform(new PlatformConnectRequest(code, "Grubek"), r => reply = r);
        // The callback must not run inside the call itself: callers may rely on their own code
        // after the request running first.
        Assert.Null(reply);
        host.Step();

        Assert.NotNull(reply);
        Assert.False(reply.HasErrors);
        Assert.True(backend.IsAuthenticated);
        Assert.Equal("orc", ReplyData.String(reply.ScriptData!, "id"));
        Assert.Equal(0, ReplyData.Int(reply.ScriptData!, "score"));
        Assert.Equal(new Version(1, 4, 0), ReplyData.Version(reply.ScriptData!, "version"));
        var time = ReplyData.Time(reply.ScriptData!, "time");
        Assert.Equal(DateTimeKind.Utc, time!.Value.Kind);
        // The time in the answer may lie at most a tenth of a second behind the host clock and
        // never ahead of it.
        Assert.InRange((host.Clock.UtcNow - time.Value).TotalSeconds, 0, 0.1);
    }

    /// <summary>
    /// A code needs both the local prefix and a player id: "local::1" has the prefix but nothing
    /// between the colons, so it is refused like a foreign code, and the backend stays logged out.
    /// </summary>
    [Theory]
    [InlineData("local:orc:1", false)]
    [InlineData("someone-else", true)]
    [InlineData("local::1", true)]
    public void Only_codes_of_the_local_sign_in_log_in(string code, bool refused)
    {
        BackendReply? reply = null;
        backend.ConnectWithPlatform(new PlatformConnectRequest(code, ""), r => reply = r);
        host.Step();
        Assert.Equal(refused, reply!.HasErrors);
        Assert.Equal(!refused, backend.IsAuthenticated);
    }

    /// <summary>
    /// Fail still answers, as fast as None, but with errors; NeverAnswer is silent even after 600
    /// s. With LateSeconds at 10, AnswerLate is still open at 9.9 s and answered at 10.1 s.
    /// </summary>
    [Theory]
    [InlineData(ServiceFault.None, 0.04, true)]
    [InlineData(ServiceFault.Fail, 0.04, true)]
    [InlineData(ServiceFault.NeverAnswer, 600, false)]
    [InlineData(ServiceFault.AnswerLate, 9.9, false)]
    [InlineData(ServiceFault.AnswerLate, 10.1, true)]
    public void Faults_make_the_time_request_fail_hang_or_come_late(ServiceFault fault, double seconds, bool answered)
    {
        LogIn();
        backend.Faults.LateSeconds = 10;
        backend.Faults.Set("Time", fault);
        BackendReply? reply = null;
        backend.LogEvent("Time", new Dictionary<string, object>(), r => reply = r);
        host.RunFor(seconds);

        Assert.Equal(answered, reply is not null);
        if (answered) Assert.Equal(fault == ServiceFault.Fail, reply!.HasErrors);
    }

    [Fact]
    public void An_unavailable_backend_never_answers()
    {
        // Only the backend is switched off. The sign-in is a separate service, so SignedInCode
        // still gets its code here and the silence comes from the login alone.
        backend.IsAvailable = false;
        var answered = false;
        backend.ConnectWithPlatform(new PlatformConnectRequest(SignedInCode(), ""), _ => answered = true);
        host.Step(300);
        Assert.False(answered);
    }

    [Fact]
    public void The_save_comes_back_with_its_hash_and_score_and_a_wrong_hash_is_refused()
    {
        LogIn();
        const string save = "{\"Wood\":12.0,\"Name\":\"Grübek\"}";
        var upload = new Dictionary<string, object> { ["savegame"] = save, ["score"] = 77, ["hash"] = TextHash.Md5Base64(save) };
        // A copy that differs in its hash alone, so the refusal can have no other cause.
        var wrong = new Dictionary<string, object>(upload) { ["hash"] = "AAAA" };
        BackendReply? refused = null, stored = null, loaded = null;
        // Both uploads are answered by one step, the refused one first. The read waits for the
        // next frame, after the good upload has been stored.
        backend.LogEvent("SG", wrong, r => refused = r);
        backend.LogEvent("SG", upload, r => stored = r);
        host.Step();
        backend.LogEvent("SGG", new Dictionary<string, object>(), r => loaded = r);
        host.Step();

        Assert.True(refused!.HasErrors);
        Assert.False(stored!.HasErrors);
        Assert.Equal(save, ReplyData.String(loaded!.ScriptData!, "savegame"));
        Assert.Equal(TextHash.Md5Base64(save), ReplyData.String(loaded.ScriptData!, "hash"));
        Assert.Equal(77, store.Find("orc")!.Score);
    }

    /// <summary>
    /// Only "orc" has logged in, so "grom" is unknown to the store. The player's own id gets a
    /// message of its own for friendRequest, while deleteFriendRequest answers it as an unknown
    /// player.
    /// </summary>
    [Theory]
    [InlineData("friendRequest", "player_id", "orc", "a player cannot be their own ally")]
    [InlineData("friendRequest", "player_id", "grom", "no player with that id")]
    [InlineData("acceptFriendRequest", "userId", "grom", "no player with that id")]
    [InlineData("declineFriendRequest", "userId", "grom", "no player with that id")]
    [InlineData("deleteFriendRequest", "userId", "orc", "no player with that id")]
    [InlineData("GPI", "id", "grom", "no player with that id")]
    public void Friend_events_about_other_players_are_refused_as_the_server_refuses_an_unknown_player(string key, string attribute, string id, string error)
    {
        LogIn();
        BackendReply? reply = null;
        backend.LogEvent(key, new Dictionary<string, object> { [attribute] = id }, r => reply = r);
        host.Step();
        Assert.True(reply!.HasErrors);
        Assert.Equal(error, reply.Errors!["error"]!.GetValue<string>());
    }

    [Theory]
    [InlineData("-5", "R8GwJfoY6pbDP7tnGGiMDw==")]
    [InlineData("", "1B2M2Y8AsgTpgAmY7PhCfg==")]
    public void The_hash_is_base64_md5_of_the_ascii_text(string text, string hash) => Assert.Equal(hash, TextHash.Md5Base64(text));

    /// <summary>
    /// The ü turns into exactly one question mark before hashing. Hashing UTF-8 bytes instead would
    /// feed in two bytes for it and give another hash, so saves with such names would no longer
    /// match.
    /// </summary>
    [Fact]
    public void Characters_outside_ascii_hash_as_question_marks() =>
        Assert.Equal(TextHash.Md5Base64("Gr?bek"), TextHash.Md5Base64("Grübek"));

    [Fact]
    public void Each_sign_in_issues_a_new_auth_code_for_the_same_account()
    {
        var first = SignedInCode();
        // The refresh is forced because an account is already signed in, and the new code can be
        // read only after the step has delivered the answer.
        signIn.SignIn(false, forceRefresh: true, _ => { });
        host.Step();
        Assert.NotEqual(first, signIn.Account!.ServerAuthCode);
        Assert.Equal("orc", signIn.Account.PlayerId);
    }

    [Fact]
    public void The_backend_store_survives_in_its_file()
    {
        // A fresh name for each run keeps parallel or aborted runs from reading each other's
        // store.
        var path = Path.Combine(Path.GetTempPath(), $"backend-{Guid.NewGuid():N}.json");
        try
        {
            var first = new BackendStore(path);
            first.GetOrAdd("orc").Score = 42;
            first.Commit();
            // A second store on the same path shares no memory with the first, so the 42 can only
            // have come from the file that Commit wrote.
            Assert.Equal(42, new BackendStore(path).Find("orc")!.Score);
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>
    /// Steps one frame to receive the account, which also delivers whatever else is waiting in the
    /// dispatcher.
    /// </summary>
    private string SignedInCode()
    {
        signIn.SignIn(false, false, _ => { });
        host.Step();
        return signIn.Account!.ServerAuthCode;
    }

    /// <summary>
    /// Takes two frames, one for the sign-in and one for the login; the backend counts as
    /// authenticated only after the second.
    /// </summary>
    private void LogIn()
    {
        backend.ConnectWithPlatform(new PlatformConnectRequest(SignedInCode(), "Grubek"), _ => { });
        host.Step();
    }
}
