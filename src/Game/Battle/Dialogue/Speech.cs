using System.Collections;
using Brakka.Platform.Audio;
using Brakka.Platform.Rendering;
using Brakka.Platform.Services;
using Brakka.Platform.Timing;

namespace Brakka.Game.Battle.Dialogue;

/// <summary>A boss's spoken introduction: after a second, each step grumbles and shows its text, then the bubble empties.</summary>
public static class Speech
{
    public const int LineLength = 28;

    public static IEnumerator Run(TextRenderer? speech, IReadOnlyList<SpeechStep> steps, Action<SpeechStep> grumble)
    {
        yield return new WaitForSeconds(1);
        foreach (var step in steps)
        {
            grumble(step);
            if (step.Key is not null && speech is not null) speech.Text = Wrap(AppServices.Current.Localization.Get(step.Key.Value));
            yield return new WaitForSeconds(step.Wait);
        }
        if (speech is not null) speech.Text = "";
        yield return null;
    }

    /// <summary>Breaks a text into lines of about <see cref="LineLength"/> characters at its spaces, so the bubble stays narrow.</summary>
    public static string Wrap(string text)
    {
        var lines = new List<string>();
        var line = "";
        foreach (var word in text.Split(' '))
        {
            if (line.Length > 0 && line.Length + 1 + word.Length > LineLength)
            {
                lines.Add(line);
                line = word;
            }
            else line = line.Length == 0 ? word : line + " " + word;
        }
        lines.Add(line);
        return string.Join('\n', lines);
    }

    /// <summary>One grumble, not positional, at a pitch drawn from the range.</summary>
    public static void Grumble(float minPitch, float maxPitch) =>
        Audio.Play(SoundNames.Grummel.Group, pitch: Platform.Hosting.Rand.Range(minPitch, maxPitch));
}
