using Brakka.Game.Online.Chat;

namespace Brakka.Game.Tests.Village.Panels;

/// <summary>The chat overlay in a booted village, on the local stand-ins.</summary>
public sealed class ChatOverlayTests
{
    [Fact]
    public void A_signed_in_player_opens_the_chat_from_its_tab_and_sees_a_sent_line_as_typed()
    {
        using var run = new VillageRun();
        var chat = run.Find<ChatNewGui>();
        Assert.True(chat.tab!.ActiveInHierarchy);
        Assert.False(chat.panel!.ActiveSelf);
        Assert.True(run.Finger.Click(chat.tab));
        run.RunFor(0.2);
        Assert.True(chat.panel.ActiveInHierarchy);
        Assert.Equal(ChatNewGui.GlobalChannel, chat.ShownChannel);

        var field = chat.input!;
        Assert.True(run.Finger.Click(field.GameObject));
        foreach (var character in "<i>Lok'tar</i>") field.Type(character);
        field.Submit();
        run.RunFor(0.5);

        Assert.Equal("<i>Lok'tar</i>", chat.texts[0].Text);
        Assert.False(chat.texts[0].RichText);
        Assert.Equal("", field.Text);
    }

    [Fact]
    public void The_switch_shows_the_channel_of_the_players_language()
    {
        using var run = new VillageRun();
        var chat = run.Find<ChatNewGui>();
        chat.ToggleChannel();
        Assert.Equal("en", chat.ShownChannel);
        Assert.Equal("en", chat.channelTitle!.Text);
    }
}
