using System.Text.RegularExpressions;

namespace Brakka.Game.Online.Chat;

/// <summary>
/// Keeps a chat line civil: swear words and web addresses masked, shouting in capitals turned down, long runs of
/// punctuation cut to three. Lines are filtered as they are sent and again as they arrive, so a client that skips
/// the filter changes nothing on its readers' screens.
/// </summary>
public static partial class ChatFilter
{
    public const int CapitalsFrom = 6;
    public const double CapitalsShare = 0.7;
    public const int PunctuationRun = 3;

    public static string ReplaceAll(string text)
    {
        // Runs are cut first, so the masks that follow keep their length.
        var filtered = PunctuationRuns().Replace(text, match => match.Value[..PunctuationRun]);
        filtered = SwearWord().Replace(filtered, Mask);
        filtered = WebAddress().Replace(filtered, Mask);
        return Shouted(filtered) ? filtered[..1] + filtered[1..].ToLowerInvariant() : filtered;
    }

    private static string Mask(Match match) => new('*', match.Length);

    private static bool Shouted(string text)
    {
        int letters = 0, capitals = 0;
        foreach (var c in text)
        {
            if (!char.IsLetter(c)) continue;
            letters++;
            if (char.IsUpper(c)) capitals++;
        }
        return letters >= CapitalsFrom && capitals >= letters * CapitalsShare;
    }

    [GeneratedRegex(@"\b(?:fuck\w*|shit(?:s|ty|head)?|bitch(?:es)?|cunts?|assholes?|bastards?|dickheads?|wankers?|whores?|sluts?|schei(?:ß|ss)e?\w*|arschl[oö]ch(?:er)?|fotzen?|hurensohn|wichser|schlampen?)\b",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex SwearWord();

    [GeneratedRegex(@"\b(?:https?://|www\.)\S+|\b[a-z0-9-]+(?:\.[a-z0-9-]+)*\.(?:com|net|org|info|biz|io|gg|xyz|ru|de|co|me|tv|ly|app|shop|online|site)\b(?:/\S*)?",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex WebAddress();

    // Not the mask's own stars: a line filtered once comes through a second filtering unchanged.
    [GeneratedRegex(@"([\p{P}\p{S}-[*]])\1{3,}", RegexOptions.CultureInvariant)]
    private static partial Regex PunctuationRuns();
}
