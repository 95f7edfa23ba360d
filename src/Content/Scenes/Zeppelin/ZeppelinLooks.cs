using Brakka.Content.Drawings.Zeppelin;
using Brakka.Platform.Animation;

namespace Brakka.Content.Scenes.Zeppelin;

/// <summary>Animations the zeppelin's pieces share in the village and on the expedition.</summary>
internal static class ZeppelinLooks
{
    public static Animator Spinning() => new()
    {
        Graph = AnimatorGraph.Build("ZeppelinPropeller", graph =>
            graph.State("Spin", 0.2f, state => state.Loop().Frames(12, ZeppelinDrawings.Propeller(0), ZeppelinDrawings.Propeller(1)))),
    };
}
