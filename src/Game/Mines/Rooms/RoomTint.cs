using Brakka.Platform.Materials;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Tweening;

namespace Brakka.Game.Mines.Rooms;

/// <summary>The colour a room object's drawing is tinted with, and the endless pulse that says it is ready.</summary>
public static class RoomTint
{
    public static void Set(SpriteRenderer? renderer, Color tint) => renderer?.Material.SetColor(MaterialProperty.Tint, tint);

    public static Color Get(SpriteRenderer? renderer) => renderer?.Material.GetColor(MaterialProperty.Tint) ?? Color.White;

    public static Tween Pulse(EngineObject owner, SpriteRenderer? renderer, Color from, Color to, float seconds) =>
        Tweens.Value(owner, from, to, seconds, tint => Set(renderer, tint)).SetLoops(-1, LoopType.Yoyo);
}
