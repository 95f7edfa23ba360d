/*
 * Ties the docked zeppelin's motion, sound and particles to the saved level: Start sets them going
 * and subscribes to level changes, and OnDestroy ends what Start began.
 */
using Brakka.Game.State;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;
using Brakka.Platform.Tweening;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Expedition;

/// <summary>The zeppelin at its dock in the village: it bobs in the wind, hums once it flies, and puffs on every build.</summary>
public class Zeppelin : Behaviour
{
    public const float BobTop = 4.7f;

    [Needed] public ParticleSystem? buildParticles;
    public SoundHandle sound;

    private Tween bob;

    protected override void Start()
    {
        if (globalVariables.save.ZeppelinLvl >= 9) sound = Audio.PlayAt(SoundNames.BattleSounds.ZeppelinLoop, Transform.Position);
        // Loops back and forth without end, so the tween stops only when OnDestroy kills it.
        bob = Transform.LocalMoveYTo(BobTop, 2).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);
        globalVariables.OnZeppelinLevelChanged += OnLevelChanged;
    }

    protected override void OnDestroy()
    {
        bob.Kill();
        // Below level 9 Start plays nothing and leaves the handle unset, so it is asked before it
        // is stopped.
        if (sound.IsPlaying) sound.Stop();
        globalVariables.OnZeppelinLevelChanged -= OnLevelChanged;
    }

    private void OnLevelChanged(int level)
    {
        buildParticles?.Play();
        if (level == ZeppelinPopup.EmbarkLevel) Audio.PlayAt(SoundNames.BattleSounds.ZeppelinLoop, Transform.Position);
    }
}
