using System.Globalization;
using Brakka.Game.Quests;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Localization;
using Brakka.Platform.Rendering;
using Brakka.Platform.Scenes;
using Brakka.Platform.Services;

namespace Brakka.Game.Online.Chat;

// The channel on screen, what is shown of it, and sending to it.
public partial class ChatNewGui
{
    private const string GreyNoticeStart = "<align=center><size=150%><voffset=1em><color=#C0C0C0>";
    private const string GreyNoticeEnd = "</color></voffset></size></align>";

    /// <summary>Shows a held channel and keeps it as the player's channel; a channel not held yet is joined first.</summary>
    public void Subscribe(string[] name)
    {
        if (name.Length == 0) return;
        if (channels.ContainsKey(name[0]))
        {
            globalVariables.save.Channel = name[0];
            ShowChannel(name[0]);
            badgeSelect?.Close();
            optionsSelect?.Close();
            channelSelect?.Close();
            return;
        }
        Log.Info(name[0] + " not found, subscribe");
        picked.Add(name[0]);
        Join(name);
    }

    /// <summary>Shows a channel, or "Global" when it is not held; the channel shown is the one sends go to.</summary>
    public void ShowChannel(string channelName)
    {
        if (channelName.Length == 0) return;
        if (!channels.TryGetValue(channelName, out var log))
        {
            Log.Info("ShowChannel failed to find channel: " + channelName);
            channelName = GlobalChannel;
            if (!channels.TryGetValue(channelName, out log)) return;
        }
        selectedChannelName = channelName;
        if (CurrentChannelText is null) return;
        if (log.Count == 0)
        {
            ShowPreText();
            return;
        }
        CurrentChannelText.Text = log.ToStringMessages(UserName, isBigState, Reader());
        ScrollToNewest();
    }

    /// <summary>Shows the newest messages now and over the next two frames, while the text's new height is laid out.</summary>
    private void ScrollToNewest()
    {
        framesToScroll = 2;
        KeepNewestInView();
    }

    private void KeepNewestInView()
    {
        if (scroll?.Content is not { } content) return;
        content.AnchoredPosition = content.AnchoredPosition with { Y = 0 };
        scroll.VerticalNormalizedPosition = 0;
    }

    public void ShowPreText()
    {
        if (CurrentChannelText is null || !channels.TryGetValue(selectedChannelName, out var log) || log.Count > 0) return;
        // In a quest the strip lies across the battle: the empty channel's greeting waits for the village.
        if (isBigState || Camera.Main?.GetComponent<SquadQuest>() is not null) CurrentChannelText.Text = "";
        else CurrentChannelText.Text = GreyNotice(TextKeys.CHAT_EMPTY);
    }

    private void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        if (mode == LoadSceneMode.Single) ShowPreText();
    }

    public void SetConnectingText()
    {
        if (CurrentChannelText is not null) CurrentChannelText.Text = GreyNotice(TextKeys.IN_APP_WAIT_LOADING_TITLE);
    }

    private static string GreyNotice(TextKey key) =>
        globalVariables.stringFastChat.Clear().Append(GreyNoticeStart).Append(AppServices.Current.Localization.Get(key)).Append(GreyNoticeEnd).ToString();

    public void OnChangeText()
    {
        var empty = string.IsNullOrEmpty(InputFieldChat?.Text);
        sendText?.SetText(empty ? TextKeys.MAILBOX_CLOSE : TextKeys.CHAT_SEND, "", "", "");
    }

    /// <summary>The send button: an empty line closes the big chat, else the line goes to the channel on screen.</summary>
    public void OnClickSend()
    {
        if (InputFieldChat is null) return;
        if (string.IsNullOrWhiteSpace(InputFieldChat.Text))
        {
            ToggleStates();
            return;
        }
        SendTyped();
    }

    /// <summary>The enter key while typing.</summary>
    public void OnEnterSend(string typed)
    {
        if (InputFieldChat is not null && !string.IsNullOrWhiteSpace(typed)) SendTyped();
    }

    private void SendTyped()
    {
        SendChatMessage(InputFieldChat!.Text);
        InputFieldChat.SetTextWithoutNotify("");
        sendText?.SetText(TextKeys.MAILBOX_CLOSE, "", "", "");
    }

    /// <summary>Sends a line in the five-field form to the channel on screen.</summary>
    public void SendChatMessage(string inputLine)
    {
        var line = inputLine.Trim();
        if (line.Length == 0 || chatClient is null || string.IsNullOrEmpty(globalVariables.playerID) || selectedChannelName.Length == 0) return;
        var reader = Reader();
        var badge = globalVariables.save.Badge ?? "BADGE_ROOKIE";
        if (badge == ChatMessageFields.VipBadge) badge += globalVariables.GetVipLevel(true).ToString(CultureInfo.InvariantCulture);
        var fields = ChatMessageFields.Write(ChatFilter.ReplaceAll(line), badge, reader.Now, reader.OffsetMinutes, globalVariables.playerID);
        chatClient.Publish(selectedChannelName, fields, refused =>
        {
            if (refused is not null) TextPopup.ShowWhenReady(hub => hub.ShowInformationPopup(TextKeys.CHAT_REFUSED_TITLE, TextKey.Verbatim(refused), null, "", ""));
        });
    }

    /// <summary>A line of the game's own in the channel on screen, not sent to anyone.</summary>
    public void AddMessageToSelectedChannel(string msg)
    {
        if (!channels.TryGetValue(selectedChannelName, out var log))
        {
            Log.Info("AddMessageToSelectedChannel failed to find channel: " + selectedChannelName);
            return;
        }
        log.Add(new Platform.Services.Chat.ChatDelivery(selectedChannelName, 0, "Bot", [msg]));
        ShowChannel(selectedChannelName);
    }

    public void UpdateFriendLimit(int current)
    {
        globalVariables.currentFriendCount = current;
        if (friendLimit is not null) friendLimit.Text = current + "/" + globalVariables.GetMaximumFriends();
    }

    /// <summary>The allies list fills its rows and count from the same list; the ally badge is checked once every row has its ally's score.</summary>
    public void OnFriendsLoaded(Dictionary<string, Friend> friends) => allyBadgeCheckDue = true;

    private void CheckAllyBadgeWhenRowsReady()
    {
        if (!allyBadgeCheckDue || friendList is { AllRowsHaveData: false }) return;
        allyBadgeCheckDue = false;
        if (globalVariables.save.Badge == "BADGE_ALLY" && globalVariables.GetAllyLevel() <= 10) globalVariables.ChangeBadgeIcon("BADGE_ROOKIE");
    }

    private static int DeviceOffsetMinutes()
    {
        var clock = Engine.Current.DeviceClock;
        return (int)Math.Round((clock.Now - clock.UtcNow).TotalMinutes);
    }

    /// <summary>The reader's clock: their offset from UTC, culture and local time now (the game clock once it has a server time).</summary>
    private static ChatReader Reader()
    {
        var offset = DeviceOffsetMinutes();
        var now = StartQuitHandler.instance is { } game && game.HasInterneTime() ? game.GetTime().AddMinutes(offset) : Engine.Current.DeviceClock.Now;
        return new ChatReader(offset, CultureInfo.CurrentCulture, now);
    }
}
