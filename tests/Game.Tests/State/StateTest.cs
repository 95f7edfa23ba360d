using Brakka.Game.State;
using Brakka.Game.Tests.Shell;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Persistence;

namespace Brakka.Game.Tests.State;

/// <summary>Gives every test a new game in an engine of its own: a default record, fresh per-run values, an in-memory store,
/// recording hooks and a log that the test can read.</summary>
public abstract class StateTest : IDisposable
{
    protected readonly MemorySaveStore store = new();
    protected readonly List<string> alerts = new();
    protected readonly List<string> hookCalls = new();
    private readonly List<Action> cleanups = new();
    private readonly LogRecorder recorder;

    protected StateTest()
    {
        Host = new GameHost();
        recorder = new LogRecorder(Host.Engine);
        StateHooks.saveStore = store;
        StateHooks.showNativeAlert = (title, message, button) => alerts.Add($"{title}|{message}|{button}");
        StateHooks.hideBanner = () => hookCalls.Add("hideBanner");
        StateHooks.cancelPendingNotifications = () => hookCalls.Add("cancelNotifications");
        StateHooks.keepScreenOn = on => hookCalls.Add("keepScreenOn:" + on);
        StateHooks.recheckBadges = () => hookCalls.Add("recheckBadges");
        StateHooks.showStoredBadge = () => hookCalls.Add("showStoredBadge");
    }

    /// <summary>The lines this test logged.</summary>
    protected List<(LogLevel Level, string Text)> log => recorder.Lines;

    /// <summary>The headless engine that owns this test's game state.</summary>
    protected GameHost Host { get; }

    protected static BrakkaSaveGame Save => globalVariables.save;

    /// <summary>A VIP member whose score reaches exactly the given level.</summary>
    protected static void SetVipLevel(int level)
    {
        globalVariables.vip = level > 0;
        globalVariables.VipScore = globalVariables.GetVIPLevelWall(level);
    }

    /// <summary>The diplomacy building stands and the accepted allies reach exactly the given level.</summary>
    protected static void SetAllyLevel(int level)
    {
        Save.DiplomacyBuilding = 1;
        globalVariables.AllyScore = globalVariables.GetAllyLevelWall(level);
    }

    /// <summary>Subscribes for the rest of the test; the subscription is undone when the test ends.</summary>
    protected void Listen(Action subscribe, Action unsubscribe)
    {
        subscribe();
        cleanups.Add(unsubscribe);
    }

    public virtual void Dispose()
    {
        foreach (var cleanup in cleanups) cleanup();
        recorder.Dispose();
    }
}
