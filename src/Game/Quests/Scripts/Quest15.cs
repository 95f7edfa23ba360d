using Brakka.Platform.Audio;
namespace Brakka.Game.Quests.Scripts;

/// <summary>The spooky theme; the meat chest's hint shows while the hero stands near it.</summary>
public class Quest15 : MusicQuest
{
    protected override SoundName StartTrack => QuestTracks.Spooky;

    public void ShowMeatChestText() => ShowText(TextKeys.QUEST15_TEXT1);

    public void HideMeatChestText() => ShowText(default);
}
