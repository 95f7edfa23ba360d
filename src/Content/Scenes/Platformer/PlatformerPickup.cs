/*
 * Applies its effects on the hero's touch, plays its sound and then removes itself, so it works
 * once.
 */
using Brakka.Game;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.Platformer;

namespace Brakka.Content.Scenes.Platformer;

/// <summary>Something the hero picks up by touching it: health back, points, or both.</summary>
public sealed class PlatformerPickup : Behaviour, ITriggerEnter2D
{
    public int Heal { get; set; }
    public int Points { get; set; }
    public SoundName Sound { get; set; } = SoundNames.BattleSounds.pickUpMeat;

    public void OnTriggerEnter2D(Collider2D other)
    {
        // Other bodies and a dead hero leave the item lying there.
        if (!other.GameObject.CompareTag("Player") || other.GameObject.GetComponent<Health>() is not { IsDead: false } health) return;
        // Zero means no such effect, so one class serves meat and mushrooms alike.
        if (Heal > 0) health.GetHealth(Heal, GameObject);
        if (Points != 0) PlatformerEvents.TriggerPoints(PointsMethod.Add, Points);
        Audio.PlayAt(Sound, Transform.Position);
        Destroy(GameObject);
    }
}
