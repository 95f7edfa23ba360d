/*
 * Holds the recipes in the sound bank against the places that name a sound: a fixed list, the
 * typed names read by reflection, the game's source text, the components and animations of a
 * running village, and the quest layouts. Nearly all checks end in Exists, which looks up a group
 * and, if one is given, a variation in it. Describe words the failures for the lists of names. The
 * bank is static, so the constructor builds the game's registry before any test reads it.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Brakka.Content;
using Brakka.Content.Scenes.Quests;
using Brakka.Game.Quests;
using Brakka.Game.Shell.View;
using Brakka.Game.Tests.Village;
using Brakka.Game.Troops;
using Brakka.Platform.Animation;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;

namespace Brakka.Game.Tests.Content;

/// <summary>
/// Every sound the game asks for has a recipe: the typed names the code plays, which come from the list beside the
/// recipes, the ones its components name, and the ones the scenes and quest layouts set. A missing one would play
/// nothing, with a log line.
/// </summary>
public sealed partial class SoundVariationTests
{
    public SoundVariationTests()
    {
        // The returned registry is dropped, so the call is made only for what it sets up. xUnit
        // creates the class anew for each test case, which means this runs many times in one
        // process and has to bear repeating.
        GameContent.CreateRegistry();
    }

    /// <summary>
    /// A null variation asks only for the group. The texts are lookup keys, so their spelling,
    /// capitals and spaces, as in "ButWhatIsTree Really", have to stay in step with the recipes.
    /// </summary>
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

    /// <summary>Every typed sound name the code can play: each group and each of its variations.</summary>
    private static List<SoundName> TypedSounds() =>
        typeof(SoundNames).GetProperties(BindingFlags.Public | BindingFlags.Static).Select(group => group.GetValue(null)!)
            .SelectMany(group => group.GetType().GetProperties().Select(property => property.GetValue(group) switch
            {
                SoundGroupName whole => (SoundName)whole,
                SoundName one => one,
                var other => throw new InvalidOperationException($"{property.Name} is a {other?.GetType().Name}"),
            })).ToList();

    /// <summary>
    /// Compares both ways: a typed name without a recipe fails, and so does a recipe without a
    /// typed name. Adding or renaming a sound therefore means changing the bank and the list
    /// together.
    /// </summary>
    [Fact]
    public void The_typed_sound_names_are_the_recipes_of_the_sound_bank()
    {
        var typed = TypedSounds();
        // Each group yields its whole-group name first and then one name per variation, so a group
        // with two variations gives three entries. The typed list has the same shape, with groups
        // converted to SoundName, which lets Except compare the two.
        var registered = SoundBank.All.SelectMany(group => group.Variations.Select(v => SoundName.Built(group.Name, v.Name)).Prepend(SoundGroupName.Built(group.Name))).ToList();

        // These two show that reflection found real entries, since the check for missing recipes
        // would also pass on an empty list. The second is a name whose identifier carries an
        // underscore.
        Assert.Contains(SoundNames.Intro.IntroPhrase6, typed);
        Assert.Contains(SoundNames.OrcVoices.ButWhatIsTree_Really, typed);
        Assert.Empty(typed.Where(sound => !Exists(sound)).Select(sound => Describe(sound.Group.Name, sound.Variation)));
        Assert.Empty(registered.Except(typed).Select(sound => $"the recipe {sound} is missing from the list of sound names"));
    }

    /// <summary>A name built from strings is for names that come from data at run time; one written out whole would
    /// escape the compiler's check for nothing.</summary>
    [Fact]
    public void No_sound_written_out_whole_goes_around_the_typed_names()
    {
        // An unmatched second group means the call named a whole sound group, so null is passed
        // on. Only names that have a recipe are reported, as those are the ones that a typed name
        // can replace.
        var whole = SourceScan.Sources().SelectMany(source => WholeSound().Matches(source.Text)
            .Where(m => Exists(m.Groups[1].Value, m.Groups[2].Success ? m.Groups[2].Value : null)).Select(m => $"{source.Name}: {m.Value}")).ToList();
        Assert.Empty(whole);
    }

    [Fact]
    public void Every_level_up_show_of_the_village_plays_sounds_that_exist()
    {
        using var run = new VillageRun();
        // Inactive objects are included so that shows hidden at the start are checked too.
        var shows = EngineObject.FindObjectsOfType<LvlUpEffect>(includeInactive: true);

        // Without this, a village with no shows would pass the loop unchecked.
        Assert.NotEmpty(shows);
        foreach (var show in shows)
        {
            Assert.True(Exists(show.lvlUpSound), $"{show.Name}: {show.lvlUpSound}");
            Assert.True(Exists(show.upgradeSound), $"{show.Name}: {show.upgradeSound}");
        }
    }

    /// <summary>Animation events carry their sound as "group/variation" text, which only the booted scene can check.</summary>
    [Fact]
    public void Every_sound_the_village_figures_animations_name_exists()
    {
        using var run = new VillageRun();
        // OfType drops animators without a graph, and Distinct keeps a graph shared by several
        // animators from being read repeatedly. Events that call other methods are filtered out
        // before the cast, because their argument need not be a sound's text.
        var named = EngineObject.FindObjectsOfType<Animator>(includeInactive: true).Select(animator => animator.Graph).OfType<AnimatorGraph>().Distinct()
            .SelectMany(graph => graph.Layers.SelectMany(layer => layer.States).SelectMany(state => state.Events))
            .Where(e => e.Method == nameof(AnimatorSoundPlayer.AnimatorPlaySound)).Select(e => (string)e.Argument!).ToList();

        // Proves that the search through the graphs reached a known event; Assert.All accepts an
        // empty list.
        Assert.Contains("BattleSounds/Swing", named);
        // The text must split into exactly two parts: "BattleSounds/Swing" is looked up, while
        // "BattleSounds" alone or a text with two slashes fails before any lookup.
        Assert.All(named, text => Assert.True(text.Split('/') is [var group, var variation] && Exists(group, variation), text));
    }

    /// <summary>
    /// Silent quests are skipped, since they name no track to look up. The others give only a
    /// variation, which is sought in the one music group.
    /// </summary>
    [Fact]
    public void Every_quest_plays_music_that_exists() =>
        Assert.All(QuestLayouts.All.Where(layout => layout.Music != BattleTracks.Silence),
            layout => Assert.True(Exists(BattleMusic.MusicGroup.Name, layout.Music), $"quest {layout.Number}: {layout.Music}"));

    private static bool Exists(SoundName sound) => Exists(sound.Group.Name, sound.Variation);

    /// <summary>
    /// The group must exist in either case; with a null variation that is enough, so ("Apartment",
    /// null) passes on the group alone.
    /// </summary>
    private static bool Exists(string group, string? variation) =>
        SoundBank.Find(group) is { } found && (variation is null || found.Find(variation) is not null);

    private static string Describe(string group, string? variation) =>
        variation is null ? $"no sound group '{group}'" : $"no variation '{variation}' in sound group '{group}'";

    /// <summary>
    /// Matches calls whose arguments are all plain string literals, such as Built("Intro",
    /// "IntroPhrase1") or Built("Intro"). A variable or an interpolated string in either place
    /// stops the match, which leaves names made from run-time data alone. Group 1 is the sound
    /// group and group 2 the optional variation.
    /// </summary>
    [GeneratedRegex("Sound(?:Group)?Name\\.Built\\(\"([^\"]*)\"(?:, \"([^\"]*)\")?\\)")]
    private static partial Regex WholeSound();
}
