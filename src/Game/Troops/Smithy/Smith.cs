using System.Collections;
using Brakka.Game.State;
using Brakka.Platform.Audio;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;
using Brakka.Platform.Timing;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Troops.Smithy;

/// <summary>The smith by his anvil: his hammer strikes sound and spark, and now and then he says a line while the village orcs are quiet.</summary>
public class Smith : Behaviour
{
    public const int SparksPerStrike = 15;
    public const int LavaLinesFromQuest = 12;

    [Needed] public ParticleSystem? particle;

    /// <summary>Called by the strike frame of the hammer animation.</summary>
    public void HammerEffect()
    {
        if (particle?.Transform.Parent is not { } sparks || !sparks.GameObject.ActiveSelf) return;
        Audio.PlayAt(SoundNames.Objects.hammerHit, Transform.Position, 1, Rand.Range(0.7f, 1.2f));
        particle.Emit(SparksPerStrike);
    }

    /// <summary>Called by the smith's animation once he starts working; every call starts one more voice loop.</summary>
    public void Activate() => StartRoutine(PlayRandomOrcVoice());

    public IEnumerator PlayRandomOrcVoice()
    {
        while (true)
        {
            yield return WaitForSeconds.Reused(Rand.Range(5f, 15f));
            var group = globalVariables.save.QuestsLvl < LavaLinesFromQuest || Rand.Range(0, 2) == 0 ? SoundNames.Smith.Group : SoundNames.Smith_LAVA.Group;
            if (!Audio.Bus("SceneOrcs").IsAnythingPlaying)
                yield return Audio.PlayAt(group, Transform.Position).Finished;
        }
    }
}
