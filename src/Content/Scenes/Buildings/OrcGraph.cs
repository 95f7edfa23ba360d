using Brakka.Platform.Animation;
using Figures = Brakka.Content.FigureDrawings;

namespace Brakka.Content.Village2;

/// <summary>An idle orc's animator: it rests until "randomAnimation" names one of its four acts, plays that act once
/// and calls Reset at its end, which sends it back to rest.</summary>
internal static class OrcGraph
{
    public static AnimatorGraph Create() => AnimatorGraph.Build("IdleOrc", graph =>
    {
        graph.Int("randomAnimation").State("Rest", 1, state => state.Loop().Frames(1, Figures.IdleRest));
        for (var i = 0; i < Figures.Acts.Length; i++)
        {
            var act = Figures.Acts[i];
            var number = i + 1;
            graph.State(act, 1.2f, state => state.Frames(3.5f, Figures.Act(act, 0), Figures.Act(act, 1), Figures.Act(act, 0), Figures.Act(act, 1)).Event(1, "Reset"))
                .Transition("Rest", act, transition => transition.WhenEquals("randomAnimation", number))
                .Transition(act, "Rest", transition => transition.WhenEquals("randomAnimation", 0));
        }
    });
}
