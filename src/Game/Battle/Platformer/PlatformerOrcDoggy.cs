using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.Platformer;

namespace Brakka.Game.Battle.Platformer;

/// <summary>The orc's dog in the platformer levels: the camera keeps him in view, and he explodes when he dies.</summary>
public class PlatformerOrcDoggy : Behaviour
{
    public Health? health;

    protected override void Awake() => health = GetComponent<Health>();

    protected override void Start()
    {
        LevelManager.Instance?.CameraController?.AddCameraTarget(Transform, 1, 1, 0);
        if (health is not null) health.OnDeath += OnDeath;
    }

    protected override void OnDestroy()
    {
        if (health is not null) health.OnDeath -= OnDeath;
    }

    public void OnDeath() => Audio.PlayAt(SoundNames.Interface.explosion, Transform.Position);
}
