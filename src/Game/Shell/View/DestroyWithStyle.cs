/*
 * Runs one coroutine from Start that waits out the life time, optionally blinks the sprite, then
 * destroys the object.
 */
using System.Collections;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Timing;

namespace Brakka.Game.Shell.View;

/// <summary>Removes its object after its life time, blinking out first when asked to.</summary>
public class DestroyWithStyle : Behaviour
{
    public float lifeTime = 4;
    public float additionalFadeTime = 2;
    public SpriteRenderer? sR;
    public bool doesBlink;
    public int amountOfBlinks = 9;

    protected override void Start() => StartRoutine(TheEffect());

    public IEnumerator TheEffect()
    {
        yield return new WaitForSeconds(lifeTime);
        if (doesBlink && amountOfBlinks > 0)
        {
            // Each blink is a hidden half and a shown half, so all blinks together fill
            // additionalFadeTime: 2 seconds over 9 blinks gives about 0.11 per half, and the
            // object goes after about 6 seconds.
            var half = additionalFadeTime / amountOfBlinks / 2;
            for (var i = 0; i < amountOfBlinks; i++)
            {
                SetShown(false);
                yield return new WaitForSeconds(half);
                SetShown(true);
                yield return new WaitForSeconds(half);
            }
        }
        Destroy(GameObject);
    }

    private void SetShown(bool shown)
    {
        if (sR is not null) sR.Enabled = shown;
    }
}
