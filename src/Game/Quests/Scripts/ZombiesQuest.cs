/*
 * Offers the scene's events methods that switch the zombies and the caged spear lady between
 * modes. It keeps no record of what has run, so the order is up to those events.
 */
using Brakka.Game.Battle.Enemies;
using Brakka.Game.Battle.Squad;
using Brakka.Platform.Animation;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Quests.Scripts;

/// <summary>The zombie knights around the spear lady's cage, and the cage itself: bound to the scene's events.</summary>
public class ZombiesQuest : Behaviour
{
    [Needed] public KnightEnemy[] zombies = [];
    [Needed] public SpearLady? spearLady;
    [Needed] public Animator? cageAnimator;

    public void NothingZombies()
    {
        foreach (var zombie in zombies) zombie?.ZombieNothing();
    }

    public void AwakeZombies()
    {
        foreach (var zombie in zombies) zombie?.ZombieAwake();
        // One sound for the whole group, played from this object's position.
        Audio.PlayAt(SoundNames.QuestMix3D.ZombieSuffers1, Transform.Position);
    }

    public void IdleZombies()
    {
        foreach (var zombie in zombies) zombie?.ResetToIdle();
    }

    public void SpearLadyAwake() => spearLady?.SetAwakeMode();

    public void SprengCage()
    {
        // The name must match the parameter in the cage's animator.
        cageAnimator?.SetBool("isOpen", true);
        spearLady?.ResetToIdle();
        // Passes false, where QuestSquad.Spawn passes true for members of the saved squad.
        spearLady?.ApplySquad(false);
    }
}
