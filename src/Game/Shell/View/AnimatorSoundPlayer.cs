using Brakka.Platform.Audio;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Objects;

namespace Brakka.Game.Shell.View;

/// <summary>Plays sounds named by animation events: "group/variation", at the event's volume.</summary>
public class AnimatorSoundPlayer : Behaviour
{
    public Transform? transformToPlaySound;

    /// <summary>The form an animation event calls, which carries the text alone: full volume.</summary>
    public void AnimatorPlaySound(string text) => AnimatorPlaySound(text, 1);

    public void AnimatorPlaySound(string text, float volume)
    {
        var parts = text.Split('/');
        if (parts.Length < 2)
        {
            Log.Error("Animation Event parameter invalid, / required for separating soundgroup and sound " + Name);
            return;
        }
        var at = transformToPlaySound ?? Transform;
        Audio.PlayAt(SoundName.Built(parts[0], parts[1]), at.Position, volume);
    }
}
