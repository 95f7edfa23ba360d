/*
 * Signs the player in to the game backend and copies what it answers into the game's state.
 * LogInAndroid and Reconnect lead to OnLoginReply, which either takes the data and tells the
 * OnLogedIn listeners, or hands over to MissedLogin for another attempt. While the backend is
 * unavailable, RetryLater keeps calling Reconnect after a wait. InitScriptMessage must run for an
 * owed upload to be made on reconnection. The flags shared by these paths live in a Session tied
 * to the current backend object.
 */
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.State;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Services;
using Brakka.Platform.Services.Backend;

namespace Brakka.Game.Online;

/// <summary>
/// The game-backend client: login with the platform account, server time, the server copy of the save, the VIP
/// score, and friends with their pushed messages.
/// </summary>
public static partial class GameSparksHandler
{
    public delegate void LogedIn(bool val);
    public delegate void Loaded(bool val);

    private static readonly EngineLocal<LogedIn?> logedInHandlers = new();

    public static event LogedIn? OnLogedIn { add => logedInHandlers.Value += value; remove => logedInHandlers.Value -= value; }
    private static readonly EngineLocal<Loaded?> loadedHandlers = new();
    public static event Loaded? OnLoaded { add => loadedHandlers.Value += value; remove => loadedHandlers.Value -= value; }

    private const double RetrySeconds = 15;
    private static readonly Dictionary<string, object> noAttributes = new();
    /// <summary>
    /// Keyed weakly by the backend object: a different backend starts with fresh flags, and an
    /// entry does not keep its backend alive.
    /// </summary>
    private static readonly ConditionalWeakTable<IGameBackend, Session> sessions = new();

    private static AppServices Services => AppServices.Current;
    private static IGameBackend Backend => Services.Backend;
    private static Session State => sessions.GetValue(Backend, static _ => new Session());

    public static bool IsAvailable => Backend.IsAvailable;
    public static bool IsAuthenticated => Backend.IsAuthenticated;

    public static void LogInAndroid()
    {
        if (!Backend.IsAvailable)
        {
            RetryLater();
            return;
        }
        var code = Services.SignIn.Account?.ServerAuthCode ?? "";
        Backend.ConnectWithPlatform(new PlatformConnectRequest(code, Services.Preferences.GetString("DisplayName")), OnLoginReply);
    }

    public static void Reconnect()
    {
        // The backend's own reconnect serves only after a completed login with no retry waiting;
        // otherwise the whole sign-in path runs.
        var state = State;
        if (state.connectedBefore && !state.retryPending)
        {
            Backend.Reconnect();
            return;
        }
        if (!Backend.IsAvailable)
        {
            RetryLater();
            return;
        }
        // Without an account the comparison with null is false, so a missing account and a code
        // shorter than two characters both go through the platform sign-in.
        if (PlatformLogin.IsConnected() && Services.SignIn.Account?.ServerAuthCode.Length >= 2)
        {
            LogInAndroid();
            return;
        }
        PlatformLogin.Connect(_ => LogInAndroid(), _ => RetryLater(), false);
    }

    public static void GetTime() => Backend.LogEvent("Time", noAttributes, reply =>
    {
        // An error or missing data changes nothing; below, each value is taken on its own, so one
        // absent field does not block the others.
        if (reply.HasErrors || reply.ScriptData is not { } data) return;
        if (ReplyData.Time(data, "time") is { } time) StartQuitHandler.instance?.UpdateTime(time);
        if (ReplyData.String(data, "id") is { } id) globalVariables.playerID = id;
        if (ReplyData.Int(data, "score") is { } score) globalVariables.serverScore = score;
    });

    public static void GetVipScore() => Backend.LogEvent("GVS", noAttributes, reply => TakeVipScore(reply, "score"));

    public static void IncVip() => Backend.LogEvent("IncVip", noAttributes, reply => TakeVipScore(reply, "vipscore"));

    /// <summary>Installs the listener of server-pushed messages once.</summary>
    public static void InitScriptMessage()
    {
        // Without this guard a second call would subscribe OnReconnected again, and it would run
        // twice for each reconnection.
        if (State.listening) return;
        State.listening = true;
        Backend.SetMessageListener(OnPushed);
        Backend.Reconnected += OnReconnected;
    }

    private static void TakeVipScore(BackendReply reply, string key)
    {
        if (reply.HasErrors || reply.ScriptData is not { } data || ReplyData.Int(data, key) is not { } vip) return;
        // The hash covers the score's invariant decimal text, so 120 is hashed as "120"; on a
        // mismatch the current VIP score stays.
        if (ReplyData.String(data, "hash") == TextHash.Md5Base64(vip.ToString(System.Globalization.CultureInfo.InvariantCulture)))
            globalVariables.ChangeVipScore(vip);
    }

    private static void OnReconnected()
    {
        if (!State.uploadOwed) return;
        // Cleared before Save, because the upload sets it again when it still cannot go out;
        // clearing it afterwards could wipe that new debt.
        State.uploadOwed = false;
        Save();
    }

    private static void OnLoginReply(BackendReply reply)
    {
        // An empty data object counts as a missed login, just as no data does.
        if (reply.ScriptData is not { Count: > 0 } data)
        {
            MissedLogin();
            return;
        }
        if (ReplyData.Has(data, "banned"))
        {
            Log.Info("banned");
            AppEvents.Current.Quit();
            return;
        }
        // Taken before the listeners run, so that they already see the server's score and version.
        TakeLoginData(data);
        State.connectedBefore = true;
        logedInHandlers.Value?.Invoke(true);
    }

    private static void TakeLoginData(JsonObject data)
    {
        if (ReplyData.Time(data, "time") is { } time) StartQuitHandler.instance?.UpdateTime(time);
        if (ReplyData.Int(data, "score") is { } score) globalVariables.serverScore = score;
        if (ReplyData.String(data, "id") is { } id) globalVariables.playerID = id;
        if (ReplyData.Version(data, "version") is { } version) globalVariables.serverVersion = version;
        if (ReplyData.Int(data, "vipscore") is { } vip && ReplyData.String(data, "hash") == TextHash.Md5Base64(vip.ToString(System.Globalization.CultureInfo.InvariantCulture)))
            globalVariables.ChangeVipScore(vip);
        // Only 1 has an effect; any other value leaves the flag as it was.
        if (ReplyData.Int(data, "serverLoad") == 1) globalVariables.serverLoad = true;
    }

    // The first login without data refreshes the platform account and tries again; the second gives up.
    private static void MissedLogin()
    {
        if (++State.misses >= 2)
        {
            logedInHandlers.Value?.Invoke(false);
            return;
        }
        PlatformLogin.Disconnect(() => { });
        PlatformLogin.Connect(_ => Reconnect(), _ => { }, true);
    }

    private static void RetryLater()
    {
        // Held for the callback, so the flag is cleared on the session that set it even if the
        // backend changes during the wait.
        var state = State;
        if (state.retryPending) return;
        state.retryPending = true;
        Services.Dispatcher.Post(() =>
        {
            // Must come before Reconnect: with the flag still set, RetryLater would return at once
            // and the chain of retries would end.
            state.retryPending = false;
            Reconnect();
        }, RetrySeconds);
    }

    private sealed class Session
    {
        public int misses;
        public bool connectedBefore;
        public bool retryPending;
        public bool listening;
        public bool friendListRetryPending;

        /// <summary>An upload was skipped or lost while the backend could not be reached; the reconnection makes it.</summary>
        public bool uploadOwed;
    }
}
