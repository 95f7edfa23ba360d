/*
 * Lets one touch from the hero or an arrow open all wired doors. The trigger collider doubles as
 * the record of the pull: while the field holds it the lever can be used, and a lever with no
 * BoxCollider2D never reacts.
 */
using Brakka.Game.Battle;
using Brakka.Platform.Animation;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Quests.Level;

/// <summary>A lever that the hero or an arrow pulls once; it opens the doors it is wired to.</summary>
public class SC_Lever : Behaviour, ITriggerEnter2D
{
    public const string ArrowTag = "Arrow";

    [Needed] public Animator[] doors = [];
    public Animator? ownAnim;
    public BoxCollider2D? triggerArea;

    protected override void Awake()
    {
        ownAnim = GetComponent<Animator>();
        triggerArea = GetComponent<BoxCollider2D>();
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.Exists() || !(other.CompareTag(OrcWarrior.PlayerTag) || other.CompareTag(ArrowTag))) return;
        if (triggerArea is null) return;
        ownAnim?.SetBool("open", true);
        Audio.PlayAt(SoundNames.Objects.lever, Transform.Position);
        Audio.PlayAt(SoundNames.Objects.DoorOpen, Transform.Position, delay: 1);
        foreach (var door in doors) door?.SetBool("open", true);
        // Clearing the field as well makes the guard above turn back any later contact, whether or
        // not the collider is already gone.
        Destroy(triggerArea);
        triggerArea = null;
    }
}
