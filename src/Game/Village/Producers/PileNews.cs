using Brakka.Game.Shell.Popups;
using Brakka.Game.State.Numbers;
using Brakka.Platform.Audio;
using Brakka.Platform.Localization;

namespace Brakka.Game.Village.Producers;

/// <summary>The piles tell the player what they made while away, with a little fanfare.</summary>
internal static class PileNews
{
    public static void Gained(TextKey header, TextKey text, double gain)
    {
        TextPopup.instance?.ShowInformationPopup(header, text, null, NumberGenerator.ConvertToShortNumber(gain, false), "");
        Audio.Play(SoundNames.IndependentBattle.Success, delay: 0.1f);
    }
}
