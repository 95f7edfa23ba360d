using System.Text.RegularExpressions;
using Brakka.Content.Localization;
using Brakka.Content.Scenes.Quests;
using Brakka.Content.Scenes.Shared;
using Brakka.Game.Troops.Items;
using Brakka.Game.Village.Enhancements;
using Brakka.Platform.Localization;

namespace Brakka.Game.Tests.Content;

/// <summary>
/// Every key the game asks the text tables for has a text in English and in German: the keys its source passes
/// written out or held in a string constant, and the keys it builds from a name or a number. A missing one would
/// stand raw on the screen.
/// </summary>
public sealed partial class TextKeyTests
{
    private static readonly Dictionary<string, IReadOnlyDictionary<string, string>> tables = LocalizationFiles.LoadFolder(GameTexts.Folder)
        .ToDictionary(table => table.Key, table => (IReadOnlyDictionary<string, string>)table.Value);

    [Fact]
    public void Every_key_the_source_asks_for_has_a_text()
    {
        var sources = SourceScan.Sources();
        var constants = SourceScan.Constants(sources.Select(source => source.Text));
        var keyed = KeyParameters(sources.Select(source => source.Text));
        var asked = sources.SelectMany(source => AskedIn(source.Text, constants).Concat(PassedIn(source.Text, keyed, constants))
            .Select(key => (File: source.Name, Key: key))).ToList();

        Assert.Contains(asked, key => key.Key == "QUEST_TITLE");
        Assert.Contains(asked, key => key.Key == "QUESTS_UPGRADE_PRICE");
        Assert.Contains(asked, key => key.Key == "WARRIOR_UPGRADE_PRICE");
        Assert.Contains(asked, key => key.Key == "POPUP_NO_INTERNET_WOODPILE_TITLE");
        Assert.Contains(asked, key => key.Key == "???");
        Assert.Contains(asked, key => key.Key == "GRINDABLE_SEND");
        Assert.Contains(asked, key => key.Key == "GRINDBOSSES_TITLE");
        var missing = asked.SelectMany(key => Missing(key.Key).Select(language => $"{key.File}: {key.Key} ({language})")).Distinct().ToList();
        Assert.True(missing.Count == 0, "no text: " + string.Join(", ", missing));
    }

    public static TheoryData<string> BuiltKeys()
    {
        var keys = new TheoryData<string>();
        foreach (var n in Enumerable.Range(1, 13)) keys.Add("LOADING_TIP" + n);
        foreach (var n in Enumerable.Range(1, 19)) keys.Add("HOUSEUNLOCKS_" + n);
        foreach (var n in Enumerable.Range(1, 10)) keys.Add("GRINDABLE_BOSS_" + n);
        foreach (var n in Enumerable.Range(1, 27)) keys.Add("MAILBOX_LETTER_" + n);
        foreach (var n in Enumerable.Range(1, 7)) keys.Add("DRAGON_CUBE_" + n);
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

    /// <summary>The keys of the text calls whose keys are written out; a key held in a field or a variable is checked
    /// where the game builds it.</summary>
    private static IEnumerable<string> AskedIn(string source, IReadOnlyDictionary<string, List<string>> constants)
    {
        foreach (Match call in TextCall().Matches(source))
        {
            var arguments = SourceScan.Arguments(source, call.Index + call.Length);
            var keyed = call.Groups["popup"].Success ? 2 : 1;
            foreach (var argument in arguments.Take(keyed))
                foreach (var key in SourceScan.Literals(argument, constants).Where(name => KeyName().IsMatch(name)))
                    yield return key;
        }
    }

    /// <summary>The places of the key parameters of the source's own methods, by method name: the scenes hand their
    /// labels' keys through helpers like these.</summary>
    private static Dictionary<string, HashSet<int>> KeyParameters(IEnumerable<string> sources)
    {
        var places = new Dictionary<string, HashSet<int>>();
        foreach (Match declaration in sources.SelectMany(source => Declaration().Matches(source)))
        {
            var parameters = declaration.Groups["parameters"].Value.Split(',').Select(p => p.Trim()).ToList();
            var index = parameters.FindIndex(p => KeyParameter().IsMatch(p));
            if (index < 0) continue;
            var name = declaration.Groups["name"].Value;
            if (!places.TryGetValue(name, out var indices)) places[name] = indices = [];
            indices.Add(index);
        }
        return places;
    }

    /// <summary>The keys written out in the key places of calls to the methods that take one.</summary>
    private static IEnumerable<string> PassedIn(string source, Dictionary<string, HashSet<int>> keyed, IReadOnlyDictionary<string, List<string>> constants)
    {
        foreach (Match call in AnyCall().Matches(source))
        {
            if (!keyed.TryGetValue(call.Groups["name"].Value, out var indices)) continue;
            var arguments = SourceScan.Arguments(source, call.Index + call.Length);
            foreach (var index in indices.Where(index => index < arguments.Count))
                foreach (var key in SourceScan.Literals(arguments[index], constants).Where(name => KeyName().IsMatch(name)))
                    yield return key;
        }
    }

    [GeneratedRegex(@"\b(?<name>[A-Z]\w*)\((?<parameters>[^()]*\bstring (?:key|snippet)\b[^()]*)\)")]
    private static partial Regex Declaration();

    [GeneratedRegex(@"^string (?:key|snippet)\b")]
    private static partial Regex KeyParameter();

    [GeneratedRegex(@"\b(?<name>[A-Z]\w*)\(")]
    private static partial Regex AnyCall();

    [GeneratedRegex(@"(?:\bSetText|\bShowText|\bShowFor|\b(?:Localization|texts|Table)\.Get|(?<popup>\bShow\w+Popup|\bGained))\(")]
    private static partial Regex TextCall();

    /// <summary>Keys are written in capitals; a few passing messages are shown as they stand.</summary>
    [GeneratedRegex(@"^(?:[A-Z][A-Z0-9_]*|\?\?\?)$")]
    private static partial Regex KeyName();
}
