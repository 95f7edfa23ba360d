using System.Numerics;
using Brakka.Content.Scenes.Battle;
using Brakka.Game.Battle.Dragon;
using Brakka.Game.Expedition;
using Brakka.Game.Quests.Scripts;
using Brakka.Game.State;
using Brakka.Platform.CameraControl;
using Brakka.Platform.Scenes;
using MATS = Brakka.Game.Troops.Items.ItemsAndMaterials.MATS;

namespace Brakka.Content.Scenes.Quests;

/// <summary>
/// "ZeppelinQuest_Dragon", the quest of the dragon's island: the hero alone on the clouds against the dragon,
/// its chest with the next of the seven dragon cubes behind it, and the flag that leads back to the exploration.
/// </summary>
public static class DragonCloudScene
{
    public const string SceneName = ZeppelinQuestDragonIsland.Quest;
    public const float DragonX = 22;
    public const int DragonHealth = 900;
    public const int DragonDamage = 40;
    public const float SpeechDistance = 6;

    public static void Register(SceneRegistry registry) => registry.Register(SceneName, _ => Build());

    public static void Build()
    {
        QuestScenes.IgnoreLevelCollisions();
        const float flagX = DragonX + 14;
        var camera = QuestScenes.Camera(0, QuestBackdrops.Clouds, new QuestShenshort { questIdentifier = -1, onlyWarrior = true });
        QuestBackdrops.Build(QuestBackdrops.Clouds, -6, flagX + 6);
        BattleOverlay.Build(ZeppelinBattleShip.DragonIslandTitleKey);
        var hero = QuestFighters.Hero(0);
        var cinematic = camera.GetComponent<CameraCinematic>()!;
        cinematic.Started += hero.CinematicStarted;
        cinematic.Finished += hero.CinematicDone;
        camera.GetComponent<CameraController2D>()!.AddCameraTarget(hero.Transform, 1, 0, 0, new Vector2(QuestScenes.CameraLead, 0));
        cinematic.Shots.Add(new CinematicShot(new Vector2(DragonX, QuestScenes.CameraHeight), 1.4f, 1.0f));
        var dragon = (ShenshortBoss)EnemyKinds.Get("Dragon").Build(new Vector3(DragonX, 0, 0), DragonHealth, DragonDamage);
        // The dragon speaks to a hero on his first visit to its cloud.
        BossSpeechPost.Place(DragonX - SpeechDistance, ShenshortBoss.SpeechSteps, dragon.StartSpeech, null, () => globalVariables.save.ShenshortVisits == 0);
        QuestLevelObjects.GrindChest(DragonX + 7, MATS.DRAGON_CUBE_X).isWorldLoot = true;
        QuestScenes.Flag(flagX, isWorldQuest: true);
    }
}
