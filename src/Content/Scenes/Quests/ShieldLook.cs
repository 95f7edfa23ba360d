using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Quests;

/// <summary>Keeps the hero's separate shield sprite on the shield of the pose his body shows.</summary>
public sealed class ShieldLook : Behaviour
{
    public SpriteRenderer? body;

    private SpriteRenderer? own;
    private SpriteDrawing? shownPose;

    protected override void LateUpdate() => Match();

    public void Match()
    {
        own ??= GetComponent<SpriteRenderer>();
        if (own is null || body is null || body.Sprite == shownPose) return;
        shownPose = body.Sprite;
        own.Sprite = shownPose is null ? null : Sprites.Find(HeroDrawings.ShieldFor(shownPose.Name));
    }
}
