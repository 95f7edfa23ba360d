using Brakka.Game;
using Brakka.Game.Shell.View;
using Brakka.Platform.Localization;
using Brakka.Platform.Objects;

namespace Brakka.Content.Scenes.Quests;

/// <summary>Shows "Quest N" in the player's language on the battle screen, or the name of a fight outside the chain.</summary>
public sealed class QuestTitleText : Behaviour
{
    public static TextKey NumberedKey => TextKeys.QUEST_TITLE;

    public int number;
    public TextKey key = NumberedKey;

    protected override void Start()
    {
        var title = GetComponent<LocalizedString>();
        if (key == NumberedKey) title?.SetText(NumberedKey, number.ToString(), "", "");
        else title?.SetText(key, "", "", "");
    }
}
