using Brakka.Game.Battle.Squad;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Quests.Scripts;

/// <summary>The graveyard where the dead keep the spear lady caged: the spooky theme, and her lines in the second cinematic.</summary>
public class Quest10 : MusicQuest
{
    [Needed] public SpearLady? spearlady;

    protected override SoundName StartTrack => QuestTracks.Spooky;

    protected override void Start()
    {
        base.Start();
        spearlady?.SetCagedMode();
    }

    public void Cinematic2Started()
    {
        var at = Camera.Main?.Transform.Position ?? Transform.Position;
        Audio.PlayAt(SoundNames.QuestMix3D.spearLadyIntro1, at, delay: 1.2f);
        Audio.PlayAt(SoundNames.QuestMix3D.spearLadyIntro2, at, delay: 15);
    }
}
