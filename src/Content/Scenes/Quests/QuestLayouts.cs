using Brakka.Content.Quests.Layouts;

namespace Brakka.Content.Quests;

/// <summary>The chain quests that have their scenes, by number.</summary>
public static class QuestLayouts
{
    public static readonly IReadOnlyList<QuestLayout> All = [Quest1.Layout, Quest2.Layout, Quest3.Layout, Quest4.Layout, Quest5.Layout];
}
