using Brakka.Content.Drawings.Squad;
using Brakka.Game.Shell.View;
using Brakka.Game.State;
using Brakka.Game.Troops;
using Brakka.Game.Troops.Figures;
using Brakka.Game.Troops.Popups;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;
using Brakka.Platform.Rendering;

namespace Brakka.Game.Tests.Village.Troops;

/// <summary>The troops standing in the village: shown once there, animating, glowing while their next level is affordable.</summary>
public sealed class VillageTroopFigureTests
{
    private static VillageRun Village(int engineerLvl, double rubble, int ogerLvl = 0, double crystals = 0) => new(save =>
    {
        var prepared = ScreenshotSaves.Progressed(15);
        save.HousesLvl = prepared.HousesLvl;
        save.QuestsLvl = prepared.QuestsLvl;
        save.EngineerLvl = engineerLvl;
        save.Rubble = rubble;
        save.OgerLvl = ogerLvl;
        save.Crystal = crystals;
    });

    // Asked of a new game of its own, before the village's engine starts.
    private static double EngineerPrice(int level)
    {
        _ = new GameHost();
        globalVariables.save.EngineerLvl = level;
        return globalVariables.GetEngineerUpgradePrice();
    }

    private static ParticleSystem Sign(Component figure) =>
        figure.GameObject.Transform.Find("ReadySign")!.GameObject.GetComponent<ParticleSystem>()!;

    [Theory]
    [InlineData(0, true)]
    [InlineData(500, true)]
    [InlineData(-1, false)]
    public void A_bought_engineer_stands_in_the_village_animates_and_glows_only_while_rubble_covers_his_next_level(double overPrice, bool covered)
    {
        using var village = Village(1, EngineerPrice(1) + overPrice);
        var engineer = village.Find<EngineerWorld>();
        Assert.True(engineer.GameObject.ActiveInHierarchy);

        var look = engineer.GameObject.GetComponentInChildren<SpriteRenderer>()!;
        var seen = new HashSet<SpriteDrawing?>();
        for (var i = 0; i < 64; i++)
        {
            village.Step();
            seen.Add(look.Sprite);
        }
        Assert.True(seen.Count > 1);
        Assert.Equal(covered, Sign(engineer).IsPlaying);
    }

    [Fact]
    public void The_sign_follows_rubble_at_exactly_the_price_and_one_unit_short()
    {
        var price = EngineerPrice(1);
        using var village = Village(1, price - 1);
        var engineer = village.Find<EngineerWorld>();
        Assert.False(Sign(engineer).IsPlaying);
        globalVariables.ChangeRubble(1);
        village.Step();
        Assert.True(Sign(engineer).IsPlaying);
        globalVariables.ChangeRubble(-1);
        village.Step();
        Assert.False(Sign(engineer).IsPlaying);
    }

    [Fact]
    public void Troops_not_bought_yet_do_not_stand_in_the_village_and_appear_once_bought()
    {
        using var village = Village(0, 1e12);
        var engineer = village.Find<EngineerWorld>();
        var oger = village.Find<OgerWorld>();
        Assert.False(engineer.GameObject.ActiveInHierarchy);
        Assert.False(oger.GameObject.ActiveInHierarchy);

        globalVariables.ChangeEngineerLevel();
        village.Step(2);
        Assert.True(engineer.GameObject.ActiveInHierarchy);
        Assert.True(Sign(engineer).IsPlaying);
        Assert.False(oger.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void At_the_prepared_houses_level_the_first_troops_stand_by_their_buildings_each_carrying_its_panels_level_up_show()
    {
        using var village = Village(0, 0);
        foreach (var figure in new Component[] { village.Find<OrcWarriorWorld>(), village.Find<ArcherWorld>(), village.Find<SpearLadyWorld>(),
                     village.Find<DoggyWorld>(), village.Find<MosesWorld>() })
            Assert.True(figure.GameObject.ActiveInHierarchy, figure.GameObject.Name);
        Assert.Same(village.Find<DoggyWorld>(), village.Find<DoggyPopup>().target);
        Assert.IsType<LvlUpEffect>(village.Find<WarriorPopUp>().target);
    }

    [Fact]
    public void The_quest_figure_rests_raises_his_staff_and_points_in_poses_of_his_own()
    {
        using var village = Village(0, 0);
        var figure = village.Find<MosesWorld>();
        var animator = figure.GetComponent<Platform.Animation.Animator>()!;
        var look = animator.Renderer!;
        HashSet<string> Shown(string? parameter)
        {
            animator.SetBool("isStaffUp", parameter == "isStaffUp");
            animator.SetBool("isPointingRight", parameter == "isPointingRight");
            var seen = new HashSet<string>();
            for (var frame = 0; frame < 30; frame++)
            {
                village.Step();
                seen.Add(look.Sprite!.Name);
            }
            return seen;
        }

        var rest = Shown(null);
        var staffUp = Shown("isStaffUp");
        Shown(null);
        var pointing = Shown("isPointingRight");
        Assert.True(staffUp.Except(rest).Any(), "raising the staff shows no pose of its own");
        Assert.True(pointing.Except(rest).Except(staffUp).Any(), "pointing shows no pose of its own");
        Assert.All(rest.Concat(staffUp).Concat(pointing), pose => Assert.DoesNotContain(MercDrawings.Kinds, kind => pose.Contains(kind)));
        Assert.Equal(Color.White, look.Color);
    }

    [Theory]
    [InlineData("isAttacking", "Swing")]
    [InlineData("isBlocking", "ShieldUp")]
    public void The_warriors_idle_shows_sound_his_swing_and_his_shield(string show, string sound)
    {
        using var village = new VillageRun(save => save.HousesLvl = 5);
        var warrior = village.Find<OrcWarriorWorld>();
        Assert.NotNull(warrior.GetComponent<AnimatorSoundPlayer>());
        village.Step();
        bool Sounding() => Platform.Audio.Audio.Manager.Voices.Any(v => v.VariationName == sound && v.Group?.Name == "BattleSounds");
        Assert.False(Sounding());

        warrior.GetComponent<Platform.Animation.Animator>()!.SetBool(show, true);
        Assert.True(village.Shell.Host.RunUntil(Sounding, 1));
    }
}
