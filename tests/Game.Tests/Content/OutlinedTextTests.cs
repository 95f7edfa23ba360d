
/*
 * Gives a text renderer an outline and checks that its eight copies take over the text and alpha
 * after each change.
 */
using Brakka.Content.Scenes.Village;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;

namespace Brakka.Game.Tests.Content;

public sealed class OutlinedTextTests
{
    [Fact]
    public void The_outline_follows_every_change_of_its_text_and_its_fading()
    {
        var host = new GameHost();
        var number = new GameObject("Number").AddComponent<TextRenderer>();
        number.Text = "-7";
        number.GameObject.AddComponent<OutlinedText>();
        // Collected once, before the first step, so the copies must exist as soon as the component
        // is added, and the same eight must follow texts of two, three and five characters.
        var ring = number.GameObject.GetComponentsInChildren<TextRenderer>().Where(copy => copy != number).ToList();

        foreach (var (shown, alpha) in new[] { ("-7", 1f), ("-12", 1f), ("-1234", 0.5f) })
        {
            number.SetText(shown.AsSpan());
            number.Color = Color.White with { A = alpha };
            host.Step();

            Assert.Equal(8, ring.Count);
            Assert.All(ring, copy => Assert.Equal((shown, alpha), (copy.Text, copy.Color.A)));
        }
    }
}
