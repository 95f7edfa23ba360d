using System.Numerics;
using Brakka.Content.Drawings.Quests;
using Brakka.Content.Scenes.Quests;
using Brakka.Game.Battle;
using Brakka.Game.Battle.Projectiles;
using Brakka.Game.Battle.Squad;
using Brakka.Game.Quests;
using Brakka.Game.Shell.Boot;
using Brakka.Game.Shell.Pools;
using Brakka.Platform.CameraControl;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Scenes;

namespace Brakka.Content.Scenes.Squad;

/// <summary>
/// A battle to look at the squad and to measure it: the hero with all six allies against a line of tough goblins,
/// and a volley of arrows in the air from the start. It starts through the boot like any quest and fights at once.
/// </summary>
public static class SquadArena
{
    public const string Name = "SquadArena";
    public const int Enemies = 20;
    public const int Volley = 50;

    public static void Register(SceneRegistry registry) => registry.Register(Name, _ => Build());

    public static void Build()
    {
        QuestSprites.Register();
        QuestTemplates.Register();
        SquadTemplates.SetUpLayers();
        var camera = new GameObject("Main Camera") { Tag = Tags.MainCamera };
        camera.Transform.Position = new Vector3(QuestScenes.CameraLead, QuestScenes.CameraHeight, -10);
        camera.AddComponent(new Camera { OrthographicSize = 9.6f, BackgroundColor = QuestBackdrops.Sky(QuestBackdrops.Meadow) });
        camera.AddComponent(new CameraController2D { Smoothness = 0.1f, FollowVertical = false });
        camera.AddComponent(new BaseQuest { questLevel = 0 });
        QuestBackdrops.Build(QuestBackdrops.Meadow, -12, 80);
        // The battle screen holds the pools the fighters take their bars from when they wake.
        BattleOverlay.Build(1);
        var hero = QuestFighters.Hero(0);
        hero.maxHealth = hero.currentHealth = int.MaxValue / 4;
        hero.useStartHealth = true;
        hero.startHealth = int.MaxValue / 4;
        camera.GetComponent<CameraController2D>()!.AddCameraTarget(hero.Transform, 1, 0, 0, new Vector2(QuestScenes.CameraLead, 0));
        for (var i = 0; i < Enemies; i++)
            QuestFighters.Creep(CreepKinds.Goblin, new Vector3(4.5f + i * 1.2f, 0, 0), int.MaxValue / 4, 1, i + 1);
        new GameObject("Arena").AddComponent(new ArenaStart());
    }

    /// <summary>Spawns the six allies behind the hero, starts the fight and fires the first volley.</summary>
    public sealed class ArenaStart : Behaviour
    {
        protected override void Start()
        {
            // Started on its own, the scene goes through the boot first and is built again afterwards.
            if (GameObject.FindWithTag(SceneChanger.TagName) is null) return;
            var hero = FindObjectOfType<OrcWarrior>();
            if (hero is null) return;
            foreach (var ally in SquadTemplates.Allies) Templates.Instantiate(ally)?.GetComponent<MercenaryCharacter>()?.ApplySquad(true);
            hero.CinematicDone();
            for (var i = 0; i < Volley; i++) Fire(i);
        }

        /// <summary>An arrow high over the line, so that it floats its whole time without landing (the arena's arrows keep the low gravity).</summary>
        public static void Fire(int i)
        {
            var at = new Vector3(-6 + (i % 10) * 1.5f, 7 + (i / 10) * 0.6f, 0);
            var arrow = EasyObjectPool.instance?.GetObjectFromPool(ArcherArrow.Pool, at, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.35f), false)?.GetComponent<ArcherArrow>();
            if (arrow is null) return;
            arrow.rigs[0].GravityScale = 0.05f;
            arrow.Shoot(400, 0, null, i % 5 == 0);
        }
    }
}
