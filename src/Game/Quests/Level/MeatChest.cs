/*
 * Opens once on a tap and leaves the throwing to a coroutine, which takes pieces from the shared
 * pool at the chest's position and lets each jump to a random spot on one landing height.
 */
using System.Collections;
using System.Numerics;
using Brakka.Game.Battle;
using Brakka.Game.Shell.Pools;
using Brakka.Platform.Animation;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;
using Brakka.Platform.Physics;
using Brakka.Platform.Timing;
using Brakka.Platform.Tweening;

namespace Brakka.Game.Quests.Level;

/// <summary>A chest that, tapped once, throws its meat pieces one after another onto the ground around it.</summary>
public class MeatChest : Behaviour
{
    public float maxDropDistanceLeft;
    public float maxDropDistanceRight;
    public int amount;
    public Transform? ground;
    public ParticleSystem? particle;
    public bool isActive = true;
    public bool isOpen;

    public void OnClick()
    {
        if (isOpen || !isActive) return;
        // Set before the coroutine starts, so a second tap can't throw the meat again.
        isOpen = true;
        GetComponent<Animator>()?.SetBool("isOpen", true);
        Audio.PlayOneShot(SoundNames.Interface.InterfaceClick);
        Audio.PlayAt(SoundNames.QuestMix3D.MeatChest, Transform.Position, pitch: 1);
        particle?.Stop();
        StartRoutine(StartSpawnMeat());
    }

    public void SetActive(bool val) => isActive = val;

    private IEnumerator StartSpawnMeat()
    {
        float startX = Transform.Position.X;
        float halfHeight = GetComponent<BoxCollider2D>() is { } box ? box.Size.Y * Transform.LossyScale.Y / 2 : 0;
        // Half the chest's scaled collider height lifts the landing above the ground's origin:
        // size 2 at scale 0.5 adds 0.5. Without a ground the chest's own height serves as the
        // base.
        float landing = (ground?.Position.Y ?? Transform.Position.Y) + halfHeight;
        for (var i = 0; i < amount; i++)
        {
            var meat = EasyObjectPool.instance?.GetObjectFromPool(BaseCharacter.MeatPool, Transform.Position, Quaternion.Identity, false);
            // Both distances are entered as positive numbers; 2 and 3 give offsets from -2 to 3.
            float offset = Platform.Hosting.Rand.Range(-maxDropDistanceLeft, maxDropDistanceRight);
            meat?.Transform.JumpTo(new Vector3(startX + offset, landing, 0), 5, 1, 0.5f);
            // Spaces the throws, so five pieces leave over about 0.4 seconds.
            yield return new WaitForSeconds(0.1f);
        }
    }
}
