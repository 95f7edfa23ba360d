/*
 * Builds the chat overlay's object tree and wires it to one ChatNewGui component, which Build
 * returns. Build makes the canvas, the message area and the bar, then lets one helper each add the
 * channel picker, the options menu, the allies list and the input line. The helpers store what
 * they make in the chat's fields or return it for Build to store. The menus are children of the
 * bar and open upwards from its top edge, so they move and hide with it.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Dialogs;
using Brakka.Content.Drawings.Icons;
using Brakka.Content.Drawings.Social;
using Brakka.Content.Scenes.Buildings;
using Brakka.Content.Scenes.Shell;
using Brakka.Game;
using Brakka.Game.Online.Chat;
using Brakka.Game.Online.Friends;
using Brakka.Game.Shell.Settings;
using Brakka.Game.Shell.View;
using Brakka.Game.State;
using Brakka.Platform.Rendering;
using Brakka.Platform.Scenes;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Shared;

/// <summary>
/// The content of "Chat": the chat overlay on its own canvas, kept across scenes and hidden until a signed-in
/// player may chat. The panel is a dark strip low on the screen with a speech bubble to open it, or the whole screen
/// with the input bar at the bottom: the channel picker, the options menu, the allies list, the line to type in and the
/// send button.
/// </summary>
public static class ChatContent
{
    /// <summary>
    /// Handed to the chat as its bigSortOrder; the canvas itself starts at sort order -1.
    /// </summary>
    public const int BigSortOrder = 250;
    /// <summary>
    /// The bar's height, the gap kept free under the messages and the chat's inputBarHeight all
    /// come from this one value, so they stay in step.
    /// </summary>
    public const float BarHeight = 150;
    public const float HandleWidth = 150;
    /// <summary>
    /// Sets both the height of a friend row and the height of the allies panel, which has room for
    /// four of them.
    /// </summary>
    public const float AllyRowHeight = 92;

    public static ChatNewGui Build(Scene scene)
    {
        var root = ShellUi.Canvas("Chat", -1);
        root.GameObject.Tag = "Chat";
        root.GameObject.AddComponent(new CanvasGroup());
        root.GameObject.AddComponent(new CanvasRaycaster());
        var chat = new ChatNewGui
        {
            ChannelsToJoinOnConnect = [ChatNewGui.GlobalChannel],
            HistoryLengthToFetch = ChatChannelLog.Kept,
            bigSortOrder = BigSortOrder,
            inputBarHeight = BarHeight,
            smallHandleWidth = HandleWidth,
        };
        // Attached before the helpers run, because OptionsMenu and AlliesList reach the canvas
        // object through chat.GameObject. The references set further down are still missing at
        // this moment.
        root.GameObject.AddComponent(chat);

        // Starts as the small strip: the full width, from 20% to 33% of the canvas height.
        var panel = ShellUi.Element(root, "ChatPanel", new Vector2(0, 0.2f), new Vector2(1, 0.33f), Vector2.Zero, Vector2.Zero);
        ShellUi.Image(panel, null, ChatNewGui.BigColor);
        chat.ChatPanel = panel;

        var output = ShellUi.Element(panel, "ChatOutput", Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        // Raises only the lower edge, so the messages end where the input bar begins.
        output.OffsetMin = new Vector2(0, BarHeight);
        output.GameObject.AddComponent(new RectMask());
        chat.chatOutput = output;
        var content = ShellUi.Element(output, "Text", new Vector2(0, 1), new Vector2(1, 1), Vector2.Zero, new Vector2(-40, 250));
        // Anchored and pivoted at the top, so the text grows downwards when the size fitter
        // changes its height. The width of -40 leaves 20 units free on each side.
        content.Pivot = new Vector2(0.5f, 1);
        var text = ShellUi.Text(content, "", 50, Palette.Cream, TextAlignment.Left);
        text.VerticalAlignment = Platform.Text.VerticalAlignment.Top;
        content.GameObject.AddComponent(new ContentSizeFitter());
        chat.CurrentChannelText = text;
        chat.scroll = (ScrollRect)output.GameObject.AddComponent(new ScrollRect { Content = content });

        // The handle's centre lies 75 units in from the right edge and 15 below the top edge.
        // Being 130 high, it stands out 50 units above the strip.
        var handle = ShellUi.Element(panel, "Handle", new Vector2(1, 1), new Vector2(1, 1), new Vector2(-HandleWidth / 2, -15), new Vector2(130, 130));
        ShellUi.Image(handle, OptionIconDrawings.Chat(), Color.White);
        chat.smallHandle = handle.GameObject;

        // Under the bar, whose options menu it lies behind: the gear and the back key close the menu.
        var shade = ShellUi.Stretched(panel, "OptionsShade");
        ShellUi.Image(shade, null, new Color(0, 0, 0, 0.35f));

        // Stretched along the bottom edge; its centre is raised by half its height so that it sits
        // flush with the panel's foot.
        var bar = ShellUi.Element(panel, "InputBar", Vector2.Zero, new Vector2(1, 0), new Vector2(0, BarHeight / 2), new Vector2(0, BarHeight));
        ShellUi.Image(bar, null, DialogDrawings.PlankDark);
        chat.inputBar = bar.GameObject;
        chat.channelSelect = ChannelPicker(root, bar, chat);
        chat.optionsSelect = OptionsMenu(shade, bar, chat);
        AlliesList(bar, chat);
        Input(bar, chat);
        return chat;
    }

    /// <summary>
    /// Adds the line to type in and the send button. Enter and the button call different chat
    /// methods, OnEnterSend and OnClickSend, so a change to sending must consider both.
    /// </summary>
    private static void Input(RectTransform bar, ChatNewGui chat)
    {
        // The box is 700 units narrower than the bar and shifted 60 to the right, which leaves 410
        // free on the left and 290 on the right. The allies button, the last on the left, ends at
        // 340 + 55 = 395.
        var box = ShellUi.Element(bar, "InputFieldChat", new Vector2(0, 0.5f), new Vector2(1, 0.5f), new Vector2(60, 0), new Vector2(-700, 100));
        ShellUi.Image(box, null, Palette.Ink);
        var typed = ShellUi.Text(ShellUi.Element(box, "Text", Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-30, 0)), "", 40, Palette.Cream, TextAlignment.Left);
        // Markup typed by the player stays visible as plain characters instead of being applied.
        typed.RichText = false;
        typed.Wrap = false;
        var field = (InputField)box.GameObject.AddComponent(new InputField());
        field.TextComponent = typed;
        field.CharacterLimit = 500;
        field.OnSubmit.AddListener(chat.OnEnterSend);
        // OnChangeText takes no argument, so the new text that the event passes is dropped here.
        field.OnValueChanged.AddListener(_ => chat.OnChangeText());
        chat.InputFieldChat = field;
        var send = SharedUi.Button(bar, "Send", new Vector2(415, 0), new Vector2(230, 110), TextKeys.MAILBOX_CLOSE, DialogDrawings.Go, chat.OnClickSend);
        chat.sendText = send.GetComponent<LocalizedString>();
    }

    /// <summary>The picker button at the bar's left, and above it the list: "Global" and the language channels.</summary>
    private static ChannelSelect ChannelPicker(RectTransform root, RectTransform bar, ChatNewGui chat)
    {
        var button = ShellUi.Element(bar, "ChannelButton", new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(80, 0), new Vector2(120, 120));
        var icon = ShellUi.Image(button, ChannelIconDrawings.Globe(), Color.White);
        var iconText = ShellUi.Text(ShellUi.Element(button, "Name", new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 6), new Vector2(140, 44)),
            ChatNewGui.GlobalChannel, 30, Palette.Cream);
        iconText.Bold = true;
        // The name lies over the globe and must not catch the taps meant for the button.
        iconText.RaycastTarget = false;

        var list = ShellUi.Element(bar, "Channels", new Vector2(0, 1), new Vector2(0, 1), new Vector2(170, 20), new Vector2(300, 260));
        // With the pivot at its foot, the list stands 20 units above the bar and extends upwards.
        list.Pivot = new Vector2(0.5f, 0);
        ShellUi.Image(list, null, DialogDrawings.Plank);
        // Two rows of 105 with a gap of 10 and a padding of 15 above and below take 250 of the
        // list's 260 units.
        list.GameObject.AddComponent(new VerticalLayoutGroup { Spacing = 10, Padding = new Padding(15, 15, 15, 15) });
        // Created before the entries, since each entry's Channel keeps a reference to it, and
        // attached to the button only once the list is filled.
        var picker = new ChannelSelect { channelGO = list.GameObject, chat = chat, channelList = list, icon = icon, iconText = iconText };
        Entry(list, picker, ChatNewGui.GlobalChannel, ChannelIconDrawings.Globe());
        // Made once and shared by the rows of all language channels.
        var pennant = ChannelIconDrawings.Pennant();
        foreach (var language in ChatNewGui.LanguageChannels) Entry(list, picker, language, pennant);
        button.GameObject.AddComponent(picker);
        ((Button)button.GameObject.AddComponent(new Button())).OnClick.AddListener(picker.ToggleChannelSelect);
        return picker;
    }

    /// <summary>
    /// Adds one channel row that is a button as a whole. The name serves as both the object's name
    /// and the label's text; Channel itself is handed only the picker and the icon.
    /// </summary>
    private static void Entry(RectTransform list, ChannelSelect picker, string name, SpriteDrawing icon)
    {
        var row = ShellUi.Element(list, name, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(270, 105));
        // Tells the list's layout group how high the row is; the group decides where it goes.
        row.GameObject.AddComponent(new LayoutElement { PreferredHeight = 105 });
        ShellUi.Image(row, null, DialogDrawings.PlankDark);
        var image = ShellUi.Image(ShellUi.Element(row, "Icon", new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(55, 0), new Vector2(85, 85)), icon, Color.White);
        image.RaycastTarget = false;
        var label = ShellUi.Text(ShellUi.Element(row, "Name", Vector2.Zero, Vector2.One, new Vector2(50, 0), new Vector2(-110, 0)), name, 40, Palette.Cream, TextAlignment.Left);
        label.RaycastTarget = false;
        var channel = new Channel { channelSelect = picker, img = image };
        row.GameObject.AddComponent(channel);
        ((Button)row.GameObject.AddComponent(new Button())).OnClick.AddListener(channel.OnChannel);
    }

    /// <summary>The options button beside the picker, and its menu: the game's options and switching the chat off.</summary>
    private static OptionsSelect OptionsMenu(RectTransform shade, RectTransform bar, ChatNewGui chat)
    {
        var button = ShellUi.Element(bar, "OptionsButton", new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(215, 0), new Vector2(110, 110));
        ShellUi.Image(button, OptionIconDrawings.Gear(), Color.White);
        var menu = ShellUi.Element(bar, "Options", new Vector2(0, 1), new Vector2(0, 1), new Vector2(330, 20), new Vector2(420, 280));
        menu.Pivot = new Vector2(0.5f, 0);
        ShellUi.Image(menu, null, DialogDrawings.Plank);
        // Created before the menu's buttons because their handlers close over it. It takes the
        // chat's GameObject, where the picker and the allies button take the component.
        var options = new OptionsSelect { chat = chat.GameObject, optionsGO = menu.GameObject, bg = shade.GameObject };
        SharedUi.Button(menu, "OpenOptions", new Vector2(0, 65), new Vector2(370, 110), TextKeys.OPTIONS_TITLE, DialogDrawings.Wood, () =>
        {
            // The menu is closed first, so it does not stay open behind the options popup.
            options.Close();
            // Does nothing when there is no OptionsPopup instance.
            OptionsPopup.instance?.Init();
        });
        SharedUi.Button(menu, "ChatOff", new Vector2(0, -65), new Vector2(370, 110), TextKeys.CHAT_OFF, DialogDrawings.Stop, () =>
        {
            options.Close();
            globalVariables.ChangeChat(false);
        });
        // The menu and its shade both start hidden, so the first tap on the gear opens them.
        menu.GameObject.SetActive(false);
        shade.GameObject.SetActive(false);
        button.GameObject.AddComponent(options);
        ((Button)button.GameObject.AddComponent(new Button())).OnClick.AddListener(options.ToggleOptionsSelect);
        return options;
    }

    /// <summary>The allies button beside the options, locked until the player may have allies, and above it the list:
    /// the count against the limit and a row per friend.</summary>
    private static void AlliesList(RectTransform bar, ChatNewGui chat)
    {
        var button = ShellUi.Element(bar, "FriendsButton", new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(340, 0), new Vector2(110, 110));
        ShellUi.Image(button, null, DialogDrawings.Plank);
        // Both icons are built at the same spot and passed to FriendsSelect, which needs the two
        // objects to show the locked or the unlocked state.
        var unlocked = ShellUi.Centered(button, "Unlocked", Vector2.Zero, new Vector2(80, 80));
        var shields = ShellUi.Image(unlocked, SocialDrawings.AllyShields(), Color.White);
        shields.PreserveAspect = true;
        shields.RaycastTarget = false;
        var locked = ShellUi.Centered(button, "Locked", Vector2.Zero, new Vector2(70, 70));
        var padlock = ShellUi.Image(locked, SocialDrawings.Padlock(), Color.White);
        padlock.PreserveAspect = true;
        padlock.RaycastTarget = false;

        // The height is 150 for the title and margins plus four rows with their gaps: 150 + 4 *
        // (92 + 8) = 550. The row area below gets 550 - 130 = 420, and four rows need 4 * 92 + 3 *
        // 8 = 392.
        var panel = ShellUi.Element(bar, "Allies", new Vector2(0, 1), new Vector2(0, 1), new Vector2(420, 20), new Vector2(780, 150 + 4 * (AllyRowHeight + 8)));
        panel.Pivot = new Vector2(0.5f, 0);
        ShellUi.Image(panel, null, DialogDrawings.Plank);
        var title = ShellUi.Localized(ShellUi.Element(panel, "Title", new Vector2(0, 1), new Vector2(1, 1), new Vector2(-80, -50), new Vector2(-200, 80)),
            TextKeys.FRIENDS_BUTTON, 44, Palette.Cream, TextAlignment.Left);
        title.GetComponent<Label>()!.Bold = true;
        var count = ShellUi.Text(ShellUi.Element(panel, "Count", new Vector2(1, 1), new Vector2(1, 1), new Vector2(-90, -50), new Vector2(160, 80)), "", 44, Palette.Cream);
        count.Bold = true;
        chat.friendLimit = count;

        var rows = ShellUi.Element(panel, "FriendRows", Vector2.Zero, Vector2.One, new Vector2(0, -50), new Vector2(-30, -130));
        // The group only places the rows; they keep the height set in the template.
        rows.GameObject.AddComponent(new VerticalLayoutGroup { Spacing = 8, ControlChildHeight = false });
        // The list component sits on the chat's own object and not on the panel, so hiding the
        // panel does not deactivate it.
        var list = chat.GameObject.Add(new FriendList { container = rows, chat = chat });
        list.rowTemplate = FriendRowTemplate.Build(rows, AllyRowHeight);
        chat.friendList = list;
        panel.GameObject.SetActive(false);

        var select = button.GameObject.Add(new FriendsSelect
        {
            friendsGO = panel.GameObject,
            friendsList = list,
            chat = chat,
            lockedIcon = locked.GameObject,
            unlockedIcon = unlocked.GameObject,
        });
        // List and button refer to each other, so this link can be set only after both exist.
        list.friendsSelect = select;
        chat.friendSelect = select;
        ((Button)button.GameObject.AddComponent(new Button())).OnClick.AddListener(select.ToggleFriendsSelect);
    }
}
