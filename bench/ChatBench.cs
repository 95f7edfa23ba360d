using BenchmarkDotNet.Attributes;
using Brakka.Game.Online.Chat;
using Brakka.Game.State;
using Brakka.Platform.Hosting;
using Brakka.Platform.Rendering;
using Brakka.Platform.Services;

namespace Brakka.Bench;

/// <summary>
/// One frame of the village at 30 frames a second with the chat open full screen over it, its channel holding the
/// hundred messages it keeps, beside the same village with the chat hidden: the frame, and the frame with its
/// display list. Nothing arrives meanwhile, so the open chat should add no allocation to the village's own.
/// </summary>
[MemoryDiagnoser]
public class ChatBench
{
    private static readonly DisplayList list = new();
    private static GameHost host = null!;

    [Params(false, true)]
    public bool ChatOpen { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        if (host is not null) return;
        globalVariables.save = new BrakkaSaveGame();
        host = BenchGame.Boot(null);
        globalVariables.save.SysTimeD = host.Clock.UtcNow;
        host.Engine.Scenes.LoadScene("Init");
        if (!host.RunUntil(() => host.Engine.Scenes.ActiveScene.Name == "Island1", 30))
            throw new InvalidOperationException("The village did not open.");
        var chat = host.Engine.Scenes.FindObjectOfType<ChatNewGui>(includeInactive: true)!;
        globalVariables.save.QuestsLvl = 5;
        chat.Init(true);
        if (!host.RunUntil(() => chat.Joined, 10)) throw new InvalidOperationException("The chat did not join.");
        for (var i = 0; i < ChatChannelLog.Kept; i++)
        {
            var fields = ChatMessageFields.Write($"Lok'tar number {i}, <b>chiefs</b>!", "BADGE_GOLDAXE", host.Clock.UtcNow, 60, "abcdefghijklmnop");
            AppServices.Current.Chat.Publish(ChatNewGui.GlobalChannel, fields, _ => { });
        }
        if (ChatOpen) chat.SetBigState(true);
        else chat.Show(false);
        host.RunFor(5);
        if (chat.Channels[ChatNewGui.GlobalChannel].Count != ChatChannelLog.Kept) throw new InvalidOperationException("The messages did not arrive.");
        DisplayListBuilder.Build(host.Engine, list);
    }

    [Benchmark]
    public void VillageFrameWithChat()
    {
        host.Engine.MakeCurrent();
        host.Step();
    }

    [Benchmark]
    public int VillageFrameWithChatAndDisplayList()
    {
        host.Engine.MakeCurrent();
        host.Step();
        DisplayListBuilder.Build(host.Engine, list);
        return list.Count;
    }
}
