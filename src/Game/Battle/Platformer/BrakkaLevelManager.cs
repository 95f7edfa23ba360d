/*
 * Replaces the solo restart after a death with a popup whose callback, BackToIsland, loads the
 * village. It also locks and unlocks the players for callers that need them still.
 */
using System.Collections;
using Brakka.Game.Shell.Boot;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shell.Popups;
using Brakka.Platform.Hosting;
using Brakka.Platform.Platformer;
using Brakka.Platform.Services;
using Brakka.Platform.Timing;

namespace Brakka.Game.Battle.Platformer;

/// <summary>The level manager of the platformer quests: a death ends the level with a popup and the way home.</summary>
public class BrakkaLevelManager : LevelManager
{
    protected override IEnumerator SoloModeRestart()
    {
        // Without player prefabs the routine ends here, with no wait and no popup.
        if (PlayerPrefabs.Count == 0) yield break;
        StopCameraFollowing();
        yield return new WaitForSeconds(RespawnDelay);
        RunningTimeStart = Engine.Current.DeviceClock.UtcNow;
        // Puts the points back to the saved value, dropping what was gained since.
        PlatformerEvents.TriggerPoints(PointsMethod.Set, SavedPoints);
        TextPopup.instance?.ShowInformationPopup(TextKeys.QUESTS_DEATH_TITLE, TextKeys.QUESTS_DEATH_DESCR, BackToIsland, "", "");
    }

    public void ResetForce() => LockCharacter();

    public void LockCharacter()
    {
        // The cast requires each player to be a BrakkaCharacter; another kind would throw and
        // leave the remaining players unlocked.
        foreach (var player in Players) ((BrakkaCharacter)player).LockCharacter();
    }

    public void UnlockCharacter()
    {
        foreach (var player in Players) ((BrakkaCharacter)player).UnlockCharacter();
    }

    public void BackToIsland()
    {
        // Time settings are global and outlive the scene, so they are set before the village
        // loads.
        Time.TimeScale = 1;
        Time.FixedDeltaTime = 0.01f;
        if (Engine.Current.GetSystem<AppServices>() is { } services) services.Preferences.SetInt("IntAd", 1);
        SceneChanger.instance?.LoadScene(StartQuitHandler.Village, ScreenOrientation.Portrait);
    }
}
