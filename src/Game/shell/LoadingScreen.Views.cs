using Brakka.Platform.Audio;

namespace Brakka;

// What the boot screen shows: the chains that fill with the progress, the status line, the version, the burst.
public partial class LoadingScreen
{
    private const float ChainShare = 0.73f;

    public float chainFill;
    public string statusText = "";
    public string versionText = "";

    private void OnProgress(float val) => chainFill = val * ChainShare;

    private void ShowText(string key) => statusText = Services.Localization.Get(key);

    private void ShowVersion(string text) => versionText = text;

    private static void SetBusVolumes(BrakkaSaveGame save)
    {
        Audio.Bus("Music").Volume = save.MusicVolume;
        foreach (var bus in new[] { "Sound", "BattleVoices", "ApartmentOrcs", "SceneOrcs" }) Audio.Bus(bus).Volume = save.SoundVolume;
    }

    private void Explode()
    {
        Destroy(statusPanel);
        Destroy(orcLock);
        chainFill = 1;
        Audio.Play("Interface", "explosion");
        Audio.Play("Interface", "LockUnlocked");
    }
}
