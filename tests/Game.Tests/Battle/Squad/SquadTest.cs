using System.Numerics;
using Brakka.Content.Scenes.Quests;
using Brakka.Content.Scenes.Squad;
using Brakka.Game.Battle;
using Brakka.Game.Battle.Projectiles;
using Brakka.Game.Battle.Squad;
using Brakka.Game.Shell.Pools;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;

namespace Brakka.Game.Tests.Battle.Squad;

/// <summary>The battle test ground with a floor and the projectiles' layers, and the squad's allies made from their templates.</summary>
public abstract class SquadTest : BattleTest
{
    protected SquadTest()
    {
        SquadTemplates.SetUpLayers();
        Build(() =>
        {
            var floor = new GameObject("Floor") { Layer = Layers.NameToLayer(QuestBackdrops.LevelLayer) };
            floor.AddComponent(new BoxCollider2D { Size = new Vector2(400, 2), Offset = new Vector2(0, -1) });
            return floor;
        });
    }

    protected T MakeMerc<T>(string template, OrcWarrior hero, bool behind = true) where T : MercenaryCharacter
    {
        T merc = null!;
        Build(() =>
        {
            var ally = Templates.Instantiate(template)!;
            merc = ally.GetComponent<T>()!;
            return ally;
        });
        merc.orcWarrior = hero;
        merc.ApplySquad(behind);
        Host.Step(2);
        return merc;
    }

    /// <summary>An arrow from the pool at the point, pointing along <paramref name="degrees"/>.</summary>
    protected ArcherArrow TakeArrow(Vector2 at, float degrees = 0) =>
        EasyObjectPool.instance!.GetObjectFromPool(ArcherArrow.Pool, new Vector3(at, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180), false)!
            .GetComponent<ArcherArrow>()!;
}
