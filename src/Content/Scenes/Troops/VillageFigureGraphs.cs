using Brakka.Content.Scenes.Battle.Graphs;
using Brakka.Game.Shell.View;
using Brakka.Game.Troops.Figures;
using Brakka.Platform.Animation;
using Guide = Brakka.Content.Drawings.Figures.QuestGuideDrawings;
using Hero = Brakka.Content.Drawings.Quests.HeroDrawings;
using Looks = Brakka.Content.Drawings.Squad.MercDrawings;

namespace Brakka.Content.Scenes.Troops;

/// <summary>
/// The animator graphs of the troops standing in the village, made of their battle poses: each rests in its idle
/// loop, and the figures' idle shows raise the events that end them; the warrior's shows sound his swing and his shield.
/// </summary>
public static class VillageFigureGraphs
{
    public static AnimatorGraph Warrior() => AnimatorGraph.Build("VillageWarrior", graph => graph
        .Bools("isAttacking", "isBlocking")
        .Idle(0.8f, null, Hero.Idle(0), Hero.Idle(1))
        .Action("Swing", "isAttacking", 0.7f, s => s.Event(0.45f, nameof(AnimatorSoundPlayer.AnimatorPlaySound), "BattleSounds/Swing")
            .Event(0.95f, nameof(IdleLoop.AnimationOver)), [Hero.Attack(0), Hero.Attack(1), Hero.Attack(2), Hero.Idle(0)])
        .Action("Guard", "isBlocking", 1.2f, s => s.Event(0.1f, nameof(AnimatorSoundPlayer.AnimatorPlaySound), "BattleSounds/ShieldUp")
            .Event(0.95f, nameof(IdleLoop.AnimationOver)), [Hero.Block, Hero.Block, Hero.Idle(0)]));

    public static AnimatorGraph Archer() => AnimatorGraph.Build("VillageArcher", graph => graph
        .Bools("isAttacking", "isReloading")
        .Idle(0.8f, null, Looks.Idle("Archer", 0), Looks.Idle("Archer", 1))
        .Action("Draw", "isAttacking", 0.9f, s => s.Event(0.1f, nameof(ArcherWorld.AdjustBow)).Event(0.75f, nameof(ArcherWorld.Shoot))
            .Event(0.9f, nameof(ArcherWorld.ShootOver)), [Looks.Attack("Archer", 0), Looks.Attack("Archer", 1), Looks.Attack("Archer", 2)])
        .Action("Reload", "isReloading", 0.6f, s => s.Event(0.95f, nameof(ArcherWorld.ReloadOver)), [Looks.Idle("Archer", 1)]));

    /// <summary>Her idle plays by itself and reports the end of each round.</summary>
    public static AnimatorGraph SpearLady() => AnimatorGraph.Build("VillageSpearLady", graph => graph
        .Idle(1.6f, s => s.Event(0.95f, nameof(IdleLoop.AnimationOver)),
            Looks.Idle("SpearLady", 0), Looks.Idle("SpearLady", 1), Looks.Idle("SpearLady", 0), Looks.Attack("SpearLady", 0)));

    public static AnimatorGraph Doggy() => AnimatorGraph.Build("VillageDoggy", graph => graph
        .Bools("isWalking", "isJumping", "isEating")
        .Idle(0.8f, null, Looks.Idle("Doggy", 0), Looks.Idle("Doggy", 1))
        .Action("Walk", "isWalking", 0.5f, null, [Looks.Walk("Doggy", 0), Looks.Walk("Doggy", 1)], loop: true)
        .Action("Jump", "isJumping", 0.6f, s => s.Event(0.95f, nameof(DoggyWorld.OnJumpDone)), [Looks.Attack("Doggy", 0), Looks.Attack("Doggy", 1), Looks.Attack("Doggy", 2)])
        .Action("Eat", "isEating", 2f, s => s.Event(0.5f, nameof(DoggyWorld.DisableSkulls)).Event(0.95f, nameof(DoggyWorld.OnEatDone)),
            [Looks.Attack("Doggy", 0), Looks.Idle("Doggy", 1), Looks.Attack("Doggy", 0), Looks.Idle("Doggy", 1)]));

    /// <summary>The quest figure rests on his staff; he raises it high or points the way ahead.</summary>
    public static AnimatorGraph QuestFigure() => AnimatorGraph.Build("VillageQuestFigure", graph => graph
        .Bools("isStaffUp", "isPointingRight")
        .Idle(1.2f, null, Guide.Rest(0), Guide.Rest(1))
        .Action("StaffUp", "isStaffUp", 1.4f, s => s.Event(0.95f, nameof(IdleLoop.AnimationOver)),
            [Guide.StaffUp(0), Guide.StaffUp(1), Guide.StaffUp(0), Guide.StaffUp(1), Guide.Rest(0)])
        .Action("Point", "isPointingRight", 1.4f, s => s.Event(0.95f, nameof(IdleLoop.AnimationOver)),
            [Guide.Point(0), Guide.Point(1), Guide.Point(1), Guide.Point(0), Guide.Rest(0)]));

    /// <summary>The engineer, the shaman and the oger only rest in the village.</summary>
    public static AnimatorGraph Resting(string kind) => AnimatorGraph.Build("Village" + kind, graph => graph
        .Idle(0.8f, null, Looks.Idle(kind, 0), Looks.Idle(kind, 1)));
}
