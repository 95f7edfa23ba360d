using System.Numerics;
using Brakka.Content.Drawings.Enemies;
using Brakka.Content.Scenes.Battle;
using Brakka.Content.Scenes.Battle.Graphs;
using Brakka.Content.Scenes.Buildings;
using Brakka.Game.Battle;
using Brakka.Game.Battle.Bosses;
using Brakka.Platform.Animation;
using Brakka.Platform.CameraControl;
using Brakka.Platform.Objects;

namespace Brakka.Content.Scenes.Quests;

/// <summary>
/// The elf king watching from the far end of the golem's glade: when the golem falls for the first time, the
/// hero stands still while the camera turns to the king, who raises his sword at him, and then walks on.
/// </summary>
internal static class ElvKingLookout
{
    /// <summary>How far behind the golem the king stands, past the flag.</summary>
    public const float Distance = 20;

    public static ElvKingDecoCinematic Place(ElvGolemBoss golem, OrcWarrior hero)
    {
        var look = KnightLook.ElvKing;
        string F(string pose) => KnightDrawings.Frame(look, pose);
        var king = new GameObject("ElvKingDeco");
        king.Transform.Position = golem.Transform.Position + new Vector3(Distance, 0, 0);
        var renderer = QuestFighters.Look(king, F("Idle0"), FighterParts.LookOrder);
        king.Add(new Animator
        {
            Graph = AnimatorGraph.Build("ElvKingDeco", graph => graph
                .Bools("isAttacking")
                .Idle(1.2f, null, F("Idle0"), F("Idle1"))
                .Action("Attack", "isAttacking", 0.6f, null, [F("Attack0"), F("Attack1")])),
            Renderer = renderer,
        });
        var deco = king.Add(new ElvKingDecoCinematic());

        var cinematic = king.Add(new CameraCinematic { EndDuration = 0.8f });
        cinematic.Shots.Add(new CinematicShot(new Vector2(king.Transform.Position.X, QuestScenes.CameraHeight), 1.2f, 2f) { Reached = deco.CameraTarget });
        cinematic.Started += () => hero.isWaiting = true;
        cinematic.Finished += hero.Walk;
        golem.Cinematics = cinematic;
        return deco;
    }
}
