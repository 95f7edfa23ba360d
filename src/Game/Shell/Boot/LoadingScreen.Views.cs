/*
 * Shows how far the start has come and clears the boot screen away at its end. The connection
 * steps call OnProgress directly, and SceneChanger's event of the same name feeds it during the
 * loads, so both move the same chains. SceneChanger.OnLoadDone triggers Explode, which removes the
 * lock and status text and throws the chains aside before the doors open.
 */
using Brakka.Game.State;
using Brakka.Platform.Audio;
using Brakka.Platform.Localization;
using Brakka.Platform.Particles;
using Brakka.Platform.Tweening;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Shell.Boot;

// What the boot screen shows: the chains that fill with the progress, the status line, the version, the burst.
public partial class LoadingScreen
{
    private const float ChainShare = 0.73f;

    [Needed] public Image? chain1;
    [Needed] public Image? chain2;
    [Needed] public ParticleSystem? particles;
    [Needed] public Label? text;
    [Needed] public Label? versionTxt;

    private void OnProgress(float val)
    {
        // Full progress fills 0.73 of the image; Explode sets the remaining part when it fills the
        // chain to 1.
        if (chain1 is not null) chain1.FillAmount = val * ChainShare;
        if (chain2 is not null) chain2.FillAmount = val * ChainShare;
    }

    private void ShowText(TextKey key)
    {
        if (text is not null) text.Text = Services.Localization.Get(key);
    }

    private void ShowVersion(string version)
    {
        if (versionTxt is not null) versionTxt.Text = version;
    }

    private static void SetBusVolumes(BrakkaSaveGame save)
    {
        Audio.Bus("Music").Volume = save.MusicVolume;
        // One saved sound volume drives these four buses; only music has its own.
        foreach (var bus in new[] { "Sound", "BattleVoices", "ApartmentOrcs", "SceneOrcs" }) Audio.Bus(bus).Volume = save.SoundVolume;
    }

    private void Explode()
    {
        Destroy(text?.Transform.Parent?.GameObject);
        Destroy(orcLock);
        if (particles is not null)
        {
            particles.Stop(clear: true);
            particles.Simulate(particles.Duration);
            if (particles.Transform is RectTransform place) place.AnchoredPosition = default;
            particles.Emit(150);
        }
        foreach (var chain in new[] { chain1, chain2 })
        {
            // What shakes and slides is the group two levels above the chain's image. A missing
            // chain, or a group that is no RectTransform, is skipped and the other still flies.
            if (chain?.Transform.Parent?.Parent is not RectTransform group) continue;
            chain.FillAmount = 1;
            group.ShakeRotation(0.5f, 10, 40, 90, fadeOut: false);
            // Only X is tweened; the with expression keeps whatever Y the group has at that
            // moment.
            Tweens.To(group, () => group.AnchoredPosition.X, x => group.AnchoredPosition = group.AnchoredPosition with { X = x }, -700, 0.5f)
                .SetEase(Ease.OutQuad);
        }
        Audio.Play(SoundNames.Interface.explosion);
        Audio.Play(SoundNames.Interface.LockUnlocked);
    }
}
