using Brakka.Content.Localization;
using Brakka.Game.Online;
using Brakka.Game.Online.Chat;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.State;
using Brakka.Game.Tests.Shell;
using Brakka.Platform.Objects;
using Brakka.Platform.Services.Network;

namespace Brakka.Online.Tests;

/// <summary>
/// A headless game whose services are the network client of a server, with its data folder (and so its device
/// account) in a temporary folder. Frames run at real pace while the test waits for the server's answers.
/// </summary>
public sealed class OnlineGame : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "brakka-online-game-" + Guid.NewGuid().ToString("N"));

    /// <param name="sameAccountAs">A game whose device account this one signs in with, as the same player on another computer.</param>
    public OnlineGame(Uri server, OnlineGame? sameAccountAs = null)
    {
        Directory.CreateDirectory(folder);
        if (sameAccountAs is not null)
            File.Copy(Path.Combine(sameAccountAs.folder, DeviceAccountFile.FileName), Path.Combine(folder, DeviceAccountFile.FileName));
        Run = new ShellRun(dataFolder: folder, install: (run, device) =>
            NetworkServices.Install(run.Host.Engine, run.Preferences, run.Saves, GameTexts.Create(run.Preferences), device, server, folder));
    }

    public ShellRun Run { get; }
    public string DataFolder => folder;

    /// <summary>Signs in as the game does at start: the platform account, the backend login, the push listener.</summary>
    public void SignIn(string displayName)
    {
        Run.Preferences.SetString("DisplayName", displayName);
        if (StartQuitHandler.instance is null) new GameObject("Clock").AddComponent<StartQuitHandler>();
        Run.OpenPopupHub();
        var loggedIn = false;
        GameSparksHandler.LogedIn record = ok => loggedIn |= ok;
        GameSparksHandler.OnLogedIn += record;
        try
        {
            PlatformLogin.Connect(_ => GameSparksHandler.LogInAndroid(), _ => { }, false);
            Assert.True(Until(() => loggedIn), "the game did not log in to the server");
        }
        finally
        {
            GameSparksHandler.OnLogedIn -= record;
        }
        GameSparksHandler.InitScriptMessage();
    }

    public string PlayerId => Run.Services.SignIn.Account?.PlayerId ?? throw new InvalidOperationException("Not signed in.");

    /// <summary>Uploads the backend copy of a save at this quest level, and waits for the answer.</summary>
    public void UploadSave(int questLevel)
    {
        Run.Host.Engine.MakeCurrent();
        globalVariables.save.QuestsLvl = questLevel;
        globalVariables.serverScore = 0;
        var answers = new List<bool>();
        GameSparksHandler.Saved record = answers.Add;
        GameSparksHandler.OnSaved += record;
        try
        {
            GameSparksHandler.Save();
            Assert.True(Until(() => answers.Count > 0), "the upload was not answered");
            Assert.Equal([true], answers);
        }
        finally
        {
            GameSparksHandler.OnSaved -= record;
        }
    }

    /// <summary>Loads the friend list as the game does and answers it by player id: display name and status.</summary>
    public Dictionary<string, (string Name, string Status)> FriendList()
    {
        Run.Host.Engine.MakeCurrent();
        Dictionary<string, Friend>? loaded = null;
        globalVariables.FriendsReceived record = friends => loaded = friends;
        globalVariables.OnFriendsReceived += record;
        try
        {
            GameSparksHandler.GetFriendList();
            Assert.True(Until(() => loaded is not null), "the friend list did not arrive");
        }
        finally
        {
            globalVariables.OnFriendsReceived -= record;
        }
        return loaded!.ToDictionary(f => f.Key, f => (f.Value.displayName, f.Value.status));
    }

    /// <summary>
    /// Loads the chat overlay beside the current scene for a player past the first quest, who may chat, and waits
    /// until its channels are joined.
    /// </summary>
    public ChatNewGui OpenChat()
    {
        Run.Host.Engine.MakeCurrent();
        globalVariables.save.QuestsLvl = Math.Max(1, globalVariables.save.QuestsLvl);
        Run.Host.LoadScene("Chat", Brakka.Platform.Scenes.LoadSceneMode.Additive);
        var chat = Run.Find<ChatNewGui>() ?? throw new InvalidOperationException("The chat scene holds no chat overlay.");
        Assert.True(Until(() => chat.Joined, 20), "the chat did not join its channels");
        return chat;
    }

    /// <summary>
    /// Starts the game as a returning player of a village at this quest level: the start-up screen signs in to the
    /// server and the village opens, with the chat overlay of the shared scenes. Answers the overlay.
    /// </summary>
    /// <param name="everyFrame">Looks at the overlay after each frame of the start, once it is there.</param>
    public ChatNewGui BootVillage(string displayName, int questLevel = 20, Action<ChatNewGui>? everyFrame = null)
    {
        Run.Host.Engine.MakeCurrent();
        Run.Returning();
        Run.Preferences.SetString("DisplayName", displayName);
        // A record that was never in the village would be owed all the time since year one.
        globalVariables.save.SysTimeD = globalVariables.save.SysTimeCMD = Run.Host.Clock.UtcNow;
        globalVariables.save.QuestsLvl = questLevel;
        Run.Boot();
        Assert.True(Until(() =>
        {
            if (everyFrame is not null && Run.Find<ChatNewGui>() is { } chat) everyFrame(chat);
            return Run.ActiveScene == StartQuitHandler.Village;
        }, 30), "the village did not open");
        return Run.Find<ChatNewGui>() ?? throw new InvalidOperationException("The village runs without the chat overlay.");
    }

    /// <summary>Runs frames until an open object of the type matches.</summary>
    public T Find<T>(Func<T, bool> match) where T : Brakka.Platform.Objects.Behaviour
    {
        T? found = null;
        Assert.True(Until(() => (found = Run.Host.Engine.Scenes.FindObjectsOfType<T>(includeInactive: false).FirstOrDefault(match)) is not null),
            $"no {typeof(T).Name} appeared");
        return found!;
    }

    /// <summary>Runs frames (with a short real pause each) until the condition holds or the real time is up.</summary>
    public bool Until(Func<bool> condition, double seconds = 10)
    {
        var end = DateTime.UtcNow.AddSeconds(seconds);
        while (DateTime.UtcNow < end)
        {
            Run.Host.Step();
            if (condition()) return true;
            Thread.Sleep(5);
        }
        return false;
    }

    public void Dispose()
    {
        if (Run.Services.Backend is NetworkGameBackend backend) backend.CloseAsync().AsTask().Wait(TimeSpan.FromSeconds(5));
        Run.Dispose();
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
