using Brakka.Content.Drawings;
using Brakka.Platform.Animation;

namespace Brakka.Content.Scenes.Platformer;

/// <summary>The animator graphs of the platformer creatures.</summary>
public static class CreatureGraphs
{
    /// <summary>A bat beats its wings about seven times a second until "isDead" turns it belly up.</summary>
    public static AnimatorGraph Bat() => AnimatorGraph.Build("CastleBat", graph =>
    {
        graph.Bool("isDead")
            .State("Fly", 0.28f, s => s.Loop().Frames(7, PlatformerCreatureDrawings.BatUp, PlatformerCreatureDrawings.BatDown).Default())
            .State("Dead", 1, s => s.Loop().Frames(1, PlatformerCreatureDrawings.BatDead))
            .AnyState("Dead", t => t.When("isDead"));
    });

    /// <summary>A hanging spider spits once a cycle, the spit leaving with its "Attack"; when it dies its thread goes.</summary>
    public static AnimatorGraph SpitSpider() => AnimatorGraph.Build("SpitSpider", graph =>
    {
        graph.Bool("isDead")
            .State("Hang", CreatureTemplates.SpitSeconds, s => s.Loop().Frames(1, PlatformerCreatureDrawings.SpitSpider).Event(0.6f, nameof(Brakka.Game.Battle.Platformer.SpitSpider.Attack)).Default())
            .State("Dead", 1, s => s.Loop().Frames(1, PlatformerCreatureDrawings.SpitSpiderDead).Event(0.4f, nameof(Brakka.Game.Battle.Platformer.SpitSpider.DestroySpiderString)))
            .AnyState("Dead", t => t.When("isDead"));
    });
}
