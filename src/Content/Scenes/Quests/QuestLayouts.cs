/*
 * Gathers the table-built quests into one list and looks them up by quest number. Each layout
 * lives in its own class under Layouts, so a new quest must also be entered here before Find can
 * return it.
 */
namespace Brakka.Content.Scenes.Quests;

/// <summary>
/// The chain quests built from layout tables, by number: 1 to 40 from the village, 41 to 48 from the crystal mines.
/// The landscape quests 22 to 25 are platformer levels with scenes of their own.
/// </summary>
public static class QuestLayouts
{
    /// <summary>
    /// These numbers are missing from All, so Find gives null for them; this list tells them apart
    /// from numbers that no quest has.
    /// </summary>
    public static readonly IReadOnlyList<int> PlatformerQuests = [22, 23, 24, 25];

    /// <summary>
    /// Position is not quest number: after quest 21 at index 20 comes quest 26 at index 21. Look
    /// quests up with Find.
    /// </summary>
    public static readonly IReadOnlyList<QuestLayout> All =
    [
        Layouts.Quest1.Layout,
        Layouts.Quest2.Layout,
        Layouts.Quest3.Layout,
        Layouts.Quest4.Layout,
        Layouts.Quest5.Layout,
        Layouts.Quest6.Layout,
        Layouts.Quest7.Layout,
        Layouts.Quest8.Layout,
        Layouts.Quest9.Layout,
        Layouts.Quest10.Layout,
        Layouts.Quest11.Layout,
        Layouts.Quest12.Layout,
        Layouts.Quest13.Layout,
        Layouts.Quest14.Layout,
        Layouts.Quest15.Layout,
        Layouts.Quest16.Layout,
        Layouts.Quest17.Layout,
        Layouts.Quest18.Layout,
        Layouts.Quest19.Layout,
        Layouts.Quest20.Layout,
        Layouts.Quest21.Layout,
        Layouts.Quest26.Layout,
        Layouts.Quest27.Layout,
        Layouts.Quest28.Layout,
        Layouts.Quest29.Layout,
        Layouts.Quest30.Layout,
        Layouts.Quest31.Layout,
        Layouts.Quest32.Layout,
        Layouts.Quest33.Layout,
        Layouts.Quest34.Layout,
        Layouts.Quest35.Layout,
        Layouts.Quest36.Layout,
        Layouts.Quest37.Layout,
        Layouts.Quest38.Layout,
        Layouts.Quest39.Layout,
        Layouts.Quest40.Layout,
        Layouts.Quest41.Layout,
        Layouts.Quest42.Layout,
        Layouts.Quest43.Layout,
        Layouts.Quest44.Layout,
        Layouts.Quest45.Layout,
        Layouts.Quest46.Layout,
        Layouts.Quest47.Layout,
        Layouts.Quest48.Layout,
    ];

    /// <summary>
    /// Goes by the layout's own Number and returns the first match, or null when there is none, as
    /// for 0 or 22.
    /// </summary>
    public static QuestLayout? Find(int number) => All.FirstOrDefault(layout => layout.Number == number);
}
