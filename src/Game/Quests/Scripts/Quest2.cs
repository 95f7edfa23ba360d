namespace Brakka.Game.Quests.Scripts;

/// <summary>A quest that plays as the base does: its layout's music, intro and flag.</summary>
public class Quest2 : BaseQuest
{
}
