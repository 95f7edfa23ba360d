namespace Brakka.Game.Expedition;

/// <summary>The dragon's island: it only leads into the dragon's quest, which the player may accept or refuse.</summary>
public class ZeppelinQuestDragonIsland : ZeppelinIsland
{
    public const string Quest = "ZeppelinQuest_Dragon";

    public string GetQuest() => Quest;
}
