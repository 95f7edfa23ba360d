/*
 * Follows a WorldUnlockable from hidden to shown, and on to its end, a click or being disabled.
 * The two theories share Sources: Next gives a threshold just out of reach, Raise lifts the source
 * to it, and Make in the base class builds the object. Order decides what is tested: raising after
 * the object has started plays the unlock, raising before it is built makes it unlocked from the
 * start. Activations shows whether the actions ran, and how often.
 */
using Brakka.Game.State;
using Brakka.Game.Village.Unlockables;
using BasedON = Brakka.Game.Village.Unlockables.WorldUnlockable.BasedON;

namespace Brakka.Game.Tests.Village.Unlockables;

public sealed class WorldUnlockableTests : UnlockableTest
{
    /// <summary>Each source, how to raise it by one through its change operation, and whether its unlock takes the camera.</summary>
    public static TheoryData<BasedON, bool> Sources => new()
    {
        { BasedON.AxeLevel, true }, { BasedON.OrcsLevel, true }, { BasedON.HouseLevel, true }, { BasedON.QuestLevel, false },
        { BasedON.ZeppelinLvl, false }, { BasedON.RedOrcsLetter, false }, { BasedON.WallLvl, false }, { BasedON.DiggerLevel, false },
        { BasedON.DiggerDepth, true }, { BasedON.WatchTowerLevel, false }, { BasedON.CrystalLevel, true }, { BasedON.CrystalOrcsLevel, true },
        { BasedON.DiplomacyBuilding, true }, { BasedON.OgerRunes, true }, { BasedON.ColloseumLevel, false },
    };

    /// <summary>
    /// Uses the change operations because objects react to those, not to a bare write to the save.
    /// Some count up by themselves, others are handed the new value. DiplomacyBuilding and
    /// OgerRunes are set to 1 instead of being increased, so they need a save in which they are
    /// still at 0. A source without a case does nothing.
    /// </summary>
    private static void Raise(BasedON source)
    {
        var save = globalVariables.save;
        switch (source)
        {
            case BasedON.AxeLevel: globalVariables.ChangeAxeLevel(); break;
            case BasedON.OrcsLevel: globalVariables.ChangeOrcsLevel(); break;
            case BasedON.HouseLevel: globalVariables.ChangeHouseLevel(); break;
            case BasedON.QuestLevel: globalVariables.ChangeQuestLvl(save.QuestsLvl + 1); break;
            case BasedON.ZeppelinLvl: globalVariables.ChangeZeppelinLevel(); break;
            case BasedON.RedOrcsLetter: globalVariables.ChangeRedOrcsState(save.RedorcsLetter + 1); break;
            case BasedON.WallLvl: globalVariables.ChangeVillageWall(save.VILLAGE_WALL + 1); break;
            case BasedON.DiggerLevel: globalVariables.ChangeDiggerLevel(); break;
            case BasedON.DiggerDepth: globalVariables.ChangeDiggerDepth(); break;
            case BasedON.WatchTowerLevel: globalVariables.ChangeWatchTower(save.WATCHTOWER + 1); break;
            case BasedON.CrystalLevel: globalVariables.ChangeCrystalLevel(); break;
            case BasedON.CrystalOrcsLevel: globalVariables.ChangeCrystalOrcsLevel(); break;
            case BasedON.DiplomacyBuilding: globalVariables.ChangeDiplomacyBuilding(1); break;
            case BasedON.OgerRunes:
                (save.GOLEM_RUNE1, save.GOLEM_RUNE2, save.GOLEM_RUNE3) = (1, 1, 1);
                // Takes no argument, so the runes must be in the save before the call.
                globalVariables.ChangeOgerRunes();
                break;
            case BasedON.ColloseumLevel: globalVariables.ChangeColloseumLevel(); break;
        }
    }

    /// <summary>
    /// A source standing at 2 gets the threshold 3. OgerRunes has the fixed threshold 1, which is
    /// met once all three runes are there.
    /// </summary>
    private static int Next(BasedON source) => source == BasedON.OgerRunes ? 1 : WorldUnlockable.ValueOf(source) + 1;

    [Theory]
    [MemberData(nameof(Sources))]
    public void An_object_is_hidden_below_its_threshold_and_shows_up_when_its_source_reaches_it(BasedON source, bool takesCamera)
    {
        // Has to come before Next reads the save: a house object then gets the threshold 2.
        Save.HousesLvl = source == BasedON.HouseLevel ? 1 : 2;
        // Every source asks for the camera here, so where it is not taken, the source decided that
        // and not the flag.
        var unlockable = Make(source, Next(source), grabber: true);
        Host.Step(10);
        Assert.False(unlockable.isActive);
        Assert.False(LinkedShown(unlockable));
        Assert.Equal(0, Alpha(unlockable));
        Assert.Equal(0, Activations);

        Raise(source);
        // The camera is taken and panning locked inside the raising call, before any frame has
        // passed.
        Assert.Equal(takesCamera, TookCamera(unlockable));
        Assert.Equal(takesCamera, !Pan.AllowPan);
        // A grabbing object appears only after about a second, so the visible state is read after
        // 1.5.
        Host.RunFor(1.5);

        Assert.True(unlockable.isActive);
        Assert.True(LinkedShown(unlockable));
        Assert.Equal(1, Alpha(unlockable));
        Assert.Equal(1, Activations);
        Assert.Equal(takesCamera, TakeSounds().Contains("BuildingConstruction"));
    }

    [Theory]
    [MemberData(nameof(Sources))]
    public void An_object_already_unlocked_when_the_scene_starts_shows_at_once_without_the_build_effect(BasedON source, bool takesCamera)
    {
        // Raised before the object exists, so its threshold equals the current value and is
        // already met when it starts.
        Raise(source);
        var unlockable = Make(source, source == BasedON.OgerRunes ? 1 : WorldUnlockable.ValueOf(source), grabber: takesCamera);
        Host.Step(10);

        Assert.True(unlockable.isActive);
        Assert.False(unlockable.canGrabAttension);
        // Holds even for the sources that asked for the camera, since an object unlocked from the
        // start may not grab it.
        Assert.False(TookCamera(unlockable));
        Assert.Equal(1, Activations);
        Assert.Null(Particles(unlockable));
        Assert.DoesNotContain("BuildingConstruction", TakeSounds());
    }

    [Fact]
    public void A_house_unlock_takes_the_camera_for_three_seconds_in_all()
    {
        Save.HousesLvl = 4;
        var unlockable = Make(BasedON.HouseLevel, 5, grabber: true);
        Host.Step(5);
        var emitted = false;

        globalVariables.ChangeHouseLevel();
        Assert.False(Pan.AllowPan);
        // With no influence left to the pan target, the view is free to move to the unlocked
        // house.
        Assert.Equal(0, Cam.GetCameraTarget(Pan.PanTarget!)!.HorizontalInfluence);
        Host.RunFor(0.9);
        // Passes if the object is either inactive or still transparent; only being visible this
        // early would fail.
        Assert.False(unlockable.isActive && Alpha(unlockable) > 0);

        Host.RunFor(0.2);
        emitted = Particles(unlockable)!.ParticleCount > 0;
        Assert.True(emitted);
        Assert.Contains("BuildingConstruction", TakeSounds());

        // At 2.1 seconds the camera has let go of the house and the pan target counts again, but
        // the player still cannot pan; that returns by 3.1 seconds.
        Host.RunFor(1.0);
        Assert.False(TookCamera(unlockable));
        Assert.Equal(1, Cam.GetCameraTarget(Pan.PanTarget!)!.HorizontalInfluence);
        Assert.False(Pan.AllowPan);

        Host.RunFor(1.0);
        Assert.True(Pan.AllowPan);
        Assert.Equal(1, Activations);
        // Level 6 is past the threshold of 5, yet an object without an end does not run its
        // actions a second time.
        globalVariables.ChangeHouseLevel();
        Assert.Equal(1, Activations);
    }

    [Fact]
    public void An_end_source_hides_the_object_again_and_shows_its_opposite()
    {
        (Save.QuestsLvl, Save.OrcsUpgradeLvl, Save.CrystalOrcsUpgradeLvl) = (5, 12, 9);
        // Quests at 5 meet the start of 3, and crystal orcs at 9 are one short of the end at 10.
        // The ordinary orcs level of 12 is already past 10, so the object would be hidden if the
        // end looked at the wrong source.
        var unlockable = Make(BasedON.QuestLevel, 3, untilValue: 10, end: BasedON.CrystalOrcsLevel);
        Host.Step(5);
        Assert.True(unlockable.isActive);

        globalVariables.ChangeCrystalOrcsLevel();
        Host.Step(5);

        Assert.False(unlockable.isActive);
        Assert.False(LinkedShown(unlockable));
        // Checked separately because LinkedShown is also false when both objects are off.
        Assert.True(unlockable.oppositeLinkedGameobject[0].ActiveSelf);
        Assert.Equal(0, Alpha(unlockable));
    }

    [Fact]
    public void An_object_with_an_end_runs_its_actions_again_at_every_event_it_still_follows()
    {
        // No end source is given, so the quest level itself is held against 5. Levels 1 and 2 run
        // the actions once each; 5 already counts as the end and hides the object, and 6 adds no
        // run, which leaves the counter at 2.
        var unlockable = Make(BasedON.QuestLevel, 1, untilValue: 5);
        Host.Step(5);
        globalVariables.ChangeQuestLvl(1);
        Assert.Equal(1, Activations);

        globalVariables.ChangeQuestLvl(2);
        Assert.Equal(2, Activations);
        globalVariables.ChangeQuestLvl(5);
        Assert.False(unlockable.isActive);
        globalVariables.ChangeQuestLvl(6);
        Assert.Equal(2, Activations);
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void Without_a_start_source_the_object_shows_until_its_end_source_reaches_the_end(int quests, bool shown)
    {
        Save.QuestsLvl = quests;
        // The end is exclusive: 4 quests still show the object, 5 hide it.
        var unlockable = Make(BasedON.None, 1, untilValue: 5, end: BasedON.QuestLevel);
        Host.Step(5);

        Assert.Equal(shown, unlockable.isActive);
    }

    [Fact]
    public void Without_either_source_the_object_never_shows()
    {
        var unlockable = Make(BasedON.None, 1);
        Host.Step(5);

        Assert.False(unlockable.isActive);
    }

    [Fact]
    public void The_oger_runes_count_only_once_all_three_are_found()
    {
        var unlockable = Make(BasedON.OgerRunes, 1);
        Host.Step(5);
        (Save.GOLEM_RUNE1, Save.GOLEM_RUNE2) = (1, 1);
        // The event is raised with only two runes in the save, so it alone must not unlock the
        // object.
        globalVariables.ChangeOgerRunes();
        Assert.False(unlockable.isActive);

        Save.GOLEM_RUNE3 = 1;
        globalVariables.ChangeOgerRunes();
        Host.RunFor(1.5);
        Assert.True(unlockable.isActive);
    }

    [Fact]
    public void A_click_runs_the_click_actions_only_on_an_active_object_that_has_some()
    {
        var clicks = 0;
        var unlockable = Make(BasedON.AxeLevel, 2);
        Host.Step(5);
        // The first click meets a hidden object with an empty list, the second a hidden one with
        // an action; neither may run anything.
        unlockable.Click();
        unlockable.clickFunctions.Add(() => clicks++);
        unlockable.Click();
        Assert.Equal(0, clicks);

        globalVariables.ChangeAxeLevel();
        // No step is needed before this click, as an object that does not grab the camera is
        // active as soon as its level is reached.
        unlockable.Click();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_disabled_object_stops_following_its_sources()
    {
        var unlockable = Make(BasedON.AxeLevel, 2);
        Host.Step(5);
        // Disabled only after it has started, so this covers letting go of a source it was already
        // following.
        unlockable.Enabled = false;

        globalVariables.ChangeAxeLevel();

        Assert.False(unlockable.isActive);
    }
}
