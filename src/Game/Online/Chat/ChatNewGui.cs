using System.Globalization;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Platform.Hosting;
using Brakka.Platform.Localization;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Services;
using Brakka.Platform.Services.Chat;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Online.Chat;

/// <summary>
/// The chat overlay across scenes: "Global" and the channel of the player's language, the newest messages of the
/// channel shown, and a line to send to it. Every text another player chose (name, badge, message) is shown in
/// labels that parse no markup, so tags in it show as typed.
/// </summary>
public class ChatNewGui : Behaviour
{
    public const string GlobalChannel = "Global";
    public const int HistoryLength = 100;

    [Needed] public GameObject? panel;
    [Needed] public GameObject? tab;
    [Needed] public Label? channelTitle;
    [Needed] public Label[] headers = [];
    [Needed] public Label[] texts = [];
    [Needed] public InputField? input;
    public Color ownColor = Color.White;
    public Color otherColor = Color.White;

    /// <summary>The language channels the server keeps beside "Global".</summary>
    public static readonly IReadOnlyList<string> LanguageChannels =
        ["en", "de", "cs", "pl", "ru", "zh", "ro", "lt", "da", "nl", "fi", "fr", "it", "no", "pt", "es", "tr", "hu"];

    private readonly Dictionary<string, ChatChannelLog> channels = new(StringComparer.Ordinal);
    private IChatService? chat;
    private string languageChannel = "en";
    private bool subscribed;

    public string ShownChannel { get; private set; } = GlobalChannel;

    /// <summary>The channels are joined and their history is in.</summary>
    public bool Joined { get; private set; }
    public IReadOnlyDictionary<string, ChatChannelLog> Channels => channels;

    protected override void Awake()
    {
        DontDestroyOnLoad(GameObject);
        panel?.SetActive(false);
        tab?.SetActive(false);
        foreach (var label in headers.Concat(texts)) label.RichText = false;
    }

    protected override void OnEnable()
    {
        chat = AppServices.Current.Chat;
        chat.Delivered += OnDelivered;
        PlatformLogin.OnConnected += OnConnected;
    }

    protected override void OnDisable()
    {
        if (chat is not null) chat.Delivered -= OnDelivered;
        PlatformLogin.OnConnected -= OnConnected;
    }

    /// <summary>Shows or hides the overlay in its small state, the tab that opens it; the first showing joins the channels.</summary>
    public void Show(bool val)
    {
        tab?.SetActive(val);
        if (!val) panel?.SetActive(false);
        if (val) Connect();
        Render();
    }

    /// <summary>The tab: opens the big state with the messages and the line to type in, or closes it again.</summary>
    public void ToggleBig()
    {
        panel?.SetActive(!(panel?.ActiveSelf ?? true));
        Connect();
        Render();
    }

    public void ToggleChannel()
    {
        ShownChannel = ShownChannel == GlobalChannel ? languageChannel : GlobalChannel;
        Render();
    }

    /// <summary>Sends the typed line to the channel on screen.</summary>
    public void SendChatMessage(string inputLine)
    {
        var line = inputLine.Trim();
        if (line.Length == 0 || chat is null) return;
        var clock = Engine.Current.DeviceClock;
        var now = StartQuitHandler.instance is { } game && game.HasInterneTime() ? game.GetTime() : clock.Now;
        var badge = globalVariables.save.Badge ?? "BADGE_ROOKIE";
        if (badge == ChatMessageFields.VipBadge) badge += globalVariables.GetVipLevel(true).ToString(CultureInfo.InvariantCulture);
        var fields = ChatMessageFields.Write(line, badge, now, OffsetMinutes(), globalVariables.playerID);
        var channel = ShownChannel;
        chat.Publish(channel, fields, refused =>
        {
            if (refused is not null) TextPopup.ShowWhenReady(hub => hub.ShowInformationPopup(TextKeys.CHAT_REFUSED_TITLE, TextKey.Verbatim(refused), null, "", ""));
        });
        input?.SetTextWithoutNotify("");
    }

    private void OnConnected(bool val)
    {
        if (val) Connect();
    }

    private void Connect()
    {
        if (subscribed || chat is null) return;
        subscribed = true;
        var language = AppServices.Current.Localization.CurrentLanguage;
        languageChannel = LanguageChannels.Contains(language) ? language : "en";
        chat.Subscribe([GlobalChannel, languageChannel], HistoryLength, history =>
        {
            if (history is null)
            {
                // The hub may still be connecting: the next opening tries again.
                subscribed = false;
                return;
            }
            foreach (var message in history) LogOf(message.Channel).Add(message);
            Joined = true;
            Render();
        });
    }

    private void OnDelivered(ChatDelivery message)
    {
        LogOf(message.Channel).Add(message);
        if (message.Channel == ShownChannel) Render();
    }

    private ChatChannelLog LogOf(string channel)
    {
        if (!channels.TryGetValue(channel, out var log)) channels[channel] = log = new ChatChannelLog();
        return log;
    }

    private void Render()
    {
        if (channelTitle is not null) channelTitle.Text = ShownChannel;
        var shown = channels.TryGetValue(ShownChannel, out var log) ? log.Messages.TakeLast(headers.Length).ToList() : [];
        var reader = AppServices.Current.Preferences.GetString("DisplayName");
        var culture = CultureInfo.CurrentCulture;
        var now = StartQuitHandler.instance is { } game ? game.GetTime() : Engine.Current.DeviceClock.Now;
        for (var i = 0; i < headers.Length; i++)
        {
            var visible = i < shown.Count;
            headers[i].GameObject.SetActive(visible);
            texts[i].GameObject.SetActive(visible);
            if (!visible) continue;
            var message = shown[i];
            bool own = message.Sender == reader;
            var time = message.Message.Count < 4 ? "" : "[" + ChatMessageFields.ReaderTime(message.Message, OffsetMinutes(), culture, now) + "] ";
            headers[i].Text = time + message.Sender + "  " + ChatMessageFields.Badge(message.Message);
            headers[i].Color = own ? ownColor : otherColor;
            headers[i].Alignment = own ? TextAlignment.Right : TextAlignment.Left;
            texts[i].Text = message.Message.Count > 0 ? message.Message[0] : "";
            texts[i].Alignment = headers[i].Alignment;
        }
    }

    private int OffsetMinutes()
    {
        var clock = Engine.Current.DeviceClock;
        return (int)Math.Round((clock.Now - clock.UtcNow).TotalMinutes);
    }
}
