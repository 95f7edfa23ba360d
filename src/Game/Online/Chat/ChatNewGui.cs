using Brakka.Game.Online.Friends;
using Brakka.Game.Shell.Settings;
using Brakka.Game.Shell.View;
using Brakka.Game.Shop;
using Brakka.Game.State;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Scenes;
using Brakka.Platform.Services.Chat;
using Brakka.Platform.UI;

namespace Brakka.Game.Online.Chat;

/// <summary>
/// The chat overlay across scenes: a strip low on the screen that opens into a full-screen chat with the line to
/// type in, one channel on screen ("Global" or the player's language), the picker, badge and options sub-menus.
/// Open to a signed-in player past the first quest with the chat option on.
/// </summary>
public partial class ChatNewGui : Behaviour
{
    public const string GlobalChannel = "Global";
    public const string AppVersion = "1.3.1";
    public const float RetrySeconds = 30;
    public const float ErrorRetrySeconds = 3;

    /// <summary>The language channels the server keeps beside "Global".</summary>
    public static readonly IReadOnlyList<string> LanguageChannels =
        ["en", "de", "cs", "pl", "ru", "zh", "ro", "lt", "da", "nl", "fi", "fr", "it", "no", "pt", "es", "tr", "hu"];

    public string[] ChannelsToJoinOnConnect = [];
    public int HistoryLengthToFetch;
    public string UserName = "";
    public string selectedChannelName = "";

    public RectTransform? ChatPanel;
    public RectTransform? chatOutput;
    public GameObject? inputBar;
    public InputField? InputFieldChat;
    public Label? CurrentChannelText;
    public BadgeSelect? badgeSelect;
    public OptionsSelect? optionsSelect;
    public ChannelSelect? channelSelect;
    public FriendsSelect? friendSelect;
    public LocalizedString? sendText;
    public ScrollRect? scroll;
    public FriendList? friendList;
    public Label? friendLimit;

    /// <summary>The canvas order of the strip, under the scene's own panels, and of the full-screen chat, over them.</summary>
    public int smallSortOrder = -1;
    public int bigSortOrder = 1;

    public bool isBigState = true;
    public bool isBigStateAutomatic = true;
    public bool clickable = true;

    private readonly Dictionary<string, ChatChannelLog> channels = new(StringComparer.Ordinal);
    private readonly HashSet<string> picked = new(StringComparer.Ordinal);
    private IChatService? chatClient;
    private Canvas? canvas;
    private Image? panelColor;
    private CanvasRaycaster? caster;
    private int framesToScroll;
    private bool allyBadgeCheckDue;
    private SceneManager? scenes;

    /// <summary>The chat is connected, its channels are joined and their history is in.</summary>
    public bool Joined => joined;

    /// <summary>Where the chat's connection stands; disconnected before the first connection attempt.</summary>
    public ChatConnectionState ConnectionState => chatClient?.State ?? ChatConnectionState.Disconnected;
    public IReadOnlyDictionary<string, ChatChannelLog> Channels => channels;

    /// <summary>The chat client has been made, by the first connection attempt with the option on.</summary>
    public bool HasClient => chatClient is not null;

    protected override void Awake()
    {
        DontDestroyOnLoad(GameObject);
        scenes = Engine.Current.Scenes;
        scenes.SceneLoaded += OnSceneLoaded;
    }

    protected override void Start()
    {
        canvas = GetComponent<Canvas>();
        panelColor = ChatPanel?.GameObject.GetComponent<Image>();
        caster = GetComponent<CanvasRaycaster>();
        ChatPanel?.GameObject.SetActive(false);
        if (InputFieldChat is not null) InputFieldChat.OnValidateInput = (_, _, c) => ValidateInput(c);
        sendText?.SetText(TextKeys.MAILBOX_CLOSE, "", "", "");
        Init();
        appEvents = AppEvents.Current;
        appEvents.ApplicationPaused += OnApplicationPause;
        PlatformLogin.OnConnected += Init;
        globalVariables.OnChatChanged += Init;
        var badge = globalVariables.save.Badge;
        if (badge is null || badge.Length < 5 || !badge.StartsWith("BADGE", StringComparison.Ordinal)) globalVariables.ChangeBadgeIcon("BADGE_ROOKIE");
        globalVariables.OnFriendsReceived += OnFriendsLoaded;
        GameSparksHandler.GetFriendList();
    }

    protected override void OnDestroy()
    {
        if (scenes is not null) scenes.SceneLoaded -= OnSceneLoaded;
        PlatformLogin.OnConnected -= Init;
        globalVariables.OnChatChanged -= Init;
        globalVariables.OnFriendsReceived -= OnFriendsLoaded;
        if (appEvents is not null) appEvents.ApplicationPaused -= OnApplicationPause;
        connectTween?.Kill();
        if (chatClient is null) return;
        chatClient.Delivered -= OnGetMessages;
        chatClient.StateChanged -= OnChatStateChange;
        chatClient.Reported -= DebugReturn;
    }

    protected override void Update()
    {
        CheckAllyBadgeWhenRowsReady();
        if (framesToScroll > 0)
        {
            framesToScroll--;
            KeepNewestInView();
        }
        if (isBigState && !isBigStateAutomatic)
        {
            isBigStateAutomatic = true;
            SetBigState(true);
        }
    }

    /// <summary>Shows or hides the overlay, in its small state, once the chat has been started.</summary>
    public void Show(bool val)
    {
        if (chatClient is null) return;
        ChatPanel?.GameObject.SetActive(val);
        SetSmallState(true);
    }

    public void SetClickable(bool val)
    {
        if (caster is not null) caster.Enabled = val;
        clickable = val;
    }

    private void OnSubscribed(IReadOnlyList<string> names, IReadOnlyList<ChatDelivery>? history)
    {
        // A failed join is reported as the chat's error, which retries; an answer after a disconnect comes too late.
        if (history is null) return;
        foreach (var name in names) LogOf(name);
        foreach (var message in history) LogOf(message.Channel).Add(Filtered(message));
        joined = true;
        var saved = globalVariables.save.Channel ?? GlobalChannel;
        var pickedNow = names.FirstOrDefault(picked.Contains);
        if (pickedNow is not null)
        {
            picked.Remove(pickedNow);
            Subscribe([pickedNow]);
        }
        else if (selectedChannelName.Length == 0 || names.Contains(selectedChannelName))
        {
            ShowChannel(channels.ContainsKey(saved) ? saved : GlobalChannel);
        }
        badgeSelect?.Close();
        optionsSelect?.Close();
        channelSelect?.Close();
    }

    private void OnGetMessages(ChatDelivery message)
    {
        LogOf(message.Channel).Add(Filtered(message));
        if (message.Channel == selectedChannelName) ShowChannel(selectedChannelName);
    }

    /// <summary>An arriving message with its text filtered as a sent one is.</summary>
    private static ChatDelivery Filtered(ChatDelivery message)
    {
        if (message.Message.Count == 0) return message;
        var text = ChatFilter.ReplaceAll(message.Message[0]);
        return text == message.Message[0] ? message : message with { Message = [text, .. message.Message.Skip(1)] };
    }

    private ChatChannelLog LogOf(string channel)
    {
        if (!channels.TryGetValue(channel, out var log)) channels[channel] = log = new ChatChannelLog();
        return log;
    }

    public static char ValidateInput(char addedChar) => addedChar;
}
