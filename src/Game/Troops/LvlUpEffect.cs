using Brakka.Game.Shell.Popups;
using Brakka.Game.Village.Cameras;
using Brakka.Platform.Audio;
using Brakka.Platform.CameraControl;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;
using Brakka.Platform.Timing;

namespace Brakka.Game.Troops;

/// <summary>
/// A building's level-up show: the camera turns to the building, a second later the level-up sound and a burst
/// of particles, then the upgrade sound; after another second the camera goes back, and panning returns a
/// second after that.
/// </summary>
public class LvlUpEffect : Behaviour, ILevelUpShow
{
    private const int Particles = 30;

    public SoundName lvlUpSound = SoundNames.Interface.LvlUpSound;
    public SoundName upgradeSound = SoundNames.Interface.UpgradeForged;

    private ParticleSystem? particles;
    private CameraController2D? cam;
    private PanAndZoom? pan;
    private DelayedCall? show;

    protected override void Awake()
    {
        particles = GetComponentInChildren<ParticleSystem>(includeInactive: true);
        FindCamera();
    }

    public void PlaySoundAndEffect()
    {
        FindCamera();
        if (cam is null || pan is null) return;
        var (controller, panning) = (cam, pan);
        show?.Kill();
        CameraFocus.Take(controller, panning, Transform);
        show = Delayed.Call(this, 1, () =>
        {
            Audio.Play(lvlUpSound);
            Audio.Play(upgradeSound, delay: 1);
            particles?.Emit(Particles);
            show = Delayed.Call(this, 1, () =>
            {
                controller.RemoveCameraTarget(Transform);
                CameraFocus.SetPanTargetHorizontal(controller, panning, 1);
                show = Delayed.Call(this, 1, () => CameraFocus.ReenablePan(panning));
            });
        });
    }

    private void FindCamera()
    {
        cam ??= CameraFocus.Controller;
        pan ??= CameraFocus.Pan;
    }
}
