using Brakka.Platform.Objects;

namespace Brakka.Content.Quests;

/// <summary>Shows "Quest N" in the player's language on the battle screen.</summary>
public sealed class QuestTitleText : Behaviour
{
    public int number;

    protected override void Start() => GetComponent<LocalizedString>()?.SetText("QUEST_TITLE", number.ToString(), "", "");
}
