using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Dialogs;
using Brakka.Content.Drawings.Icons;
using Brakka.Content.Scenes.Shell;
using Brakka.Game;
using Brakka.Game.Online.Chat;
using Brakka.Platform.Rendering;
using Brakka.Platform.Scenes;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Shared;

/// <summary>
/// The content of "Chat": the chat overlay on its own canvas, kept across scenes and closed until the scene changer
/// shows it for a signed-in player: a small tab at the left edge, which opens a dark plank in the lower left with the channel's name and switch, the newest
/// messages (a header of time, name and badge over each text) and the line to type in.
/// </summary>
public static class ChatContent
{
    public const int SortOrder = 250;
    public const int Rows = 6;

    public static ChatNewGui Build(Scene scene)
    {
        var root = ShellUi.Canvas("Chat", SortOrder);
        root.GameObject.Tag = "Chat";
        root.GameObject.AddComponent(new CanvasGroup());
        var chat = root.GameObject.AddComponent<ChatNewGui>();
        chat.ownColor = Palette.Cream;
        chat.otherColor = Palette.Sun;

        var tab = ShellUi.Element(root, "ChatTab", new Vector2(0, 0.62f), new Vector2(0, 0.62f), new Vector2(50, 0), new Vector2(100, 130));
        ShellUi.Image(tab, null, DialogDrawings.PlankDark);
        ((Button)tab.GameObject.AddComponent(new Button())).OnClick.AddListener(chat.ToggleBig);
        var bubble = ShellUi.Image(ShellUi.Centered(tab, "Icon", Vector2.Zero, new Vector2(80, 80)), OptionIconDrawings.Chat(), Color.White);
        bubble.RaycastTarget = false;
        chat.tab = tab.GameObject;

        var panel = ShellUi.Element(root, "ChatPanel", new Vector2(0, 0), new Vector2(0, 0), new Vector2(330, 560), new Vector2(620, 760));
        ShellUi.Image(panel, null, DialogDrawings.PlankDark with { A = 0.88f });
        chat.panel = panel.GameObject;

        chat.channelTitle = ShellUi.Text(ShellUi.Element(panel, "Channel", new Vector2(0, 1), new Vector2(1, 1), new Vector2(-110, -40), new Vector2(-260, 60)),
            "Global", 40, Palette.Cream, TextAlignment.Left);
        chat.channelTitle.Bold = true;
        SharedUi.Button(panel, "ChannelSwitch", new Vector2(190, 330), new Vector2(220, 80), TextKeys.CHAT_CHANNEL, DialogDrawings.Wood, chat.ToggleChannel);

        chat.headers = new Label[Rows];
        chat.texts = new Label[Rows];
        for (var i = 0; i < Rows; i++)
        {
            float y = 230 - i * 96;
            chat.headers[i] = Plain(panel, $"Header{i}", y + 26, 26);
            chat.texts[i] = Plain(panel, $"Text{i}", y - 12, 32);
        }

        var box = ShellUi.Element(panel, "Input", new Vector2(0, 0), new Vector2(1, 0), new Vector2(-100, 55), new Vector2(-240, 80));
        ShellUi.Image(box, null, Palette.Ink);
        var typed = ShellUi.Text(ShellUi.Element(box, "Text", Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-30, 0)), "", 32, Palette.Cream, TextAlignment.Left);
        typed.RichText = false;
        var field = (InputField)box.GameObject.AddComponent(new InputField());
        field.TextComponent = typed;
        field.CharacterLimit = 500;
        field.OnSubmit.AddListener(chat.SendChatMessage);
        chat.input = field;
        SharedUi.Button(panel, "Send", new Vector2(205, -325), new Vector2(190, 80), TextKeys.CHAT_SEND, DialogDrawings.Go, () => chat.SendChatMessage(field.Text));
        return chat;
    }

    // Texts of other players: never parsed as markup.
    private static Label Plain(Platform.UI.RectTransform panel, string name, float y, float size)
    {
        var label = ShellUi.Text(ShellUi.Element(panel, name, new Vector2(0, 0.5f), new Vector2(1, 0.5f), new Vector2(0, y), new Vector2(-50, size + 12)),
            "", size, Palette.Cream, TextAlignment.Left);
        label.RichText = false;
        label.Wrap = false;
        return label;
    }
}
