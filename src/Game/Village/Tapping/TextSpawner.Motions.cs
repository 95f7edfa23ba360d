/*
 * Animates a floating number and returns the movement tween, whose completion Spawn uses to land
 * the amount. StartMotion sends damage numbers to Jump and the others through the RiseOf table;
 * the fade runs beside the movement and doesn't decide the landing.
 */
using System.Numerics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Rendering;
using Brakka.Platform.Tweening;

namespace Brakka.Game.Village.Tapping;

// How each kind of number moves and fades, relative to where it was spawned.
public partial class TextSpawner
{
    /// <summary>
    /// Both delays count from the spawn: a BASIC number moves from 0.12 to 0.47 seconds and fades
    /// from 0.3 to 0.4.
    /// </summary>
    private readonly record struct Rise(float FadeDelay, float FadeTime, float Height, float Delay, float Duration, Ease Ease);

    private static Rise RiseOf(TweenType type) => type switch
    {
        TweenType.WOODPILE => new Rise(0.7f, 0.3f, 7f, 0.3f, 1.0f, Ease.Linear),
        TweenType.AXEBROS => new Rise(0.7f, 0.3f, 4.7f, 0.3f, 0.35f, Ease.Linear),
        TweenType.SPEARIMPACT => new Rise(1.5f, 0.3f, 7f, 1.1f, 2.0f, Ease.Linear),
        TweenType.CRYSTAL => new Rise(0.3f, 0.1f, 4.2f, 0.12f, 0.35f, Ease.OutQuad),
        TweenType.CRYSTALSILO => new Rise(0.7f, 0.3f, 2f, 0.3f, 0.35f, Ease.Linear),
        _ => new Rise(0.3f, 0.1f, 2.6f, 0.12f, 0.35f, Ease.OutQuad),
    };

    private Tween StartMotion(TweenType type, int negative)
    {
        if (type is TweenType.DAMAGE or TweenType.DAMAGE_ENEMY) return Jump(type, negative);
        var rise = RiseOf(type);
        text?.FadeTo(0, rise.FadeTime).SetDelay(rise.FadeDelay);
        tween = Transform.MoveBy(new Vector3(0, rise.Height, 0), rise.Duration).SetDelay(rise.Delay).SetEase(rise.Ease);
        return tween.Value;
    }

    private Tween Jump(TweenType type, int negative)
    {
        // Spawn passes -1 for zero or less, so those turn red; DAMAGE_ENEMY keeps its colour.
        if (type == TweenType.DAMAGE && text is not null) text.Color = negative == -1 ? Color.Red : Color.Green;
        text?.FadeTo(0, 0.1f).SetDelay(0.8f);
        var start = Transform.Position;
        var end = new Vector3(start.X + Rand.Range(-2f, 1f), start.Y + Rand.Range(-1f, 0.5f), 0);
        float height = type == TweenType.DAMAGE ? Rand.Range(3f, 4f) : Rand.Range(3f, 4.5f);
        // Lasts 1 second, while the fade ends at 0.9, so the number is invisible before it lands.
        sequence = Transform.JumpTo(end, height, 1, 1.0f).SetEase(Ease.Linear);
        return sequence.Value;
    }
}
