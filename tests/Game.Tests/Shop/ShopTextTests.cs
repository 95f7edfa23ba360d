/*
 * Checks that text keys put together at run time exist in both languages, since no literal in the
 * code names them whole. BuiltKeys yields two keys for each of 24 achievements, one per badge name
 * and two per offer, and the theory looks each up in the loaded tables.
 */
using Brakka.Content.Localization;
using Brakka.Game.Shop;
using Brakka.Platform.Localization;

namespace Brakka.Game.Tests.Shop;

/// <summary>The texts the shop's parts build from names and numbers exist in English and German.</summary>
public class ShopTextTests
{
    private static readonly IReadOnlyDictionary<string, IReadOnlyDictionary<string, string>> tables = LocalizationFiles.LoadFolder(GameTexts.Folder);

    public static TheoryData<string> BuiltKeys()
    {
        var keys = new TheoryData<string>();
        foreach (var n in Enumerable.Range(1, 24))
        {
            keys.Add($"ACHIEVEMENT_{n}_TITLE");
            keys.Add($"ACHIEVEMENT_{n}_DESCR");
        }
        // The enum member's name goes into the key unchanged, so renaming or adding a badge calls
        // for a matching text.
        foreach (var badge in Enum.GetNames<Badge.BADGENAME>()) keys.Add("POPUP_" + badge + "_DESCR");
        foreach (var offer in new[] { "GRIFFIN_HARZ", "GRIFFIN_BIGFIXWOOD", "GRIFFIN_BLOODLUST", "GRIFFIN_BIGWOODBOOST", "GRIFFIN_BIGAUTOTAP",
                     "MUSHROOM_BIGFIXCRYSTALS", "MUSHROOM_BLOODLUST", "MUSHROOM_BIGCRYSTALSBOOST", "MUSHROOM_BIGAUTOTAP" })
        {
            keys.Add("POPUP_" + offer + "_TITLE");
            keys.Add("POPUP_" + offer + "_DESCR");
        }
        return keys;
    }

    [Theory]
    [MemberData(nameof(BuiltKeys))]
    public void The_key_has_an_english_and_a_german_text(string key)
    {
        // The key is added to the failure message to show which language lacks it.
        Assert.True(tables["en"].ContainsKey(key), key + " (en)");
        Assert.True(tables["de"].ContainsKey(key), key + " (de)");
    }
}
