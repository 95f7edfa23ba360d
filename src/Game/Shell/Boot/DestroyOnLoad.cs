using System.Collections;
using Brakka.Platform.Objects;
using Brakka.Platform.Timing;

namespace Brakka.Game.Shell.Boot;

/// <summary>Removes its object at the end of its first frame.</summary>
public class DestroyOnLoad : Behaviour
{
    protected override void Start() => StartRoutine(DestroyAtEndOfFrame());

    private IEnumerator DestroyAtEndOfFrame()
    {
        yield return WaitForEndOfFrame.Instance;
        Destroy(GameObject);
    }
}
