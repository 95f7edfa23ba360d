using System.Globalization;

namespace Brakka.Game.Online.Chat;

/// <summary>
/// The five fields of a chat message: text, badge, send time, the sender's UTC offset in minutes, and the sender's
/// player id. The time is written in the invariant round-trip form, so every reader can parse it whatever their
/// culture; an older client's culture form is still read. What came from another player is checked before it is
/// shown: a badge must be one of the badge keys, an id must have the server's form.
/// </summary>
public static class ChatMessageFields
{
    public const string Unknown = "??:??";
    public const string VipBadge = "BADGE_VIP";

    public static readonly IReadOnlySet<string> BadgeKeys = new HashSet<string>(StringComparer.Ordinal)
    {
        "BADGE_OWNER", "BADGE_ROOKIE", "BADGE_GOLDAXE", "BADGE_HUMANKING", "BADGE_LADY", "BADGE_DOGGY", "BADGE_RANK100", "BADGE_RANK50",
        "BADGE_RANK10", "BADGE_ENGINEER", "BADGE_ZEPPELINRANK10", "BADGE_ZEPPELINRANK50", "BADGE_ZEPPELINRANK100", "BADGE_SHAMAN",
        VipBadge, "BADGE_MINERGREEN", "BADGE_MINERRED", "BADGE_GOBLIN", "BADGE_MOSIS", "BADGE_PLATINAXE", "BADGE_DIAMONDAXE",
        "BADGE_GRIFFIN", "BADGE_ALLY", "BADGE_OGRE", "BADGE_DONKEY", "BADGE_DRAGONRANK10", "BADGE_DRAGONRANK50", "BADGE_DRAGONRANK100",
    };

    public static string[] Write(string text, string badge, DateTime localTime, int utcOffsetMinutes, string playerId) =>
    [
        text,
        badge,
        DateTime.SpecifyKind(localTime, DateTimeKind.Unspecified).ToString("o", CultureInfo.InvariantCulture),
        utcOffsetMinutes.ToString(CultureInfo.InvariantCulture),
        playerId,
    ];

    /// <summary>
    /// The send time on the reader's clock in the reader's short time form; the reader's own local time when the
    /// time does not parse; "??:??" without a time or an offset.
    /// </summary>
    public static string ReaderTime(IReadOnlyList<string> fields, int readerOffsetMinutes, CultureInfo readerCulture, DateTime readerNow)
    {
        if (fields.Count < 4 || fields[2].Length == 0 || fields[3].Length == 0
            || !int.TryParse(fields[3], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var senderOffset)) return Unknown;
        var sent = ParseTime(fields[2], readerCulture);
        var shown = sent?.AddMinutes(readerOffsetMinutes - senderOffset) ?? readerNow;
        return shown.ToString("t", readerCulture);
    }

    /// <summary>A badge key as sent, or the rookie badge for anything else; a VIP badge keeps only its level digits.</summary>
    public static string Badge(IReadOnlyList<string> fields)
    {
        var badge = fields.Count > 1 ? fields[1] : "";
        if (badge.StartsWith(VipBadge, StringComparison.Ordinal) && badge.Length > VipBadge.Length && badge.Length <= VipBadge.Length + 4
            && badge.AsSpan(VipBadge.Length).IndexOfAnyExceptInRange('0', '9') < 0) return badge;
        return BadgeKeys.Contains(badge) && badge != VipBadge ? badge : "BADGE_ROOKIE";
    }

    /// <summary>The sender's player id when it has the server's form (16 URL-safe Base64 characters), else null.</summary>
    public static string? PlayerId(IReadOnlyList<string> fields) =>
        fields.Count > 4 && fields[4].Length == 16 && fields[4].All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_') ? fields[4] : null;

    private static DateTime? ParseTime(string text, CultureInfo culture)
    {
        if (DateTime.TryParseExact(text, "o", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var exact)) return exact;
        return DateTime.TryParse(text, culture, DateTimeStyles.None, out var local) ? local : null;
    }
}
