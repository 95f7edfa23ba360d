using Brakka.Game.State;
using Brakka.Game.Troops.Figures;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;

namespace Brakka.Game.Tests.Village.Troops;

public sealed class TroopFigureTests : VillageTest
{
    private T Figure<T>(Action<T, ParticleSystem> wire) where T : Behaviour, new()
    {
        T figure = null!;
        Build(() =>
        {
            var o = new GameObject(typeof(T).Name);
            var particles = (ParticleSystem)o.AddComponent(new ParticleSystem { PlayOnAwake = false, RateOverTime = 10 });
            figure = (T)o.AddComponent(new T());
            wire(figure, particles);
            return o;
        });
        Host.Step(2);
        return figure;
    }

    [Fact]
    public void The_warriors_sign_turns_on_at_exactly_the_price_stays_on_through_gains_and_goes_off_one_unit_short()
    {
        Save.HousesLvl = 2;
        var warrior = Figure<OrcWarriorWorld>((f, p) => f.readyParticle = p);
        double price = globalVariables.GetWarriorUpgradePrice();
        warrior.QuestReadyVoiceOver(price, 0);
        Assert.True(warrior.voiceOverCD);
        Assert.True(warrior.readyParticle!.IsPlaying);
        warrior.QuestReadyVoiceOver(price * 3, 0);
        Assert.True(warrior.voiceOverCD);
        warrior.QuestReadyVoiceOver(price - 1, 0);
        Assert.False(warrior.voiceOverCD);
        Assert.False(warrior.readyParticle.IsPlaying);
    }

    [Fact]
    public void A_closed_gate_changes_no_sign()
    {
        Save.HousesLvl = 1;
        var warrior = Figure<OrcWarriorWorld>((f, p) => f.readyParticle = p);
        warrior.QuestReadyVoiceOver(1e12, 0);
        Assert.False(warrior.voiceOverCD);
        Save.HousesLvl = 2;
        warrior.QuestReadyVoiceOver(1e12, 0);
        Save.HousesLvl = 1;
        warrior.QuestReadyVoiceOver(0, 0);
        Assert.True(warrior.voiceOverCD);
    }

    [Fact]
    public void The_signs_follow_their_own_resources_through_the_change_events()
    {
        Save.HousesLvl = 7;
        (Save.EngineerLvl, Save.OgerLvl, Save.ShamanLvl) = (1, 1, 1);
        var engineer = Figure<EngineerWorld>((f, p) => f.readyParticle = p);
        var oger = Figure<OgerWorld>((f, p) => f.readyParticle = p);
        var lady = Figure<SpearLadyWorld>((f, p) => f.readyParticle = p);
        globalVariables.ChangeRubble(globalVariables.GetEngineerUpgradePrice());
        Assert.True(engineer.voiceOverCD);
        Assert.False(oger.voiceOverCD);
        globalVariables.ChangeCrystal(globalVariables.GetOgerUpgradePrice());
        Assert.True(oger.voiceOverCD);
        globalVariables.ChangeWood(globalVariables.GetSpearLadyUpgradePrice());
        Assert.True(lady.voiceOverCD);
        Save.Rubble = 0;
        globalVariables.ChangeHarz(1);
        Assert.False(engineer.voiceOverCD);
    }

    [Fact]
    public void The_warrior_swings_or_blocks_three_seconds_in_and_again_five_to_seven_seconds_after_each_end()
    {
        var warrior = Figure<OrcWarriorWorld>((f, p) => f.readyParticle = p);
        Assert.True(warrior.tween!.Value.IsActive);
        Host.RunFor(3.1);
        Assert.False(warrior.tween.Value.IsActive);
        warrior.AnimationOver();
        Assert.InRange(warrior.tween!.Value.Interval, 5f, 7f);
    }

    [Fact]
    public void The_dogs_sign_needs_village_level_fourteen()
    {
        Save.HousesLvl = 13;
        var dog = Figure<DoggyWorld>((f, p) => f.readyParticle = p);
        dog.UpgradeReadyVoiceOver(1e15, 0);
        Assert.False(dog.voiceOverCD);
        Save.HousesLvl = 14;
        dog.UpgradeReadyVoiceOver(globalVariables.GetDoggyUpgradePrice(), 0);
        Assert.True(dog.voiceOverCD);
    }

    [Fact]
    public void After_a_purchase_the_dog_walks_to_its_bowl_at_two_units_a_second_and_eats()
    {
        var dog = Figure<DoggyWorld>((f, p) => f.readyParticle = p);
        dog.Transform.LocalPosition = new System.Numerics.Vector3(3, 0, 0);
        dog.LevelUp();
        Host.RunFor(1.9);
        Assert.False(dog.isEating);
        Host.RunFor(0.2);
        Assert.True(dog.isEating);
        Assert.Equal(-1, dog.Transform.LocalPosition.X, 3);
        dog.OnJumpDone();
        Assert.True(dog.isEating);
        dog.OnEatDone();
        Assert.False(dog.isEating);
        Assert.True(dog.tween!.Value.IsActive);
    }
}
