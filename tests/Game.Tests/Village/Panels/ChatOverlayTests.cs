/*
 * Exercises the chat overlay as a player meets it: the strip at the bottom of the village, the
 * full-screen chat it opens into, and the channel picker and options menu inside that. Chatting
 * boots a village at a quest level where the chat exists and lets a test alter the save before the
 * boot. Tests about opening go through real taps on the strip, while the others call SetBigState
 * or SendChatMessage to reach their subject directly. Results are read from the panel, the
 * channels and the save.
 */
using System.Numerics;
using Brakka.Game.Online.Chat;
using Brakka.Game.State;
using Brakka.Platform.Input;
using Brakka.Platform.Localization;
using Brakka.Platform.UI;

namespace Brakka.Game.Tests.Village.Panels;

/// <summary>The chat overlay in a booted village, on the local stand-ins.</summary>
public sealed class ChatOverlayTests
{
    /// <summary>
    /// The prepare action runs after the quest level is set, so a test can override that level as
    /// well.
    /// </summary>
    private static VillageRun Chatting(Action<BrakkaSaveGame>? prepare = null) => new(save =>
    {
        save.QuestsLvl = 3;
        prepare?.Invoke(save);
    });

    private static string Text(VillageRun run, TextKey key) => run.Shell.Services.Localization.Get(key);

    private static string SendLabel(ChatNewGui chat) => chat.sendText!.GetComponent<Label>()!.Text;

    private static Vector2 StripPoint(ChatNewGui chat) => PointerDriver.ScreenPointOf(chat.smallHandle!);

    [Fact]
    public void A_new_player_never_gets_the_chat_even_signed_in()
    {
        // No quest level is set here, unlike in Chatting, so the save is that of a fresh game.
        using var run = new VillageRun();
        var chat = run.Find<ChatNewGui>();
        Assert.False(chat.HasClient);
        Assert.False(chat.ChatPanel!.GameObject.ActiveSelf);
        // Even an explicit request to show the chat is refused while there is no client.
        chat.Show(true);
        Assert.False(chat.ChatPanel.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_strip_opens_into_the_full_screen_chat_and_a_sent_line_shows_as_typed()
    {
        using var run = Chatting();
        var chat = run.Find<ChatNewGui>();
        Assert.True(chat.ChatPanel!.GameObject.ActiveInHierarchy);
        Assert.False(chat.isBigState);
        // As a strip the panel spans the full width, from 20 to 33 percent of its parent's height.
        Assert.Equal(new Vector2(0, 0.2f), chat.ChatPanel.AnchorMin);
        Assert.Equal(new Vector2(1, 0.33f), chat.ChatPanel.AnchorMax);
        // The alpha is a float fraction, so it is scaled to 0 to 255 and rounded before the
        // comparison; the full-screen chat is denser, at 200.
        Assert.Equal(75, (int)MathF.Round(chat.ChatPanel.GameObject.GetComponent<Image>()!.Color.A * 255));
        Assert.False(chat.inputBar!.ActiveSelf);
        Assert.Equal(ChatNewGui.GlobalChannel, chat.selectedChannelName);
        // A channel without messages shows a notice instead of a blank text.
        Assert.Contains("empty", chat.CurrentChannelText!.VisibleText, StringComparison.OrdinalIgnoreCase);
        // The village's ground under the strip still takes taps.
        Assert.False(chat.ChatPanel.GameObject.GetComponent<Image>()!.RaycastTarget);

        run.Finger.Tap(StripPoint(chat));
        run.Step();
        Assert.True(chat.isBigState);
        Assert.Equal(Vector2.Zero, chat.ChatPanel.AnchorMin);
        Assert.Equal(Vector2.One, chat.ChatPanel.AnchorMax);
        Assert.Equal(200, (int)MathF.Round(chat.ChatPanel.GameObject.GetComponent<Image>()!.Color.A * 255));
        Assert.True(chat.inputBar.ActiveInHierarchy);

        var field = chat.InputFieldChat!;
        // The field is clicked before anything is typed, as a player would do.
        Assert.True(run.Finger.Click(field.GameObject));
        foreach (var character in "<i>Lok'tar</i>") field.Type(character);
        // One button serves two purposes: it sends while the field holds text and closes the chat
        // when the field is empty, and its label follows.
        Assert.Equal(Text(run, TextKeys.CHAT_SEND), SendLabel(chat));
        field.Submit();
        run.RunFor(0.5);

        var shown = chat.CurrentChannelText.VisibleText;
        // The tags appear in the visible text, so a player's markup is shown and not applied.
        Assert.Contains("<i>Lok'tar</i>", shown);
        Assert.Equal("", field.Text);
        Assert.Equal(Text(run, TextKeys.MAILBOX_CLOSE), SendLabel(chat));

        // The send button with nothing typed closes the full-screen chat.
        run.Finger.Click(chat.sendText!.GameObject.Transform.Parent!.GameObject);
        run.Step();
        Assert.False(chat.isBigState);
    }

    [Fact]
    public void The_strips_lines_keep_clear_of_its_bubble_and_the_full_screen_gets_the_width_back()
    {
        using var run = Chatting();
        var chat = run.Find<ChatNewGui>();
        run.Step();
        // Measured while the strip is showing, and kept as the reference for the full-screen width
        // below.
        var bubble = chat.smallHandle!.GetComponent<RectTransform>()!.ScreenRect;
        var lines = chat.CurrentChannelText!.GameObject.GetComponent<RectTransform>()!.ScreenRect;
        Assert.True(lines.XMax <= bubble.XMin, $"the strip's lines end at {lines.XMax}, under the bubble from {bubble.XMin}");

        run.Finger.Tap(StripPoint(chat));
        run.Step();
        var panel = chat.ChatPanel!.ScreenRect;
        var wide = chat.CurrentChannelText.GameObject.GetComponent<RectTransform>()!.ScreenRect;
        // Wider than the strip allowed, yet still inside the panel, as the next check requires.
        Assert.True(wide.XMax > bubble.XMin, "the full-screen chat's lines use the width the bubble took");
        Assert.True(wide.XMax <= panel.XMax);
    }

    /// <summary>
    /// A press opens the chat only if it is both short and still: 63 units of movement pass and 64
    /// do not, and holding for 0.35 seconds fails without any movement.
    /// </summary>
    [Theory]
    [InlineData(0.1, 0, true)]
    [InlineData(0.1, 63, true)]
    [InlineData(0.1, 64, false)]
    [InlineData(0.35, 0, false)]
    public void Only_a_short_still_tap_on_the_strip_opens_the_full_screen_chat(double held, float moved, bool opens)
    {
        using var run = Chatting();
        var chat = run.Find<ChatNewGui>();
        var point = StripPoint(chat);
        run.Finger.Press(point);
        // The hold runs its full time before the finger moves, so each row tests its time and its
        // distance separately.
        run.RunFor(held);
        run.Finger.MoveTo(point + new Vector2(moved, 0));
        run.Finger.Release();
        run.Step();
        Assert.Equal(opens, chat.isBigState);
    }

    [Fact]
    public void The_picker_offers_global_and_the_players_language_and_sends_go_to_the_channel_shown()
    {
        using var run = Chatting();
        var chat = run.Find<ChatNewGui>();
        chat.SetBigState(true);
        var picker = chat.channelSelect!;
        run.Step();
        picker.ToggleChannelSelect();
        run.Step();
        // Only active entries are compared, because the picker's array may also hold entries that
        // are hidden.
        Assert.Equal(["Global", "en"], picker.channels.Where(c => c.GameObject.ActiveInHierarchy).Select(c => c.GetNameStr()));

        Assert.True(run.Finger.Click(picker.channels.Single(c => c.GetNameStr() == "en").GameObject));
        run.RunFor(0.3);
        Assert.Equal("en", chat.selectedChannelName);
        // The choice is written to the save as well as to the chat.
        Assert.Equal("en", run.Save.Channel);
        Assert.False(picker.isOpen);

        chat.SendChatMessage("Lok'tar");
        run.RunFor(0.3);
        Assert.Equal(1, chat.Channels["en"].Count);
        // The global channel stays empty, so the message went to the chosen channel only.
        Assert.Equal(0, chat.Channels["Global"].Count);
    }

    [Fact]
    public void The_options_menu_closes_the_picker_and_can_switch_the_chat_off()
    {
        using var run = Chatting();
        var chat = run.Find<ChatNewGui>();
        chat.SetBigState(true);
        run.Step();
        // Opened first so that the click on the options button has a picker to close.
        chat.channelSelect!.ToggleChannelSelect();
        Assert.True(run.Finger.Click("Chat/ChatPanel/InputBar/OptionsButton"));
        run.Step();
        Assert.True(chat.optionsSelect!.isOpen);
        Assert.False(chat.channelSelect.isOpen);
        Assert.True(run.Finger.Click("Chat/ChatPanel/InputBar/Options/ChatOff"));
        run.Step();
        // Switching off from the menu is stored in the save, not just applied to the panel.
        Assert.False(run.Save.ActivateChat);
        Assert.False(chat.ChatPanel!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_sent_line_goes_out_filtered()
    {
        using var run = Chatting();
        var chat = run.Find<ChatNewGui>();
        chat.SendChatMessage("BUY GOLD AT CHEAP-GOLD.COM!!!!!!");
        run.RunFor(0.3);
        // Three rules show in one line: capitals drop to sentence case, the 14 characters of the
        // web address become 14 asterisks, and six exclamation marks shrink to three.
        Assert.Equal("Buy gold at **************!!!", chat.Channels["Global"].Messages.Single().Message[0]);
    }

    [Fact]
    public void With_the_chat_option_off_nothing_connects_until_it_is_switched_on()
    {
        using var run = Chatting(save => save.ActivateChat = false);
        var chat = run.Find<ChatNewGui>();
        Assert.False(chat.HasClient);
        Assert.False(chat.ChatPanel!.GameObject.ActiveSelf);
        // Switching on creates the client and joins in the running village, with no restart.
        globalVariables.ChangeChat(true);
        run.RunFor(0.5);
        Assert.True(chat.HasClient);
        Assert.True(chat.Joined);
        Assert.True(chat.ChatPanel.GameObject.ActiveInHierarchy);
    }

    /// <summary>
    /// VIP_BADGE is reset although it contains the word, and BADG because it is cut short; the real
    /// key BADGE_GOLDAXE is left alone.
    /// </summary>
    [Theory]
    [InlineData("BADG", "BADGE_ROOKIE")]
    [InlineData("VIP_BADGE", "BADGE_ROOKIE")]
    [InlineData("BADGE_GOLDAXE", "BADGE_GOLDAXE")]
    public void A_stored_badge_that_is_no_badge_key_is_reset_when_the_chat_starts(string stored, string kept)
    {
        using var run = Chatting(save => save.Badge = stored);
        Assert.Equal(kept, run.Save.Badge);
    }
}
