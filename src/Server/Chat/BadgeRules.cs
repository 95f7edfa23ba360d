namespace Brakka.Server.Chat;

/// <summary>Which badge key a sender may carry; anything else is delivered as the rookie badge.</summary>
public static class BadgeRules
{
    public const string Rookie = "BADGE_ROOKIE";
    public const string Vip = "BADGE_VIP";
    public const string Owner = "BADGE_OWNER";

    public static readonly string[] Keys =
    [
        Owner, Rookie, "BADGE_GOLDAXE", "BADGE_HUMANKING", "BADGE_LADY", "BADGE_DOGGY", "BADGE_RANK100", "BADGE_RANK50",
        "BADGE_RANK10", "BADGE_ENGINEER", "BADGE_ZEPPELINRANK10", "BADGE_ZEPPELINRANK50", "BADGE_ZEPPELINRANK100", "BADGE_SHAMAN",
        Vip, "BADGE_MINERGREEN", "BADGE_MINERRED", "BADGE_GOBLIN", "BADGE_MOSIS", "BADGE_PLATINAXE", "BADGE_DIAMONDAXE",
        "BADGE_GRIFFIN", "BADGE_ALLY", "BADGE_OGRE", "BADGE_DONKEY", "BADGE_DRAGONRANK10", "BADGE_DRAGONRANK50", "BADGE_DRAGONRANK100",
    ];

    private static readonly int[] VipThresholds = [250, 850, 1800, 3800, 5800, 6800, 10000, 13000, 15000, 18000];

    /// <summary>The rank badges, with the board and the rank they need.</summary>
    public static readonly Dictionary<string, (string Board, int Tier)> RankBadges = new()
    {
        ["BADGE_RANK10"] = (Leaderboards.Boards.Main, 10),
        ["BADGE_RANK50"] = (Leaderboards.Boards.Main, 50),
        ["BADGE_RANK100"] = (Leaderboards.Boards.Main, 100),
        ["BADGE_ZEPPELINRANK10"] = (Leaderboards.Boards.Exploration, 10),
        ["BADGE_ZEPPELINRANK50"] = (Leaderboards.Boards.Exploration, 50),
        ["BADGE_ZEPPELINRANK100"] = (Leaderboards.Boards.Exploration, 100),
        ["BADGE_DRAGONRANK10"] = (Leaderboards.Boards.Dragon, 10),
        ["BADGE_DRAGONRANK50"] = (Leaderboards.Boards.Dragon, 50),
        ["BADGE_DRAGONRANK100"] = (Leaderboards.Boards.Dragon, 100),
    };

    /// <summary>The VIP level of a VIP score (with the gold axe's 500 added by the caller): thresholds reached, 0 to 10.</summary>
    public static int VipLevel(int vipScore) => vipScore < VipThresholds[0] ? 0 : VipThresholds.Count(t => vipScore >= t);

    /// <summary>Splits "BADGE_VIP" followed by decimal digits; null for any other text.</summary>
    public static int? VipBadgeLevel(string badge)
    {
        if (!badge.StartsWith(Vip, StringComparison.Ordinal) || badge.Length == Vip.Length || badge.Length > Vip.Length + 2) return null;
        var digits = badge[Vip.Length..];
        return digits.All(char.IsAsciiDigit) ? int.Parse(digits, System.Globalization.CultureInfo.InvariantCulture) : null;
    }
}
