/*
 * Sets up a level's players and handles the death of a lone one. Awake fills Players, which Start
 * then needs to aim the camera, after noting the starting time and points. While enabled it
 * listens for PlayerDied, and for a one-player level starts SoloModeRestart. That routine releases
 * the camera, waits, restores the points and respawns the player before the camera follows again.
 */
using System.Collections;
using System.Numerics;
using Brakka.Platform.CameraControl;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Timing;

namespace Brakka.Platform.Platformer;

/// <summary>
/// Runs a platformer level: spawns the player characters from their templates at the spawn point (or takes the
/// player characters already in the scene), has the camera follow them, keeps the points and the running time,
/// and after a player's death runs the after-death routine, which by default respawns him.
/// </summary>
public class LevelManager : Behaviour
{
    private static readonly EngineLocal<LevelManager?> instance = new();

    /// <summary>The current engine's level.</summary>
    public static LevelManager? Instance { get => instance.Value; private set => instance.Value = value; }

    public List<string> PlayerPrefabs { get; } = new();
    public Vector2 SpawnPoint { get; set; }
    public float RespawnDelay { get; set; } = 2f;
    public List<PlatformerCharacter> Players { get; } = new();
    public int SavedPoints { get; set; }
    public DateTime RunningTimeStart { get; set; }

    public CameraController2D? CameraController => Camera.Main?.GetComponent<CameraController2D>();

    protected internal override void Awake()
    {
        Instance = this;
        foreach (var template in PlayerPrefabs)
        {
            var created = Templates.Instantiate(template);
            // A template that yields no PlatformerCharacter adds no player and does not stop the
            // others.
            if (created?.GetComponent<PlatformerCharacter>() is not { } character) continue;
            // Only X and Y come from the spawn point; the template's own Z is kept.
            created.Transform.Position = new Vector3(SpawnPoint, created.Transform.Position.Z);
            Players.Add(character);
        }
        // Characters already in the scene are taken only if no template gave a player.
        if (Players.Count > 0) return;
        foreach (var character in GameObject.Engine.Scenes.FindObjectsOfType<PlatformerCharacter>(includeInactive: false))
            if (character.IsPlayer) Players.Add(character);
    }

    protected internal override void OnEnable() => PlatformerEvents.PlayerDied += PlayerDead;

    protected internal override void OnDisable() => PlatformerEvents.PlayerDied -= PlayerDead;

    protected internal override void OnDestroy()
    {
        // Clears the reference only if it is still this one, so a newer level that has taken over
        // stays current.
        if (Instance == this) Instance = null;
    }

    protected internal override void Start()
    {
        RunningTimeStart = GameObject.Engine.DeviceClock.UtcNow;
        // This is what a respawn returns to: starting at 300 and earning 50 before dying puts the
        // points back to 300.
        SavedPoints = PlatformerEvents.Points;
        FollowPlayers();
        CameraController?.CenterOnTargets();
    }

    protected void FollowPlayers()
    {
        if (CameraController is not { } controller) return;
        controller.FollowHorizontal = controller.FollowVertical = true;
        foreach (var player in Players) controller.AddCameraTarget(player.Transform);
    }

    private void PlayerDead(PlatformerCharacter character)
    {
        // With two or more players a single death restarts nothing.
        if (!Players.Contains(character) || Players.Count != 1) return;
        StartRoutine(SoloModeRestart());
    }

    /// <summary>The after-death routine of a one-player level.</summary>
    protected virtual IEnumerator SoloModeRestart()
    {
        // Players found in the scene rather than listed as templates are not respawned by this
        // routine.
        if (PlayerPrefabs.Count == 0) yield break;
        // Done before the wait, so the camera does not follow the dead body during the delay.
        StopCameraFollowing();
        yield return new WaitForSeconds(RespawnDelay);
        RunningTimeStart = GameObject.Engine.DeviceClock.UtcNow;
        PlatformerEvents.TriggerPoints(PointsMethod.Set, SavedPoints);
        foreach (var player in Players) player.Respawn(SpawnPoint);
        FollowPlayers();
    }

    protected void StopCameraFollowing()
    {
        if (CameraController is not { } controller) return;
        // Emptying the targets lets FollowPlayers add each player again without listing it twice.
        controller.RemoveAllCameraTargets();
        controller.FollowHorizontal = controller.FollowVertical = false;
    }
}
