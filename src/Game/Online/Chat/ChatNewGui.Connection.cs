using Brakka.Game.State;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Services;
using Brakka.Platform.Services.Chat;
using Brakka.Platform.Timing;

namespace Brakka.Game.Online.Chat;

// The connection: who may connect, the 30-second loop that makes a dropped connection again, the quick retry after
// an error, and leaving while the game is in the background.
public partial class ChatNewGui
{
    private DelayedCall? connectTween;
    private Action? tryConnect;
    private AppEvents? appEvents;
    private bool joined;

    public void Init()
    {
        var save = globalVariables.save;
        if (save.QuestsLvl <= 0) return;
        if (!save.ActivateChat || !PlatformLogin.IsConnected()) return;
        UserName = AppServices.Current.Preferences.GetString("DisplayName") ?? "";
        TryConnect();
    }

    /// <summary>A sign-in result or a change of the chat option: true shows and connects the chat, false closes it.</summary>
    public void Init(bool val)
    {
        if (val)
        {
            if (globalVariables.save.QuestsLvl <= 0) return;
            if (chatClient is not null && chatClient.State != ChatConnectionState.Disconnected) return;
            ChatPanel?.GameObject.SetActive(true);
            Init();
            return;
        }
        // Also while still connecting, so that a connection asked for before cannot stand up after the sign-out.
        if (chatClient is not null && chatClient.State != ChatConnectionState.Disconnected) chatClient.Disconnect();
        isBigState = false;
        ChatPanel?.GameObject.SetActive(false);
        connectTween?.Kill();
    }

    /// <summary>Connects when disconnected, and looks again every 30 seconds while the chat option is on.</summary>
    public void TryConnect()
    {
        if (!globalVariables.save.ActivateChat || appEvents is { IsPaused: true }) return;
        if (chatClient is null)
        {
            chatClient = AppServices.Current.Chat;
            chatClient.Delivered += OnGetMessages;
            chatClient.StateChanged += OnChatStateChange;
            chatClient.Reported += DebugReturn;
        }
        if (chatClient.State == ChatConnectionState.Disconnected)
        {
            chatClient.Connect();
            SetConnectingText();
        }
        ArmRetry(RetrySeconds);
    }

    private void ArmRetry(float seconds)
    {
        connectTween?.Kill();
        connectTween = Delayed.Call(this, seconds, tryConnect ??= TryConnect);
    }

    /// <summary>A report of the chat service: an error closes the connection and tries again soon; the rest is logged.</summary>
    public void DebugReturn(ChatReportLevel level, string message)
    {
        switch (level)
        {
            case ChatReportLevel.Error:
                chatClient?.Disconnect();
                connectTween?.Kill();
                ArmRetry(ErrorRetrySeconds);
                break;
            case ChatReportLevel.Warning:
                Log.Warning(message);
                break;
            default:
                Log.Info(message);
                break;
        }
    }

    public void OnChatStateChange(ChatConnectionState state)
    {
        if (state == ChatConnectionState.Connected) OnConnected();
        else if (state == ChatConnectionState.Disconnected) OnDisconnected();
    }

    public void OnConnected() => Join(JoinList());

    public void OnDisconnected()
    {
        joined = false;
        SetConnectingText();
    }

    /// <summary>
    /// In the background the chat leaves and stops looking; back in front it connects again, when the player may chat
    /// (not on resuming alone, which would connect a new or a signed-out player).
    /// </summary>
    private void OnApplicationPause(bool paused)
    {
        if (!paused)
        {
            Init();
            return;
        }
        connectTween?.Kill();
        chatClient?.Disconnect();
    }

    private string[] JoinList()
    {
        var language = AppServices.Current.Localization.CurrentLanguage;
        var list = ChannelsToJoinOnConnect.ToList();
        if (list.Count == 0) return [];
        if (LanguageChannels.Contains(language) && !list.Contains(language)) list.Add(language);
        foreach (var name in picked) if (!list.Contains(name)) list.Add(name);
        return [.. list];
    }

    private void Join(string[] names)
    {
        if (chatClient is null || names.Length == 0) return;
        chatClient.Subscribe(names, HistoryLengthToFetch, history => OnSubscribed(names, history));
    }
}
