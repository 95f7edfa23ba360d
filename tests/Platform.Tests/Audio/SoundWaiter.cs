using System.Collections;
using Brakka.Platform.Objects;

namespace Brakka.Platform.Tests.Audio;

/// <summary>Runs a routine that yields what it is given and notes when it resumes.</summary>
internal sealed class SoundWaiter : Behaviour
{
    public double? ResumedAt;

    public IEnumerator WaitFor(object wait)
    {
        yield return wait;
        ResumedAt = Platform.Timing.Time.UnscaledTimeSinceStart;
    }
}
