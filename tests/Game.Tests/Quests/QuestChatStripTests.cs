using System.Numerics;
using Brakka.Game.Online.Chat;
using Brakka.Game.Quests;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.State;
using Brakka.Platform.Services;
using Brakka.Platform.UI;
using Brakka.QuestRunner;

namespace Brakka.Game.Tests.Quests;

/// <summary>The chat strip in a quest: it stays low on the screen, but an empty channel's greeting does not lie across the battle.</summary>
public sealed class QuestChatStripTests : IDisposable
{
    private readonly QuestRun run = new(2, new BrakkaSaveGame { QuestsLvl = 1 });

    public void Dispose() => run.Dispose();

    private ChatNewGui Chat => run.Host.Engine.Scenes.FindObjectOfType<ChatNewGui>(includeInactive: true)!;

    private string Greeting => AppServices.Current.Localization.Get(TextKeys.CHAT_EMPTY);

    private string Strip => Chat.CurrentChannelText!.VisibleText;

    [Fact]
    public void The_strip_over_the_battle_shows_no_greeting_and_the_village_shows_it_again_after_the_win()
    {
        run.Enter();
        var chat = Chat;
        Assert.True(run.Host.RunUntil(() => chat.Joined && chat.GetComponent<CanvasGroup>() is { Alpha: 1 }, 30), "The chat never came back after the intro.");
        Assert.True(chat.ChatPanel!.GameObject.ActiveInHierarchy);
        Assert.False(chat.isBigState);
        Assert.Equal(new Vector2(0, 0.2f), chat.ChatPanel.AnchorMin);
        Assert.Equal(new Vector2(1, 0.33f), chat.ChatPanel.AnchorMax);
        Assert.DoesNotContain(Greeting, Strip);

        // Opened in the quest, the full-screen chat is as anywhere; closed again, the strip stays clear.
        chat.SetBigState(true);
        chat.SetSmallState(false);
        Assert.DoesNotContain(Greeting, Strip);

        run.Host.Engine.Scenes.FindObjectOfType<VictoryFlag>(includeInactive: true)!.QuestVictory();
        Assert.True(run.Host.RunUntil(() => run.Host.Engine.Scenes.ActiveScene.Name == StartQuitHandler.Village, 30), "The win did not go home.");
        Assert.Contains(Greeting, Strip);
    }
}
