/*
 * Keeps the volume sliders, the audio buses and the save in step. Start reads the sliders'
 * positions from the buses; from then on a slider change writes its value to the live bus, where
 * it is heard, and to the save.
 */
using Brakka.Game.Shell.View;
using Brakka.Game.State;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Shell.Settings;

/// <summary>The volume page: music and sound sliders, and the credits links of the voice artist and the music.</summary>
public class SettingsPopUp : Behaviour
{
    public static readonly IReadOnlyList<string> SoundBuses = ["Sound", "BattleVoices", "ApartmentOrcs", "SceneOrcs"];

    [Needed] public Slider? musicSlider;
    [Needed] public Slider? soundSlider;
    public string voicesAddress = "https://www.halvenmoor.com/credits/voices";
    public string musicAddress = "https://www.halvenmoor.com/credits/music";

    protected override void Start()
    {
        // Setting the value without notifying keeps this first fill from coming back as a user's
        // change and being written to the save.
        musicSlider?.SetValueWithoutNotify(Audio.Bus(AudioManager.MusicBus).Volume);
        soundSlider?.SetValueWithoutNotify(Audio.Bus("Sound").Volume);
    }

    public void ChangeMusicVolume(float val)
    {
        Audio.Bus(AudioManager.MusicBus).Volume = val;
        globalVariables.save.MusicVolume = val;
    }

    public void ChangedSoundVolume(float val)
    {
        // One slider drives all these buses with the same value, which is why Start can read
        // "Sound" alone.
        foreach (var bus in SoundBuses) Audio.Bus(bus).Volume = val;
        globalVariables.save.SoundVolume = val;
    }

    public void VoicesButtonPressed() => OpenCredit(voicesAddress);

    public void MusicButtonPressed() => OpenCredit(musicAddress);

    private static void OpenCredit(string address)
    {
        Audio.Play(SoundNames.Interface.InterfaceClick);
        WebLinks.Open(address);
    }
}
