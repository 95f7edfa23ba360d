/*
 * Checks the rich text that a channel log produces for one reader, partly as the raw string and
 * partly through the parser that reads it for display. Render fills a new log and renders it for
 * the given user name; Message builds the deliveries, with as many fields as a test wants to send.
 * Going through the parser shows which links and styles really take effect, which matters for text
 * that players type themselves.
 */
using System.Globalization;
using Brakka.Game.Online.Chat;
using Brakka.Platform.Services.Chat;
using Brakka.Platform.Text;

namespace Brakka.Game.Tests.Shell.Services;

/// <summary>A channel rendered into one rich text for its reader.</summary>
public sealed class ChatRenderingTests
{
    /// <summary>
    /// Has the 16 characters the id check accepts; with another form the name would be shown
    /// without a link.
    /// </summary>
    private const string Id = "abcdefghijkl-_op";
    private static readonly ChatReader reader = new(-300, CultureInfo.GetCultureInfo("en-GB"), new DateTime(2026, 12, 29, 9, 15, 0));

    private static string Render(string userName, params ChatDelivery[] messages)
    {
        var log = new ChatChannelLog();
        foreach (var message in messages) log.Add(message);
        return log.ToStringMessages(userName, isBig: false, reader);
    }

    /// <summary>
    /// The sequence number is 1 for all messages, so their order in the text comes from the order
    /// in which they are added.
    /// </summary>
    private static ChatDelivery Message(string sender, params string[] fields) => new("Global", 1, sender, fields);

    [Fact]
    public void Another_players_message_shows_its_time_on_the_readers_clock_a_linked_name_the_badge_and_the_text()
    {
        var text = Render("Urza", Message("Grok", "Lok'tar", "BADGE_GOLDAXE", "2026-12-29T18:30:00.0000000", "60", Id));
        // The name and the text each stand in noparse, while the link tag around the name stays
        // outside it and so remains active. The time is 18:30 less the sender's 60 and the
        // reader's 300 minutes.
        Assert.Equal(
            "<align=left><margin-right=25%><margin-left=2%><size=70%><color=yellow>[12:30]</color><color=green> <link=\"" + Id
            + "\"><noparse>Grok</noparse></link>:</size></color> <sprite name=BADGE_GOLDAXE><noparse>\nLok'tar</noparse></margin>\n", text);
        var link = Assert.Single(RichTextParser.Parse(text).LinkIds);
        Assert.Equal(Id, link);
    }

    /// <summary>
    /// The name is compared exactly: another case or a trailing space makes it someone else's
    /// message.
    /// </summary>
    [Theory]
    [InlineData("Grok", true)]
    [InlineData("grok", false)]
    [InlineData("Grok ", false)]
    public void Only_the_readers_own_messages_stand_on_the_right(string reader, bool right) =>
        Assert.StartsWith(right ? ChatRendering.OwnAlignment : ChatRendering.OtherAlignment, Render(reader, Message("Grok", "hi", "BADGE_ROOKIE", "", "", Id)));

    [Fact]
    public void A_vip_badge_shows_the_level_in_the_vip_font() =>
        Assert.Contains("<font=\"College Block 2\"> VIP10</font>", Render("Urza", Message("Grok", "hi", "BADGE_VIP10", "", "", Id)));

    [Fact]
    public void A_message_of_one_field_shows_no_time_a_plain_name_and_the_rookie_badge()
    {
        var text = Render("Urza", Message("Grok", "hi"));
        Assert.DoesNotContain("[", text);
        Assert.DoesNotContain("<link", text);
        Assert.Contains("<color=green><noparse>Grok</noparse>:</size></color> <sprite name=BADGE_ROOKIE>", text);
    }

    /// <summary>
    /// With all five fields present an empty time still takes its place in the line, unlike a
    /// one-field message, which shows no brackets at all.
    /// </summary>
    [Fact]
    public void A_message_without_a_time_shows_question_marks() =>
        Assert.Contains("[??:??]", Render("Urza", Message("Grok", "hi", "BADGE_ROOKIE", "", "60", Id)));

    [Theory]
    [InlineData("<b>bold</b>", "x")]
    [InlineData("</noparse><color=red>red</color><sprite name=BADGE_OWNER>", "x")]
    [InlineData("hi", "</noparse><link=\"evil\">Gr<b>o</b>k")]
    [InlineData("hi", "<sprite name=BADGE_OWNER>")]
    public void Markup_typed_by_a_player_shows_as_typed_and_does_nothing(string typed, string name)
    {
        // The badge and id carry markup too, so all four inputs are tried at once. Neither has a
        // valid form, hence no link is expected even though an id was sent.
        var parsed = RichTextParser.Parse(Render("Urza", Message(name, typed, "<sprite name=BADGE_OWNER>", "", "", "\"><b>")));
        Assert.Empty(parsed.LinkIds);
        Assert.DoesNotContain(parsed.Styles, style => style.Bold || style.Color == Platform.Rendering.Color.FromHex("#FF0000"));
        // Zero-width spaces can't be seen, so they are taken out before comparing with what was
        // typed.
        var visible = parsed.VisibleText().Replace("\u200B", "");
        Assert.Contains(typed, visible);
        Assert.Contains(name, visible);
    }

    [Fact]
    public void Every_message_of_the_channel_is_rendered_oldest_first_each_on_its_own_lines()
    {
        // The second message is the reader's own and stands on the other side, yet it keeps its
        // place in the order.
        var parsed = RichTextParser.Parse(Render("Urza", Message("Grok", "first"), Message("Urza", "second")));
        // The badge's picture is there once the badge drawings are registered.
        Assert.Equal("Grok:\nfirst\nUrza:\nsecond\n", parsed.VisibleText().Replace(" \uFFFC", "").Replace(" ", ""));
    }
}
