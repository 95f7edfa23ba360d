/*
 * Checks how the fields sent along with a chat line are read back, and how many lines a channel
 * holds. The fields come in a fixed order: text, badge, send time, the sender's offset from UTC in
 * minutes, and player id. They come from another client, so a badge or id of the wrong form is
 * replaced or dropped before it is shown.
 */
using System.Globalization;
using Brakka.Game.Online.Chat;
using Brakka.Platform.Services.Chat;

namespace Brakka.Game.Tests.Shell.Services;

public sealed class ChatMessageTests
{
    private static readonly CultureInfo english = CultureInfo.GetCultureInfo("en-GB");
    /// <summary>
    /// A fixed clock for the reader, so the fallback for an unreadable time gives a known 09:15.
    /// </summary>
    private static readonly DateTime readerNow = new(2026, 12, 29, 9, 15, 0);

    /// <summary>
    /// The sender's offset is taken off and the reader's added: 18:30 less 60 minutes is 17:30 UTC,
    /// and less another 300 is 12:30. An empty time, or an offset that is empty or no number, gives
    /// question marks instead.
    /// </summary>
    [Theory]
    // Same zone: the send time itself.
    [InlineData("2026-12-29T18:30:00.0000000", "60", 60, "18:30")]
    // Sender in central Europe in winter, reader five hours behind UTC.
    [InlineData("2026-12-29T18:30:00.0000000", "60", -300, "12:30")]
    // An older client's culture form is still read.
    [InlineData("29/12/2026 18:30:00", "60", -300, "12:30")]
    // A time that does not parse shows the reader's own clock, shifted by both offsets.
    [InlineData("half past six", "0", 0, "09:15")]
    [InlineData("", "60", 0, "??:??")]
    [InlineData("2026-12-29T18:30:00.0000000", "", 0, "??:??")]
    [InlineData("2026-12-29T18:30:00.0000000", "sixty", 0, "??:??")]
    public void The_time_is_shown_on_the_readers_clock(string time, string offset, int readerOffset, string shown)
    {
        var fields = new[] { "hi", "BADGE_ROOKIE", time, offset, "abcdefghijklmnop" };
        Assert.Equal(shown, ChatMessageFields.ReaderTime(fields, readerOffset, english, readerNow));
    }

    [Fact]
    public void A_time_written_in_one_culture_reads_the_same_in_another()
    {
        var previous = CultureInfo.CurrentCulture;
        try
        {
            // This culture writes dates in another calendar, so a time written in the current
            // culture's form would not read back under the English one.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("ar-SA");
            var fields = ChatMessageFields.Write("hi", "BADGE_ROOKIE", new DateTime(2026, 12, 29, 18, 30, 0), 60, "abcdefghijklmnop");
            Assert.Equal("12:30", ChatMessageFields.ReaderTime(fields, -300, english, readerNow));
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }

    [Theory]
    [InlineData("BADGE_GOLDAXE", "BADGE_GOLDAXE")]
    [InlineData("BADGE_VIP7", "BADGE_VIP7")]
    [InlineData("BADGE_VIP", "BADGE_ROOKIE")]
    [InlineData("BADGE_VIP7<b>", "BADGE_ROOKIE")]
    [InlineData("<sprite name=BADGE_OWNER>", "BADGE_ROOKIE")]
    [InlineData("", "BADGE_ROOKIE")]
    public void Only_a_badge_key_is_shown(string sent, string shown) =>
        Assert.Equal(shown, ChatMessageFields.Badge(["hi", sent, "", "", ""]));

    /// <summary>
    /// The last id has the right length of 16 and fails only for its quote and angle bracket, which
    /// could break out of a link tag.
    /// </summary>
    [Theory]
    [InlineData("abcdefghijkl-_op", true)]
    [InlineData("short", false)]
    [InlineData("abcdefghijklmn\"<", false)]
    public void Only_an_id_of_the_servers_form_is_kept(string id, bool kept) =>
        Assert.Equal(kept ? id : null, ChatMessageFields.PlayerId(["hi", "BADGE_ROOKIE", "", "", id]));

    [Fact]
    public void A_channel_keeps_its_newest_hundred_messages()
    {
        var log = new ChatChannelLog();
        // Of 250 lines the oldest 150 are dropped, so the first one kept is 151.
        for (var i = 1; i <= 250; i++) log.Add(new ChatDelivery("Global", i, "Flooder", ["spam"]));
        Assert.Equal(100, log.Count);
        Assert.Equal(151, log.Messages.First().Seq);
        Assert.Equal(250, log.Messages.Last().Seq);
    }
}
