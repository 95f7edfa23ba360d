using System.Numerics;
using Brakka.Content.Scenes.Battle;
using Brakka.Content.Scenes.Quests;
using Brakka.Game.Battle.Squad;
using Brakka.Game.Quests.Scripts;
using Brakka.Platform.CameraControl;

namespace Brakka.Content.Scenes.Zeppelin;

/// <summary>
/// "DragonQuestCloud", the colosseum's dragon fight: the hero and his squad on the clouds against the dragon that
/// cannot fall. It greets them with its speech while the camera shows it, counts every point they deal, hits
/// harder every ten seconds, and the hero's fall pays wood for the damage dealt.
/// </summary>
public static class ColosseumFightScene
{
    public const string Name = MercSelectPopup.DragonQuest;
    public const float DragonX = 20;
    public const int DragonHealth = 1_000_000;
    public const int DragonDamage = 40;

    public static void Build()
    {
        QuestScenes.IgnoreLevelCollisions();
        var camera = QuestScenes.Camera(0, QuestBackdrops.Clouds, new QuestShenshort { questIdentifier = -1 });
        QuestBackdrops.Build(QuestBackdrops.Clouds, -6, DragonX + 8);
        BattleOverlay.Build(ColosseumPanel.TitleKey);
        var hero = QuestFighters.Hero(0);
        hero.getsRewardOnDeath = true;
        var cinematic = camera.GetComponent<CameraCinematic>()!;
        cinematic.Started += hero.CinematicStarted;
        cinematic.Finished += hero.CinematicDone;
        camera.GetComponent<CameraController2D>()!.AddCameraTarget(hero.Transform, 1, 0, 0, new Vector2(QuestScenes.CameraLead, 0));
        cinematic.Shots.Add(new CinematicShot(new Vector2(DragonX, QuestScenes.CameraHeight), 1.4f, 4.0f));
        var dragon = DragonFighter.Dragon(new Vector3(DragonX, 0, 0), DragonHealth, DragonDamage, eventMode: true);
        cinematic.Started += dragon.StartSpeech;
    }
}
