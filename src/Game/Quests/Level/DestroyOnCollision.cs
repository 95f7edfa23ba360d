/*
 * Breaks once on the hero's first entry, playing its sounds, destroying itself or its parent, and
 * passing on quest progress.
 */
using Brakka.Game.Battle;
using Brakka.Game.State;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;

namespace Brakka.Game.Quests.Level;

/// <summary>Something the hero breaks by walking into it; it may raise the quest level to a set value.</summary>
public class DestroyOnCollision : Behaviour, ITriggerEnter2D
{
    public int increaseQuestProgress;
    public bool destroyParentInstead;

    private bool broken;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (broken || !other.Exists() || !other.CompareTag(OrcWarrior.PlayerTag)) return;
        // Set before anything else, so a further entry can't repeat the sounds or the progress.
        broken = true;
        Audio.PlayOneShot(SoundNames.Interface.Treehacking);
        Audio.Play(SoundNames.IndependentBattle.Success, delay: 0.6f);
        var target = destroyParentInstead && Transform.Parent is { } parent ? parent.GameObject : GameObject;
        Destroy(target);
        // The larger value wins, so progress is never lowered: a set value of 10 at level 12
        // passes 12.
        if (increaseQuestProgress > 0) globalVariables.ChangeQuestLvl(Math.Max(increaseQuestProgress, globalVariables.save.QuestsLvl));
    }
}
