/*
 * Checks how a .NET culture becomes a game language code. Region and script fall away, so "de-AT"
 * gives "de" and "zh-Hans" gives "zh"; "nb" becomes "no", and languages the game lacks, such as
 * Hungarian, give "en".
 */
using System.Globalization;
using Brakka.Game.Shell.Settings;

namespace Brakka.Game.Tests.Shell.Settings;

public class SystemLanguageTests
{
    [Theory]
    [InlineData("de-DE", "de")]
    [InlineData("de-AT", "de")]
    [InlineData("zh-Hans", "zh")]
    [InlineData("zh-TW", "zh")]
    [InlineData("nb-NO", "no")]
    [InlineData("pt-BR", "pt")]
    [InlineData("tr-TR", "tr")]
    [InlineData("hu-HU", "en")]
    [InlineData("ja-JP", "en")]
    [InlineData("", "en")]
    public void The_device_language_maps_to_a_game_language(string culture, string language) =>
        Assert.Equal(language, SystemLanguages.GameLanguage(CultureInfo.GetCultureInfo(culture)));
}
