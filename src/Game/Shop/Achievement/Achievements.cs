/*
 * Passes steps and unlocks on to the platform's achievement service. AchievementBase reports each
 * step through SetProgress and repeats the unlock of a finished achievement at its start; both
 * load the platform's list first and change only an entry that lags behind. The init flag and the
 * platform in use belong to the current AppServices. Nothing is sent before both the login and
 * Init are done.
 */
using System.Runtime.CompilerServices;
using Brakka.Game.Online;
using Brakka.Platform.Audio;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Services;
using Brakka.Platform.Services.Achievements;

namespace Brakka.Game.Shop.Achievement;

/// <summary>
/// The platform side of the achievements: steps reported as increments, finished ones unlocked, the platform's
/// own screen. Until the sign-in has succeeded only the sound and the finished event happen; the progress itself
/// is kept in the save.
/// </summary>
public static class Achievements
{
    /// <summary>
    /// The member names serve as save fields, default platform ids and stems of text keys, so
    /// renaming one cuts it off from its stored progress.
    /// </summary>
    public enum Type
    {
        Achievement_1, Achievement_2, Achievement_3, Achievement_4, Achievement_5, Achievement_6, Achievement_7, Achievement_8,
        Achievement_9, Achievement_10, Achievement_11, Achievement_12, Achievement_13, Achievement_14, Achievement_15, Achievement_16,
        Achievement_17, Achievement_18, Achievement_19, Achievement_20, Achievement_21, Achievement_22, Achievement_23, Achievement_24,
    }

    public delegate void AchievementFinished(int val);

    private static readonly EngineLocal<AchievementFinished?> achievementFinishedHandlers = new();

    public static event AchievementFinished? OnAchievementFinished { add => achievementFinishedHandlers.Value += value; remove => achievementFinishedHandlers.Value -= value; }

    /// <summary>
    /// The keys are held weakly, so a session can go once its AppServices is no longer in use; a
    /// new AppServices gets a fresh one on first access.
    /// </summary>
    private static readonly ConditionalWeakTable<AppServices, Session> sessions = new();

    private static Session State => sessions.GetValue(AppServices.Current, static services => new Session(LocalPlatform(services)));

    public static bool isInit => State.isInit;

    /// <summary>The platform's achievements of this run; a local stand-in until an online client takes its place.</summary>
    public static IPlatformAchievements Platform => State.platform;

    public static void Use(IPlatformAchievements platform) => State.platform = platform;

    public static void Init() => State.isInit = true;

    public static void Show()
    {
        if (!PlatformLogin.IsConnected()) return;
        Platform.ShowScreen(error =>
        {
            if (error is not null) Log.Info("Failed to Get Achievements Intent " + error);
        });
    }

    /// <summary>Reports a step as a percentage; the platform advances by one step at most.</summary>
    public static void SetProgress(string id, float progress)
    {
        // Only the fifth step comes to 100, as 5 / 5 * 100, so the earlier steps stay silent.
        if (progress >= 100) Audio.Play(SoundNames.Interface.Achievement);
        if (PlatformLogin.IsConnected() && isInit)
        {
            // Kept in a local so that the increment goes to the platform that supplied the list,
            // even if Use swaps it before the answer arrives.
            var platform = Platform;
            platform.Load(false, (list, error) =>
            {
                if (list is null)
                {
                    Log.Info("Load Achievements Failed: " + error);
                    return;
                }
                // Both sides are percentages: a third step gives 60, so an entry at 2 of 5, which
                // is 40, moves up to 3, while one already at 3 is left alone.
                foreach (var entry in list)
                    if (entry.Id == id && progress > (float)entry.CurrentSteps / entry.TotalSteps * 100) platform.Increment(id, 1);
            });
        }
        // Raised without waiting for the load and for every step reported, not just the fifth.
        achievementFinishedHandlers.Value?.Invoke(1);
    }

    public static void SetAchievementUnlocked(string id)
    {
        if (!PlatformLogin.IsConnected() || !isInit) return;
        var platform = Platform;
        platform.Load(false, (list, error) =>
        {
            if (list is null)
            {
                Log.Info("Load Achievements Failed: " + error);
                return;
            }
            // Finished achievements come through here again at later starts, so the state check
            // avoids unlocking one twice.
            foreach (var entry in list)
                if (entry.Id == id && entry.State != PlatformAchievementState.Unlocked) platform.Unlock(id);
        });
    }

    private static LocalPlatformAchievements LocalPlatform(AppServices services)
    {
        var platform = new LocalPlatformAchievements(services.Dispatcher);
        // Registers every type under its name, which is also the id AchievementBase starts with,
        // so the reported ids match.
        foreach (var type in Enum.GetValues<Type>()) platform.Configure(type.ToString());
        return platform;
    }

    private sealed class Session(IPlatformAchievements platform)
    {
        public bool isInit;
        public IPlatformAchievements platform = platform;
    }
}
