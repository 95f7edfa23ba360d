/*
 * Plays a quest with four mercenaries and samples their positions against the camera's left edge.
 * The automatic player acts throughout, first until the camera tour is over and then between
 * samples, so that the squad both walks and fights. Mercenaries found too far left are collected
 * as text and reported together at the end.
 */
using Brakka.Game.State;
using Brakka.Platform.CameraControl;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.QuestRunner;

namespace Brakka.Game.Tests.Battle.Squad;

[Collection("QuestRunner")]
public sealed class SquadInViewTests
{
    [Fact]
    public void A_full_squad_stays_in_the_view_while_it_walks_and_fights_with_the_hero()
    {
        var save = new BrakkaSaveGame
        {
            HousesLvl = 13,
            QuestsLvl = 18,
            MAX_MERCS = 4,
            SquadSlot1 = 0,
            SquadSlot2 = 4,
            SquadSlot3 = 3,
            SquadSlot4 = 5,
            EngineerLvl = 3,
            ShamanLvl = 3,
            OgerLvl = 2,
            WarriorLvl = 12,
            ArcherLvl = 8,
        };
        using var run = new QuestRun(19, save);
        run.Enter();
        var hero = run.View.Hero!;
        var player = new AutoPlayer();
        bool Touring() => EngineObject.FindObjectsOfType<CameraCinematic>().Any(c => c.IsPlaying);
        run.Host.RunUntil(() => { player.Act(run.View); return !Touring(); }, 30);
        // The condition is never true, so this simply plays on for the full 2 seconds; the
        // sampling loop uses the same form for its half seconds.
        run.Host.RunUntil(() => { player.Act(run.View); return false; }, 2);

        var missed = new List<string>();
        // Sixty samples of half a second cover up to 30 seconds. Sampling ends sooner if the hero
        // falls or the quest level reaches 19.
        for (var sample = 0; sample < 60 && hero.currentHealth > 0 && globalVariables.save.QuestsLvl < 19; sample++)
        {
            run.Host.RunUntil(() => { player.Act(run.View); return false; }, 0.5);
            // During a camera tour the view is not following the hero, so such samples are left
            // out.
            if (Touring()) continue;
            var camera = Camera.Main!;
            // The left edge is the centre less half the width. With the camera at 10 and a half
            // width of 8 it lies at 2, and a mercenary at 2.2 is reported, because 0.3 is kept for
            // its body.
            var left = camera.Transform.Position.X - camera.HalfWidth;
            foreach (var merc in hero.mercs)
                if (merc.Transform.Position.X - 0.3f < left)
                    missed.Add($"{merc.GameObject.Name} at {merc.Transform.Position.X - hero.Transform.Position.X:0.0} from the hero");
        }
        Assert.Empty(missed.Distinct());
    }
}
