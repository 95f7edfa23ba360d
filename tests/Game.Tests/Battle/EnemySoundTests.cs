/*
 * Looks up the opponents' sounds by name in the sound bank, so that a misspelt or missing entry
 * fails here instead of staying silent in a battle. Nothing is played; only the registered groups,
 * their variations and their bus are read.
 */
using Brakka.Content.Sounds;
using Brakka.Platform.Audio;

namespace Brakka.Game.Tests.Battle;

public sealed class EnemySoundTests
{
    /// <summary>
    /// The test framework creates the class anew for each case, so registration runs before every
    /// lookup and has to bear being repeated.
    /// </summary>
    public EnemySoundTests() => GameSounds.Register();

    /// <summary>
    /// A missing group and a missing variation both give null, so either fails the case.
    /// </summary>
    [Theory]
    [InlineData("BattleSounds", "SwordInit"), InlineData("BattleSounds", "Swing"), InlineData("BattleSounds", "SwordImpact")]
    [InlineData("BattleSounds", "ShieldBlock"), InlineData("BattleSounds", "ShieldUp"), InlineData("BattleSounds", "fleshimpact")]
    [InlineData("BattleSounds", "Arrow_StrechingBow"), InlineData("BattleSounds", "SpiderAttack"), InlineData("BattleSounds", "machineDmged")]
    [InlineData("BattleSounds", "trapImpact"), InlineData("Objects", "flyBy"), InlineData("Interface", "explosion")]
    [InlineData("QuestSpecific", "kingPain"), InlineData("QuestMix3D", "kingIntro"), InlineData("QuestMix3D", "ZombieDies")]
    [InlineData("QuestMix3D", "ZombieSuffers1"), InlineData("QuestMix3D", "ZombieSuffers2"), InlineData("QuestMix3D", "ZombieAttacks")]
    [InlineData("QuestMix3D", "DemonRelease"), InlineData("QuestMix3D", "DemonWhisper")]
    public void Every_named_variation_of_the_opponents_can_be_played(string group, string variation) =>
        Assert.NotNull(SoundBank.Find(group)?.Find(variation));

    /// <summary>
    /// A missing group has no bus and fails the comparison too.
    /// </summary>
    [Theory]
    [InlineData("Knight_death"), InlineData("Knight_damaged"), InlineData("GoldKnight_death"), InlineData("GoldKnight_damaged")]
    [InlineData("Grubek_death"), InlineData("Grubek_damaged"), InlineData("DeathDeath"), InlineData("DeathSuffer")]
    [InlineData("SpiderDie"), InlineData("SpiderSuffer"), InlineData("ShenshortDeath"), InlineData("ShenshortSuffer")]
    [InlineData("DoggyDeath"), InlineData("DoggyBark")]
    public void Every_voice_of_the_opponents_speaks_on_the_battle_voices(string group) =>
        Assert.Equal("BattleVoices", SoundBank.Find(group)?.Bus);

    /// <summary>
    /// A missing group counts as one without variations, so it fails like an empty one.
    /// </summary>
    [Theory]
    [InlineData("DeathAttack"), InlineData("ShenshortAttack"), InlineData("ShenshortFireAttack"), InlineData("Grummel")]
    [InlineData("DoggyAttack"), InlineData("DoggyCute")]
    public void Every_other_group_of_the_opponents_has_a_sound(string group) =>
        Assert.NotEmpty(SoundBank.Find(group)?.Variations ?? []);
}
