/*
 * Keeps the hero's sprite in step with his movement and his bow. It runs in LateUpdate, so it
 * reads the states that the frame's Update calls have left.
 */
using Brakka.Content.Drawings;
using Brakka.Platform.Objects;
using Brakka.Platform.Platformer;
using Brakka.Platform.Rendering;
using Brakka.Platform.Timing;

namespace Brakka.Content.Scenes.Platformer;

/// <summary>Shows the hero's drawing for what he does: standing, running steps, in the air, or drawing the bow.</summary>
public sealed class HeroLook : Behaviour
{
    private const float StepSeconds = 0.13f;
    private float clock;

    public PlatformerCharacter? Character { get; set; }
    public Weapon? Bow { get; set; }
    public SpriteRenderer? Body { get; set; }

    protected override void LateUpdate()
    {
        if (Character is null || Body is null) return;
        clock += Time.DeltaTime;
        // Drawing the bow wins over movement. Steps alternate every 0.13 s: at clock 0.20 the
        // quotient is cut to 1, which is odd, so Run2 shows.
        var drawing = Bow is { State: WeaponState.DelayBeforeUse } ? PlatformerHeroDrawings.Draw : Character.MovementState switch
        {
            CharacterMovement.Walking => (int)(clock / StepSeconds) % 2 == 0 ? PlatformerHeroDrawings.Run1 : PlatformerHeroDrawings.Run2,
            CharacterMovement.Jumping or CharacterMovement.Falling => PlatformerHeroDrawings.Air,
            _ => PlatformerHeroDrawings.Idle,
        };
        // Comparing names first avoids a lookup and an assignment while the drawing stays the
        // same.
        if (Body.Sprite?.Name != drawing) Body.Sprite = Sprites.Get(drawing);
    }
}
