using System.Numerics;
using Brakka.Game.Quests;
using Brakka.Game.Shell.Boot;
using Brakka.Game.Tests.Battle;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.Rendering;

namespace Brakka.Game.Tests.Quests;

/// <summary>
/// A battle level as a quest scene has it: the shell's scene-transition object (so nothing is sent through the
/// boot), a main camera with its quest, and bodies to touch the level's objects with.
/// </summary>
public abstract class QuestLevelTest : BattleTest
{
    protected QuestLevelTest() => Build(() => new GameObject("SceneChanger") { Tag = SceneChanger.TagName });

    protected BaseQuest MakeQuest(int level, bool grindable = false)
    {
        BaseQuest quest = null!;
        Build(() =>
        {
            var camera = new GameObject("Main Camera") { Tag = Tags.MainCamera };
            camera.AddComponent(new Camera());
            quest = (BaseQuest)camera.AddComponent(new BaseQuest { questLevel = level, isGrindable = grindable });
            return camera;
        });
        Host.Step(2);
        return quest;
    }

    /// <summary>A body with a collider under a tag, standing where the level's triggers can be told it came.</summary>
    protected Collider2D Body(string tag, int layer = 0)
    {
        Collider2D collider = null!;
        Build(() =>
        {
            var body = new GameObject(tag + " body") { Tag = tag, Layer = layer };
            body.Transform.Position = new Vector3(200, 0, 0);
            collider = (Collider2D)body.AddComponent(new BoxCollider2D { IsTrigger = true, Size = Vector2.One });
            return body;
        });
        return collider;
    }

    protected T Place<T>(T component, Vector3 at = default) where T : Behaviour
    {
        Build(() =>
        {
            var holder = new GameObject(typeof(T).Name);
            holder.Transform.Position = at == default ? new Vector3(300, 0, 0) : at;
            holder.AddComponent(component);
            return holder;
        });
        Host.Step(1);
        return component;
    }
}
