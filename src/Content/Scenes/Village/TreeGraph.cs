using Brakka.Platform.Animation;

namespace Brakka.Content.Scenes.Village;

/// <summary>A tappable source's animator: it flinches while a tap is held ("isHit") and stands straight again when let go.</summary>
internal static class TreeGraph
{
    public static AnimatorGraph Create(string rest, string hit) => AnimatorGraph.Build(rest, graph => graph
        .Bool("isHit")
        .State("Idle", 1, state => state.Loop().Frames(1, rest))
        .State("Hit", 0.2f, state => state.Loop().Frames(1, hit))
        .Transition("Idle", "Hit", transition => transition.When("isHit"))
        .Transition("Hit", "Idle", transition => transition.WhenNot("isHit")));
}
