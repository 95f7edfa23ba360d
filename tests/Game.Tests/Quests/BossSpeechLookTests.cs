using Brakka.Game.Battle.Dialogue;
using Brakka.Game.Battle.WiseTree;
using Brakka.Platform.Rendering;
using Brakka.Platform.Text;
using Brakka.QuestRunner;

namespace Brakka.Game.Tests.Quests;

/// <summary>
/// A boss's speech as the player reads it in its quest: large light text on a dark card that holds every line,
/// whole on the screen even where the boss stands at its edge.
/// </summary>
public sealed class BossSpeechLookTests
{
    [Fact]
    public void Every_line_of_the_wise_trees_speech_sits_whole_on_a_dark_card_on_the_screen()
    {
        var save = QuestSaves.Assumed(39);
        save.WarriorLvl *= 3;
        using var scene = new QuestScene(39, save);
        var tree = scene.Find<WiseTreeBoss>();
        Assert.True(scene.RunUntil(() => tree.speech!.Text.Length > 0, 300));
        var lines = new HashSet<string>();
        while (tree.speech!.Text.Length > 0)
        {
            scene.Run.Host.Step();
            if (tree.speech.Text.Length == 0) break;
            if (lines.Add(tree.speech.Text)) LooksReadable(tree.speech);
        }
        Assert.True(lines.Count >= 10, $"{lines.Count} lines seen");
    }

    private static void LooksReadable(TextRenderer speech)
    {
        var backdrop = speech.GetComponent<SpeechBackdrop>()!;
        var card = backdrop.card!;
        Assert.True(card.Enabled && card.GameObject.ActiveInHierarchy);
        // Half a unit of text is about 25 pixels on the 960 pixel high screen.
        float scale = Math.Abs(speech.Transform.LossyScale.Y);
        Assert.True(speech.FontSize * scale >= 0.4f, $"text {speech.FontSize * scale:0.00} units high");
        Assert.True(speech.Color.R + speech.Color.G + speech.Color.B > 2.6f, "the text is light");

        var textWidth = speech.Text.Split('\n').Max(line => line.Sum(c => Fonts.Regular.AdvanceEm(c))) * speech.FontSize * Math.Abs(speech.Transform.LossyScale.X);
        var cardWidth = card.Transform.LossyScale.X;
        Assert.True(Math.Abs(cardWidth) > textWidth, $"card {cardWidth:0.00} for text {textWidth:0.00}");
        var camera = Camera.Main!;
        var centre = card.Transform.Position.X - camera.Transform.Position.X;
        Assert.InRange(centre - Math.Abs(cardWidth) / 2, -camera.HalfWidth, camera.HalfWidth);
        Assert.InRange(centre + Math.Abs(cardWidth) / 2, -camera.HalfWidth, camera.HalfWidth);
        Assert.Equal(speech.Transform.Position.X, card.Transform.Position.X, 3);
    }
}
