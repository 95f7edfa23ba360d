using System.Reflection;
using System.Text.RegularExpressions;
using Brakka.Content.Localization;
using Brakka.Content.Scenes.Quests;
using Brakka.Content.Scenes.Shared;
using Brakka.Game.Shop;
using Brakka.Game.Shop.Achievement;
using Brakka.Game.Troops.Items;
using Brakka.Game.Village.Enhancements;
using Brakka.Platform.Localization;

namespace Brakka.Game.Tests.Content;

/// <summary>
/// Every key the game can ask the text tables for has a text in English and in German: the typed keys, which the
/// compiler holds the code to, and the keys it builds from a name or a number. A missing one would stand raw on the
/// screen.
/// </summary>
public sealed partial class TextKeyTests
{
    private static readonly Dictionary<string, IReadOnlyDictionary<string, string>> tables = LocalizationFiles.LoadFolder(GameTexts.Folder)
        .ToDictionary(table => table.Key, table => (IReadOnlyDictionary<string, string>)table.Value);

    /// <summary>Every typed key the code can name: the keys of the English files, as the build read them.</summary>
    private static List<string> TypedKeys() =>
        typeof(TextKeys).GetProperties(BindingFlags.Public | BindingFlags.Static).Select(property => ((TextKey)property.GetValue(null)!).Name).ToList();

    [Fact]
    public void The_typed_keys_are_the_keys_of_the_English_files()
    {
        var typed = TypedKeys();
        Assert.Equal(tables["en"].Keys.Order(StringComparer.Ordinal), typed.Order(StringComparer.Ordinal));
        Assert.Contains("QUEST_TITLE", typed);
        Assert.Contains("???", typed);
        Assert.Contains("Not Translated", typed);
    }

    [Theory]
    [InlineData("QUEST_TITLE", nameof(TextKeys.QUEST_TITLE))]
    [InlineData("???", "___")]
    [InlineData("Not Translated", "Not_Translated")]
    public void A_key_that_is_no_csharp_name_gets_one_with_underscores(string key, string member) =>
        Assert.Equal(key, ((TextKey)typeof(TextKeys).GetProperty(member)!.GetValue(null)!).Name);

    public static TheoryData<string> BuiltKeys()
    {
        var keys = new TheoryData<string>();
        foreach (var n in Enumerable.Range(1, 13)) keys.Add("LOADING_TIP" + n);
        foreach (var n in Enumerable.Range(1, 19)) keys.Add("HOUSEUNLOCKS_" + n);
        foreach (var n in Enumerable.Range(1, 10)) keys.Add("GRINDABLE_BOSS_" + n);
        foreach (var n in Enumerable.Range(1, 27)) keys.Add("MAILBOX_LETTER_" + n);
        foreach (var n in Enumerable.Range(1, 7)) keys.Add("DRAGON_CUBE_" + n);
        foreach (var n in Enumerable.Range(1, 8))
        {
            keys.Add("GEN_TITLE_" + n);
            keys.Add("GEN_DESCR_" + n);
            keys.Add("GEN_FLAVOUR_" + n);
        }
        foreach (var achievement in Enum.GetNames<Achievements.Type>())
        {
            keys.Add(achievement.ToUpperInvariant() + "_TITLE");
            keys.Add(achievement.ToUpperInvariant() + "_DESCR");
        }
        foreach (var badge in Enum.GetNames<Badge.BADGENAME>()) keys.Add("POPUP_" + badge + "_DESCR");
        foreach (var type in Enum.GetNames<EnhancementDisplay.Enhancement>())
        {
            keys.Add("ENH_TITLE_" + type);
            keys.Add("ENH_DESCR_" + type);
        }
        // The boss list names each run's materials, and a chest's loot popup names whatever counted material it holds;
        // a dragon cube is the tier in reach, and the currencies show as their icons.
        var named = GrindBossContent.Rows.SelectMany(row => new[] { row.Item, row.Item2 })
            .Concat(QuestLayouts.All.SelectMany(layout => layout.Entries.OfType<BossChest>()).Select(chest => chest.Loot))
            .Concat(Enum.GetValues<ItemsAndMaterials.MATS>())
            .Where(material => material is not (ItemsAndMaterials.MATS.NONE or ItemsAndMaterials.MATS.DRAGON_CUBE_X or ItemsAndMaterials.MATS.ROOMRESOURCE
                or ItemsAndMaterials.MATS.Wood or ItemsAndMaterials.MATS.Harz or ItemsAndMaterials.MATS.Rubble or ItemsAndMaterials.MATS.Crystals));
        foreach (var material in named.Distinct()) keys.Add(material.ToString());
        return keys;
    }

    [Theory]
    [MemberData(nameof(BuiltKeys))]
    public void Every_key_the_game_builds_has_a_text(string key) =>
        Assert.True(Missing(key).Count == 0, $"{key} has no text in {string.Join(", ", Missing(key))}");

    private static List<string> Missing(string key) =>
        new[] { "en", "de" }.Where(language => !tables[language].ContainsKey(key)).ToList();

    /// <summary>
    /// A key built from a string is for keys put together at run time, which the theory above lists; one written out
    /// whole would escape the compiler's check for nothing.
    /// </summary>
    [Fact]
    public void No_key_written_out_whole_goes_around_the_typed_keys()
    {
        var whole = SourceScan.Sources().SelectMany(source => WholeKey().Matches(source.Text)
            .Where(m => tables["en"].ContainsKey(m.Groups[1].Value)).Select(m => $"{source.Name}: {m.Value}")).ToList();
        Assert.Empty(whole);
    }

    [GeneratedRegex("TextKey\\.Built\\(\"([^\"]*)\"\\)")]
    private static partial Regex WholeKey();
}
