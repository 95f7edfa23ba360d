using Brakka.Platform.Audio;
namespace Brakka.Game.Quests.Scripts;

/// <summary>A quest script whose scene starts with its own track.</summary>
public abstract class MusicQuest : BaseQuest
{
    public override bool PlaysOwnMusic => true;

    protected abstract SoundName StartTrack { get; }

    protected override void Start()
    {
        base.Start();
        PlayMusic(StartTrack);
    }
}
