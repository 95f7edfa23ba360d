using System.Globalization;
using Brakka.Game.State;

namespace Brakka.Online.Tests;

/// <summary>Two games in two cultures and time zones chat through the server; what one types arrives inert at the other.</summary>
public sealed class ChatOnlineTests : IAsyncLifetime
{
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;
    private LoopbackServer server = null!;

    public async Task InitializeAsync() => server = await LoopbackServer.StartAsync();

    public async Task DisposeAsync()
    {
        CultureInfo.CurrentCulture = culture;
        await server.DisposeAsync();
    }

    [Fact]
    public void A_message_crosses_with_the_time_on_the_readers_clock_and_its_markup_inert()
    {
        using var grok = new OnlineGame(server.Address);
        using var urza = new OnlineGame(server.Address);
        grok.Run.Host.Clock.UtcOffset = TimeSpan.FromMinutes(60);
        urza.Run.Host.Clock.UtcOffset = TimeSpan.FromMinutes(-300);
        grok.SignIn("[b]Grok[/b]");
        var grokChat = grok.OpenChat();
        urza.SignIn("Urza");
        var urzaChat = urza.OpenChat();

        const string typed = "<b>bold</b> <color=red>red</color> <sprite name=BADGE_OWNER>";
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        grok.Run.Host.Engine.MakeCurrent();
        // Both games share the process's game state: the id is the last login's.
        globalVariables.playerID = grok.PlayerId;
        grokChat.SendChatMessage(typed);
        Assert.True(grok.Until(() => grokChat.Channels.TryGetValue("Global", out var own) && own.Count == 1), "the sender did not see its message: " + string.Join(" / ", grok.Run.Logged.TakeLast(8)));

        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        Assert.True(urza.Until(() => urzaChat.Channels.TryGetValue("Global", out var log) && log.Count == 1), "the message did not arrive");
        var fields = urzaChat.Channels["Global"].Messages.Single().Message;
        var sentLocal = DateTime.ParseExact(fields[2], "o", CultureInfo.InvariantCulture);
        var expected = sentLocal.AddMinutes(-60 - 300).ToString("t", CultureInfo.GetCultureInfo("en-US"));
        Assert.Equal("60", fields[3]);

        urza.Run.Host.Step();
        var label = urzaChat.CurrentChannelText!;
        Assert.True(label.RichText);
        // The time on the reader's clock, the name and the text exactly as typed, and the rookie badge's picture.
        Assert.Equal($"[{expected}] [b]Grok[/b]: \uFFFC\n{typed}\n", label.VisibleText);
        var link = Assert.Single(label.Layout.Links);
        Assert.Equal(grok.PlayerId, link.Id);
        Assert.Equal("[b]Grok[/b]", link.Text);
        Assert.Single(label.Characters, c => c.IsSprite);

        // A tap on the name in the full-screen chat asks the server about the sender.
        urza.Run.Host.Engine.MakeCurrent();
        urzaChat.Show(true);
        urzaChat.SetBigState(true);
        urza.Run.Host.Step(3);
        var box = label.Layout.Links.Single().Boxes[0];
        var point = label.Transform.TransformPoint(new System.Numerics.Vector3(box.X + box.Width / 2, box.Y + box.Height / 2, 0));
        var at = new System.Numerics.Vector2(point.X, point.Y);
        var finger = new Brakka.Platform.Input.PointerDriver(urza.Run.Host);
        finger.Tap(at);
        var info = urza.Find<Brakka.Game.Shell.Popups.PlayerInfoPopup>(popup => popup.IsOpen);
        Assert.StartsWith("[b]Grok[/b]\n", info.infoText!.Text);
        Assert.False(info.infoText.RichText);
        info.Hide();

        // A client that skips the filter on sending changes nothing: the reader filters what arrives.
        grok.Run.Host.Engine.MakeCurrent();
        grok.Run.Services.Chat.Publish("Global", ["GET FREE RESIN AT ORC-RESIN.COM!!!!!", "BADGE_ROOKIE", fields[2], "60", grok.PlayerId], _ => { });
        Assert.True(urza.Until(() => urzaChat.Channels["Global"].Count == 2), "the unfiltered message did not arrive");
        Assert.Equal("Get free resin at *************!!!", urzaChat.Channels["Global"].Messages.Last().Message[0]);
    }
}
