/*
 * Assembles the game's sound groups and registers them in the sound bank. Register runs one shared
 * registration object, whose action first registers the groups built here and then calls the other
 * sound classes. That order matters, because EnemySounds extends groups that come from this list.
 * Most groups merge arrays from several recipe classes, while spoken lines are made by Voices from
 * a pitch and a list of names.
 */
using Brakka.Platform.Audio;
using static Brakka.Content.Sounds.SoundKit;

namespace Brakka.Content.Sounds;

/// <summary>The sound groups of the game, registered in the sound bank at start-up.</summary>
public static class GameSounds
{
    /// <summary>
    /// The work sits in a lambda, so loading the class registers nothing; it happens through Run.
    /// </summary>
    private static readonly OnceForProcess registration = new(() =>
    {
        // These are registered without asking whether the name is taken, so they have to come
        // before EnemySounds, which does ask and which also extends "BattleSounds",
        // "QuestSpecific" and "Interface".
        foreach (var group in Groups()) SoundBank.Register(group);
        EnemySounds.Register();
        QuestLevelSounds.Register();
        RedOrcsSounds.Register();
        ZeppelinSounds.Register();
        ShopSounds.Register();
    });

    public static void Register() => registration.Run();

    private static IEnumerable<SoundGroup> Groups()
    {
        // Volume is set on the group, so one number balances the music tracks together against the
        // other sounds.
        yield return new SoundGroup("MainTheme", AudioManager.MusicBus, MusicTracks.All()) { Volume = 0.6f };
        yield return new SoundGroup("Interface", "Sound", InterfaceSounds.All().Concat(BattleSoundRecipes.Interface()).Concat(SquadSoundRecipes.Interface()).ToArray());
        yield return new SoundGroup("Objects", "Sound", [.. ObjectSounds.All(), .. SquadSoundRecipes.Objects()]);
        // Both beds loop, which is why they are wrapped as variations. The sine is passed to Bed
        // with length 0, as a layer without a duration of its own.
        yield return new SoundGroup("Ambient", "Sound",
            new SoundVariation(Bed("ambient_night", 2500, 4f, 0.05f, new SoundPart(Waveform.Sine, 3100, 0) { Volume = 0.02f, VibratoRate = 9, VibratoDepth = 0.05f })) { Loop = true },
            new SoundVariation(Bed("rainLoop", 9000, 3f, 0.18f)) { Loop = true });
        yield return new SoundGroup("BattleSounds", "Sound", [.. BattleSoundRecipes.Battle(), .. PlatformerSounds.Battle(), .. SquadSoundRecipes.Battle()]);
        // Groups from other classes are passed on from inside this iterator, so they too are in
        // the bank before EnemySounds checks for free names.
        foreach (var group in BattleSoundRecipes.Groups()) yield return group;
        foreach (var group in SquadSoundRecipes.Groups()) yield return group;
        yield return new SoundGroup("IndependentBattle", "Sound", Chime("Success", 0.09f, "C5", "E5", "G5", "C6"));
        // The array type is spelled out because the helpers return recipes; they must become
        // variations before Concat can join them with the platformer's.
        yield return new SoundGroup("QuestSpecific", "Sound", new SoundVariation[]
        {
            Chime("MeatWagonStart", 0.12f, "G4", "C5", "E5"), Thunder("lightning"),
            Grumble("TheMeat", 100, 3), Chime("MeatWagonWon", 0.14f, "C5", "E5", "G5", "C6", "E6"),
        }.Concat(PlatformerSounds.Quest()).ToArray());
        yield return PlatformerSounds.SkullMage();
        yield return Voices("OrcVoices", "Sound", 95, "MissMyHome", "AreYouPrepared", "GetToTheChopping", "ButWhatIsTree Really", "ItsAllAboutThatBase", "HomeSweetHome", "wehavetodonextquest", "questready");
        yield return Voices("Intro", "Sound", 85, "IntroPhrase1", "IntroPhrase2", "IntroPhrase3", "IntroPhrase4", "IntroPhrase5", "IntroPhrase6");
        yield return Voices("TimberBrosVoices", "SceneOrcs", 110, "TimberBros1", "TimberBros2", "TimberBros3", "TimberBros4");
        yield return Voices("Apartment", "ApartmentOrcs", 120, "Apartment1", "Apartment2", "Apartment3");
        yield return Voices("SpearLadyVoices", "BattleVoices", 210, "SpearLady1", "SpearLady2", "SpearLady3");
        yield return Voices("Elevator", "SceneOrcs", 100, "Elevator1", "Elevator2", "Elevator3");
        yield return Voices("Smith", "Sound", 80, "Smith1", "Smith2", "Smith3");
        yield return Voices("Smith_LAVA", "Sound", 75, "SmithLava1", "SmithLava2");
    }

    /// <summary>A lightning strike: a sharp crack that falls into a long low rumble.</summary>
    private static SoundRecipe Thunder(string name) => new(name,
        new SoundPart(Waveform.Noise, 6000, 0.25f) { EndFrequency = 1200, Volume = 0.55f, Envelope = Envelope.Pluck(0.22f) },
        new SoundPart(Waveform.Noise, 260, 2.2f) { Start = 0.08f, EndFrequency = 70, Volume = 0.45f, Envelope = new Envelope(0.15f, 1.2f, 0.3f, 0.8f) },
        new SoundPart(Waveform.Sine, 55, 1.8f) { Start = 0.1f, EndFrequency = 35, Volume = 0.35f, Envelope = new Envelope(0.2f, 1.0f, 0.3f, 0.6f), VibratoRate = 6, VibratoDepth = 0.15f });

    /// <summary>
    /// The third Grumble argument cycles through 3, 4, 5, 6 by position: the first line gets 3, the
    /// fourth 6 and the fifth 3 again. Reordering or inserting lines therefore changes how the
    /// later ones sound. At most two voices of a group sound at once.
    /// </summary>
    private static SoundGroup Voices(string group, string bus, float pitch, params string[] lines) =>
        new(group, bus, lines.Select((line, i) => (SoundVariation)Grumble(line, pitch, 3 + i % 4)).ToArray()) { MaxVoices = 2 };
}
