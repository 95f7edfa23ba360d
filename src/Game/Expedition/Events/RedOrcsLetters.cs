using Brakka.Platform.Localization;
namespace Brakka.Game.Expedition.Events;

/// <summary>
/// The red orcs' 27 letters: the quest level each waits for, how long after that it takes to arrive, and for the
/// seven mission letters the mission's scene and the meat it costs.
/// </summary>
public static class RedOrcsLetters
{
    public const int Count = 27;

    /// <summary>One letter: it arrives once the quest level reaches <see cref="QuestLevel"/>, <see cref="Delay"/> seconds later.</summary>
    public readonly record struct Letter(int Number, int QuestLevel, float Delay, string? Mission = null, int Meat = 0)
    {
        public TextKey TextKey => TextKey.Built("MAILBOX_LETTER_" + Number);
    }

    private const string MeatWagon = "Mission_MeatWagon";

    private static readonly Letter[] letters =
    [
        new(1, 9, 0),
        new(2, 10, 10, MeatWagon, 10),
        new(3, 10, 6),
        new(4, 12, 12),
        new(5, 14, 30, MeatWagon, 20),
        new(6, 14, 8),
        new(7, 14, 8),
        new(8, 18, 30),
        new(9, 20, 8, MeatWagon, 24),
        new(10, 20, 6),
        new(11, 20, 30),
        new(12, 22, 30),
        new(13, 23, 5),
        new(14, 23, 30),
        new(15, 26, 15),
        new(16, 30, 8, "Mission_SpookyQuest1", 30),
        new(17, 30, 6, "Mission_SpookyQuest2", 30),
        new(18, 34, 6),
        new(19, 34, 12),
        new(20, 34, 6),
        new(21, 34, 6),
        new(22, 37, 15),
        new(23, 38, 5, "Mission_SpookyQuest3", 30),
        new(24, 38, 5),
        new(25, 38, 5, "Mission_SpookyQuest4", 30),
        new(26, 39, 2),
        new(27, 39, 5),
    ];

    /// <summary>Letter <paramref name="number"/> (1 to 27).</summary>
    public static Letter Get(int number) => letters[Math.Clamp(number, 1, Count) - 1];

    /// <summary>The letter that follows the last delivered one, or none once the story is over.</summary>
    public static Letter? After(int delivered) => delivered is >= 0 and < Count ? letters[delivered] : null;
}
