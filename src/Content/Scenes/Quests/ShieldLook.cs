using Brakka.Content.Drawings.Quests;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Wiring;

namespace Brakka.Content.Scenes.Quests;

/// <summary>Keeps the hero's separate shield sprite on the shield of the pose his body shows.</summary>
public sealed class ShieldLook : Behaviour
{
    [Needed] public SpriteRenderer? body;

    private SpriteRenderer? own;
    private SpriteDrawing? shownPose;
    private SpriteDrawing? shownShield;
    private Dictionary<SpriteDrawing, SpriteDrawing>? shields;

    protected override void LateUpdate() => Match();

    public void Match()
    {
        own ??= GetComponent<SpriteRenderer>();
        // The forged shield's replacer also writes this renderer, so a changed sprite is put back too.
        if (own is null || body is null || (body.Sprite == shownPose && own.Sprite == shownShield)) return;
        shownPose = body.Sprite;
        shownShield = shownPose is null ? null : ShieldFor(shownPose);
        own.Sprite = shownShield;
    }

    // Looked up once a pose, as the hero changes pose every few frames in a fight.
    private SpriteDrawing? ShieldFor(SpriteDrawing pose)
    {
        shields ??= new Dictionary<SpriteDrawing, SpriteDrawing>();
        if (shields.TryGetValue(pose, out var known)) return known;
        var shield = Sprites.Find(HeroDrawings.ShieldFor(pose.Name));
        if (shield is not null) shields[pose] = shield;
        return shield;
    }
}
