using Brakka.Game;
using Brakka.Game.Mines;
using Brakka.Game.Shell.View;
using Brakka.Game.State;
using Brakka.Platform.Objects;
using Brakka.Platform.Wiring;

namespace Brakka.Content.Scenes.Mines;

/// <summary>The dig mode's line of how deep the drill is and which of the depth's three bars it is on.</summary>
public sealed class DigDepthLabel : Behaviour
{
    [Needed] public LocalizedString? line;
    private int shownDepth = -1, shownState = -1;

    protected override void Update()
    {
        var save = globalVariables.save;
        if (line is null || (save.DiggingDepth == shownDepth && save.DiggingState == shownState)) return;
        (shownDepth, shownState) = (save.DiggingDepth, save.DiggingState);
        int depth = Math.Min(shownDepth + 1, Digger.BottomDepth);
        line.SetText(TextKeys.DRILL_DEPTH, depth + " / " + Digger.BottomDepth, Math.Max(shownState, 1) + " / 3", "");
    }
}
