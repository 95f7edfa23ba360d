/*
 * Runs a two-step sign-in over the platform's sign-in service and keeps a connected flag beside
 * the account that the service holds. Connect tries the silent way first and falls back to the
 * interactive one; both successes meet in OnSignedIn, which stores a display name and prepares
 * achievements before telling listeners and the caller. Disconnect undoes the flag and tells the
 * listeners if the player had been signed in.
 */
using System.Runtime.CompilerServices;
using Brakka.Game.Shop.Achievement;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Services;
using Brakka.Platform.Services.SignIn;

namespace Brakka.Game.Online;

/// <summary>Signs in to the platform game service and tells the game whether it is signed in.</summary>
public static class PlatformLogin
{
    public delegate void Connected(bool val);

    private static readonly EngineLocal<Connected?> connectedHandlers = new();

    public static event Connected? OnConnected { add => connectedHandlers.Value += value; remove => connectedHandlers.Value -= value; }

    /// <summary>
    /// The flag belongs to the sign-in service instance, so another instance starts out
    /// unconnected. The table holds its keys weakly and keeps no service alive.
    /// </summary>
    private static readonly ConditionalWeakTable<IPlatformSignIn, Session> sessions = new();

    private static AppServices Services => AppServices.Current;
    private static IPlatformSignIn SignIn => Services.SignIn;
    private static Session State => sessions.GetValue(SignIn, static _ => new Session());

    /// <summary>Signs in silently, else interactively; exactly one callback runs once the platform answers.</summary>
    public static void Connect(Action<bool> success, Action<bool> error, bool forceRefresh)
    {
        // A set flag answers the caller at once; OnConnected is not raised again.
        if (State.connected)
        {
            success(true);
            return;
        }
        SignIn.SignIn(interactive: false, forceRefresh, silent =>
        {
            if (silent)
            {
                Log.Info("SIGNED IN SILENT");
                OnSignedIn(success);
                return;
            }
            Log.Info("SignInSilent failed: the platform refused the silent sign-in");
            SignIn.SignIn(interactive: true, forceRefresh, normal =>
            {
                if (normal)
                {
                    Log.Info("SIGNED IN NORMAL");
                    OnSignedIn(success);
                    return;
                }
                connectedHandlers.Value?.Invoke(false);
                error(false);
                Log.Info("SignIn failed: the platform refused the sign-in");
            });
        });
    }

    /// <summary>Signs out; the callback runs also when no account was signed in, so a caller waiting on it goes on.</summary>
    public static void Disconnect(Action callback)
    {
        // Read before signing out: IsConnected needs both the account and the flag, so later it
        // would give false and the listeners would hear nothing.
        var wasSignedIn = IsConnected();
        if (SignIn.Account is not null) SignIn.SignOut();
        State.connected = false;
        LeaderBoards.CancelLeaderboardRefresh();
        // The chat leaves with the account.
        if (wasSignedIn) connectedHandlers.Value?.Invoke(false);
        callback();
    }

    public static bool IsConnected() => State.connected && SignIn.Account is not null;

    private static void OnSignedIn(Action<bool> success)
    {
        // Set first, so that handlers and the caller already find the flag up.
        State.connected = true;
        var preferences = Services.Preferences;
        var name = SignIn.Account?.DisplayName;
        // An account name replaces the stored one. Without it a stored name stays, and only a
        // missing one becomes "NoName" plus a random number.
        if (!string.IsNullOrEmpty(name)) preferences.SetString("DisplayName", name);
        else if (!preferences.HasKey("DisplayName")) preferences.SetString("DisplayName", "NoName" + Rand.Range(1, 99999));
        Achievements.Init();
        connectedHandlers.Value?.Invoke(true);
        success(true);
        LeaderBoards.ReCatchLeaderboards();
    }

    private sealed class Session
    {
        public bool connected;
    }
}
