using Brakka.Platform.Localization;
namespace Brakka.Game.Battle.Dialogue;

/// <summary>
/// One step of a boss's spoken introduction: the text shown (none keeps the last), a loop of grumbles at a pitch
/// drawn from a range, and the wait before the next step. A step "at once" grumbles a single time, straight away.
/// </summary>
public sealed record SpeechStep(TextKey? Key, float Interval, int Grumbles, float MinPitch, float MaxPitch, float Wait)
{
    public bool AtOnce { get; init; }
}
