/*
 * Builds the dragon's cloud scene from the game's own content and checks its music, chest, flag
 * and squad on a first and on a later visit. Tests set the visits and squad slots on the save
 * before BuildCloud, because the quest has settled whether it is a first visit by the time that
 * returns. Music then lists what is sounding at that moment, so each check depends on how long the
 * host has run.
 */
using Brakka.Content;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Quests;
using Brakka.Content.Scenes.Quests;
using Brakka.Content.Scenes.Village;
using Brakka.Game.Battle.Squad;
using Brakka.Game.Quests;
using Brakka.Game.Quests.Grind;
using Brakka.Game.Quests.Scripts;
using Brakka.Game.Shell.Boot;
using Brakka.Game.Tests.Village;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;

namespace Brakka.Game.Tests.Quests;

public sealed class DragonCloudTests : VillageTest
{
    /// <summary>
    /// Static, so that all instances of the class take turns at filling the shared sprite and
    /// template registries.
    /// </summary>
    private static readonly object registration = new();

    private QuestShenshort BuildCloud()
    {
        lock (registration)
        {
            GameContent.RegisterSprites();
            VillageSprites.Register();
            QuestSprites.Register();
            QuestTemplates.Register();
            VillageTemplates.Register();
        }
        Build(() => new GameObject("SceneChanger") { Tag = SceneChanger.TagName });
        // The scene is built and searched through static calls, so this host's engine has to be
        // the current one first.
        Host.Engine.MakeCurrent();
        DragonCloudScene.Build();
        Host.Step(2);
        return EngineObject.FindObjectOfType<QuestShenshort>()!;
    }

    /// <summary>
    /// A voice without a variation name is listed as an empty string instead of being dropped, so
    /// an unexpected one still fails the comparison.
    /// </summary>
    private List<string> Music() =>
        AudioManager.Of(Host.Engine).Voices.Where(v => v.Group?.Name == BattleMusic.MusicGroup.Name).Select(v => v.VariationName ?? "").ToList();

    [Fact]
    public void A_first_visit_plays_the_intro_to_the_elves_theme_and_then_the_boss_music()
    {
        Save.ShenshortVisits = 0;
        var quest = BuildCloud();
        Assert.True(quest.isFirstTime);
        Assert.Equal(["ElvTheme"], Music());
        Host.RunFor(12);
        // Exactly one entry shows that the elves' theme has stopped, not merely that the boss
        // music has joined it.
        Assert.Equal(["BossMusic"], Music());
    }

    [Fact]
    public void A_later_visit_skips_the_intro_and_plays_only_the_boss_music_with_the_hero_alone()
    {
        Save.ShenshortVisits = 2;
        Save.SquadSlot1 = 0;
        Save.MAX_MERCS = 1;
        var quest = BuildCloud();
        Assert.False(quest.isFirstTime);
        Host.RunFor(3);
        Assert.Equal(["BossMusic"], Music());
        Assert.Empty(EngineObject.FindObjectsOfType<MercenaryCharacter>());
        var chest = EngineObject.FindObjectOfType<GrindChest>()!;
        Assert.True(chest.isWorldLoot);
        Assert.False(chest.isFirstTime);
        Assert.True(EngineObject.FindObjectOfType<VictoryFlag>()!.isWorldQuest);
    }
}
