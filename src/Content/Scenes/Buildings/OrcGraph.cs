using Brakka.Platform.Animation;
using Figures = Brakka.Content.Drawings.Figures.FigureDrawings;

namespace Brakka.Content.Scenes.Buildings;

/// <summary>An idle orc's animator: it rests until "randomAnimation" names one of its four acts, plays that act once
/// and calls Reset at its end, which sends it back to rest.</summary>
internal static class OrcGraph
{
    public static AnimatorGraph Village() => Create("IdleOrc", Figures.IdleRest, Figures.Act);

    public static AnimatorGraph Cave() => Create("CaveOrc", Figures.CaveOrc(0), Figures.CaveAct);

    private static AnimatorGraph Create(string name, string rest, Func<string, int, string> act) => AnimatorGraph.Build(name, graph =>
    {
        graph.Int("randomAnimation").State("Rest", 1, state => state.Loop().Frames(1, rest));
        for (var i = 0; i < Figures.Acts.Length; i++)
        {
            var named = Figures.Acts[i];
            var number = i + 1;
            graph.State(named, 1.2f, state => state.Frames(3.5f, act(named, 0), act(named, 1), act(named, 0), act(named, 1)).Event(1, "Reset"))
                .Transition("Rest", named, transition => transition.WhenEquals("randomAnimation", number))
                .Transition(named, "Rest", transition => transition.WhenEquals("randomAnimation", 0));
        }
    });
}
