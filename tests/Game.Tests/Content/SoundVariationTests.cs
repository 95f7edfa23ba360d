using System.Text.RegularExpressions;
using Brakka.Content;
using Brakka.Content.Scenes.Quests;
using Brakka.Game.Quests;
using Brakka.Game.Tests.Village;
using Brakka.Game.Troops;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;

namespace Brakka.Game.Tests.Content;

/// <summary>
/// Every sound the game asks for has a recipe: the ones its components name, the ones its source plays by a name
/// written out or held in a string constant, and the ones the scenes and quest layouts set. A missing one would
/// play nothing, with a log line.
/// </summary>
public sealed partial class SoundVariationTests
{
    public SoundVariationTests()
    {
        GameContent.CreateRegistry();
    }

    [Theory]
    [InlineData("Interface", "InterfaceClick")]
    [InlineData("Interface", "Dooropen")]
    [InlineData("Interface", "LoadingChain")]
    [InlineData("Interface", "explosion")]
    [InlineData("Interface", "LockUnlocked")]
    [InlineData("Interface", "Success")]
    [InlineData("Interface", "POPUP_RateyourOrcs")]
    [InlineData("Interface", "Treehacking")]
    [InlineData("Interface", "crystalhit")]
    [InlineData("Interface", "mutliplierMax")]
    [InlineData("Interface", "critWoodHit")]
    [InlineData("Interface", "SwipeEffect")]
    [InlineData("Interface", "GotWood")]
    [InlineData("Interface", "GotCrystal")]
    [InlineData("Interface", "Resin")]
    [InlineData("Interface", "Bought")]
    [InlineData("Interface", "readytowork")]
    [InlineData("Interface", "UpgradeReady")]
    [InlineData("Interface", "BuildingConstruction")]
    [InlineData("Interface", "LvlUpSound")]
    [InlineData("Interface", "UpgradeForged")]
    [InlineData("Interface", "mailsend")]
    [InlineData("Interface", "letterOpen")]
    [InlineData("QuestMix3d", "walkinfront")]
    [InlineData("Objects", "dooropenCrack")]
    [InlineData("DoggyAttack", "DoggyAttack2")]
    [InlineData("MainTheme", "BossMusic")]
    [InlineData("MainTheme", "World1")]
    [InlineData("Ambient", "rainLoop")]
    [InlineData("Ambient", "ambient_night")]
    [InlineData("Intro", "IntroPhrase1")]
    [InlineData("Intro", "IntroPhrase2")]
    [InlineData("Intro", "IntroPhrase3")]
    [InlineData("Intro", "IntroPhrase4")]
    [InlineData("Intro", "IntroPhrase5")]
    [InlineData("Intro", "IntroPhrase6")]
    [InlineData("QuestSpecific", "lightning")]
    [InlineData("QuestSpecific", "MeatWagonStart")]
    [InlineData("OrcVoices", "MissMyHome")]
    [InlineData("OrcVoices", "AreYouPrepared")]
    [InlineData("OrcVoices", "GetToTheChopping")]
    [InlineData("OrcVoices", "ButWhatIsTree Really")]
    [InlineData("OrcVoices", "ItsAllAboutThatBase")]
    [InlineData("OrcVoices", "HomeSweetHome")]
    [InlineData("OrcVoices", "wehavetodonextquest")]
    [InlineData("BattleSounds", "Swing")]
    [InlineData("BattleSounds", "pickUpMeat")]
    [InlineData("BattleSounds", "Arrow_Impact")]
    [InlineData("IndependentBattle", "Success")]
    [InlineData("Objects", "WoodSquik")]
    [InlineData("Objects", "sawing")]
    [InlineData("Objects", "chest")]
    [InlineData("Objects", "flyBy")]
    [InlineData("Objects", "ElevatorChain")]
    [InlineData("RandomOrcVoices", null)]
    [InlineData("CavePhrases", null)]
    [InlineData("TimberBrosVoices", null)]
    [InlineData("Apartment", null)]
    [InlineData("SpearLadyVoices", null)]
    public void Every_sound_the_components_name_has_a_recipe(string group, string? variation) =>
        Assert.True(Exists(group, variation), Describe(group, variation));

    [Fact]
    public void Every_sound_the_source_plays_by_name_has_a_recipe()
    {
        var sources = SourceScan.Sources();
        var constants = SourceScan.Constants(sources.Select(source => source.Text));
        var asked = sources.SelectMany(source => PlayedIn(source.Text, constants).Select(sound => (File: source.Name, sound.Group, sound.Variation))).ToList();

        Assert.NotEmpty(asked);
        Assert.Contains(asked, sound => sound is { Group: "Intro", Variation: "IntroPhrase6" });
        Assert.Contains(asked, sound => sound is { Group: "BattleSounds", Variation: "Swing" });
        Assert.Contains(asked, sound => sound is { Group: "Interface", Variation: "GotCrystal" });
        Assert.Empty(asked.Where(sound => !Exists(sound.Group, sound.Variation)).Select(sound => $"{sound.File}: {Describe(sound.Group, sound.Variation)}"));
    }

    [Fact]
    public void Every_level_up_show_of_the_village_plays_sounds_that_exist()
    {
        using var run = new VillageRun();
        var shows = EngineObject.FindObjectsOfType<LvlUpEffect>(includeInactive: true);

        Assert.NotEmpty(shows);
        foreach (var show in shows)
        {
            Assert.True(Exists(show.isSpearlady ? "SpearLadyVoices" : "Interface", show.lvlUpSound), $"{show.Name}: {show.lvlUpSound}");
            Assert.True(Exists("Interface", show.upgradeSound), $"{show.Name}: {show.upgradeSound}");
        }
    }

    [Fact]
    public void Every_quest_plays_music_that_exists() =>
        Assert.All(QuestLayouts.All.Where(layout => layout.Music != BattleTracks.Silence),
            layout => Assert.True(Exists(BattleMusic.MusicGroup, layout.Music), $"quest {layout.Number}: {layout.Music}"));

    private static bool Exists(string group, string? variation) =>
        SoundBank.Find(group) is { } found && (variation is null || found.Find(variation) is not null);

    private static string Describe(string group, string? variation) =>
        variation is null ? $"no sound group '{group}'" : $"no variation '{variation}' in sound group '{group}'";

    /// <summary>The (group, variation) pairs of the audio calls whose names are written out; a variation of null asks for any of the group.</summary>
    private static IEnumerable<(string Group, string? Variation)> PlayedIn(string source, IReadOnlyDictionary<string, List<string>> constants)
    {
        foreach (Match call in PlayCall().Matches(source))
        {
            var arguments = SourceScan.Arguments(source, call.Index + call.Length);
            var positional = arguments.Where(a => !NamedArgument().IsMatch(a)).ToList();
            var variationIndex = call.Groups["kind"].Value is "At" or "Following" ? 2 : 1;
            var named = arguments.Select(a => NamedArgument().Match(a)).FirstOrDefault(m => m.Success && m.Groups[1].Value == "variation");
            var variation = named is not null ? named.Groups[2].Value : positional.ElementAtOrDefault(variationIndex);
            var groups = SourceScan.Literals(positional[0], constants);
            var variations = variation is null or "null" ? [null] : SourceScan.Literals(variation, constants).Cast<string?>().ToList();
            // A name held in a field or a variable is checked where it is set, by the other tests.
            if (groups.Count == 0 || variations.Count == 0) continue;
            foreach (var group in groups)
                foreach (var name in variations)
                    yield return (group, name);
        }
    }

    [GeneratedRegex(@"\bAudio\.Play(?<kind>OneShot|At|Following)?\(")]
    private static partial Regex PlayCall();

    [GeneratedRegex(@"^(\w+)\s*:\s*(.+)$", RegexOptions.Singleline)]
    private static partial Regex NamedArgument();
}
