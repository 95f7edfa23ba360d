/*
 * Adds an on-screen health bar, a camera target and a death sound to the base health. Each change
 * of health goes through the base first and then through ShowHealth, which redraws the bar from
 * the current value.
 */
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.Platformer;
using Brakka.Platform.UI;

namespace Brakka.Game.Battle.Platformer;

/// <summary>The orc archer of the platformer levels: his health shows on the interface and the camera keeps him in view.</summary>
public class PlatformerOrcArcher : Health
{
    public GameObject? arrow;
    public ProgressBar? bar;

    protected override void Awake()
    {
        base.Awake();
        // The bar is found by tag in the scene, and without one the archer works the same, since
        // ShowHealth skips a null bar.
        bar = GameObject.FindWithTag("PlatformArcherHPBar")?.GetComponent<ProgressBar>();
    }

    protected override void Initialization()
    {
        base.Initialization();
        ShowHealth();
        LevelManager.Instance?.CameraController?.AddCameraTarget(Transform, 1, 1, 0);
    }

    public override void Damage(int damage, GameObject? instigator, float flickerDuration, float invincibilityDuration)
    {
        base.Damage(damage, instigator, flickerDuration, invincibilityDuration);
        // Must follow the base call, or the bar would show the health from before the hit.
        ShowHealth();
    }

    public override void GetHealth(int health, GameObject? instigator)
    {
        base.GetHealth(health, instigator);
        ShowHealth();
    }

    public override void Kill()
    {
        base.Kill();
        Animator?.SetBool("Dead", true);
        Audio.PlayAt(SoundNames.QuestSpecific.PlatformDeath, Transform.Position);
    }

    public void DisabbleArrow() => arrow?.SetActive(false);

    public void EnableArrow() => arrow?.SetActive(true);

    /// <summary>
    /// The cast avoids integer division: 3 of 4 gives 0.75 rather than 0. An initial health of 0
    /// shows an empty bar instead of dividing by zero.
    /// </summary>
    private void ShowHealth() => bar?.SetValue(InitialHealth == 0 ? 0 : CurrentHealth / (float)InitialHealth);
}
