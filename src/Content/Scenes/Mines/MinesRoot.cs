using System.Collections;
using Brakka.Platform.Objects;
using Brakka.Platform.Timing;

namespace Brakka.Content.Mines;

/// <summary>
/// Stands in for the crystal mines' own root until the mines are built: it tells the game clock when the mines are
/// shown and left, so their producers are paid for the time away, and brings every view in step once loaded.
/// </summary>
public sealed class MinesRoot : Behaviour
{
    protected override void Start()
    {
        StartQuitHandler.instance?.SetActiveScene(StartQuitHandler.CrystalMines);
        StartRoutine(TriggerViews());
    }

    protected override void OnDestroy() => StartQuitHandler.instance?.SetInactiveScene(StartQuitHandler.CrystalMines);

    private static IEnumerator TriggerViews()
    {
        yield return WaitForEndOfFrame.Instance;
        globalVariables.TriggerAllCallbacks();
    }
}
