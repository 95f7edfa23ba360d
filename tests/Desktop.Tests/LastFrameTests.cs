using Brakka.Desktop.Rendering;
using Brakka.Platform.Rendering;

namespace Brakka.Desktop.Tests;

/// <summary>The still-screen check: a frame counts as the same only while its texts read the same.</summary>
public sealed class LastFrameTests
{
    [Fact]
    public void A_text_rewritten_in_place_makes_the_frame_a_new_one()
    {
        var characters = "12".ToCharArray();
        var list = new DisplayList();
        list.Add(new DrawItem { Kind = DrawKind.TextRun, Text = characters.AsMemory(), FontSize = 20, Tint = Color.White });
        var last = new LastFrame();
        last.Remember(list, 0);
        Assert.True(last.Matches(list, 0));

        // A label lays its changed text out into the same character storage.
        characters[1] = '3';

        Assert.False(last.Matches(list, 0));
        last.Remember(list, 0);
        Assert.True(last.Matches(list, 0));
    }
}
