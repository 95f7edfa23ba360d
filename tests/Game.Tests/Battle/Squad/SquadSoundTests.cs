
/*
 * Runs one quest in the squad's arena with five ally levels set in the save, and collects what the
 * audio manager plays while the fight goes on. The names, joined as group/variation, are then held
 * against the sounds expected of the allies.
 */
using Brakka.Content.Scenes.Squad;
using Brakka.Game.State;
using Brakka.Platform.Audio;
using Brakka.QuestRunner;

namespace Brakka.Game.Tests.Battle.Squad;

[Collection("QuestRunner")]
public sealed class SquadSoundTests
{
    [Fact]
    public void Each_ally_is_heard_in_a_fight_by_its_own_sounds()
    {
        var save = new BrakkaSaveGame { HousesLvl = 13, QuestsLvl = 18, EngineerLvl = 3, ShamanLvl = 3, OgerLvl = 2, WarriorLvl = 12, ArcherLvl = 8 };
        using var run = new QuestRun(0, save, scene: SquadArena.Name);
        run.Enter();
        var audio = AudioManager.Of(run.Host.Engine);
        var heard = new HashSet<string>();
        run.Host.RunUntil(() =>
        {
            // A null group or variation name becomes empty text, giving "/x" or "x/", which the
            // last assertion rejects.
            foreach (var voice in audio.Voices) heard.Add(voice.Group?.Name + "/" + voice.VariationName);
            // Never true, so the fight runs its full time and late sounds are collected too.
            return false;
        }, 20);

        string[] expected =
        [
            "BattleSounds/Arrow_StrechingBow", "BattleSounds/Arrow_Shot", "BattleSounds/Swing", "BattleSounds/spearladyimapct",
            "BattleSounds/Reloading", "BattleSounds/SmallShock", "BattleSounds/OgerImpact",
        ];
        Assert.All(expected, sound => Assert.Contains(sound, heard));
        Assert.Contains(heard, sound => sound.StartsWith("DoggyAttack/", StringComparison.Ordinal));
        Assert.Contains(heard, sound => sound is "BattleSounds/shoot1" or "BattleSounds/shoot2");
        Assert.DoesNotContain(heard, sound => sound.StartsWith('/') || sound.EndsWith('/'));
    }
}
