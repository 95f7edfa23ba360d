using System.Collections;
using Brakka.Content.Village;
using Brakka.Platform.Objects;
using Brakka.Platform.Scenes;

namespace Brakka.Content.Village2;

/// <summary>The village with one of its panels open, to look at it: the ship wreck's cards, or the houses' panel.</summary>
public static class PanelShowcase
{
    public const string Cards = "Village2Cards";
    public const string Houses = "Village2Houses";

    public static void Register(SceneRegistry registry)
    {
        registry.Register(Cards, scene => Build(scene, Cards, typeof(ShipWreckPopup)));
        registry.Register(Houses, scene => Build(scene, Houses, typeof(BuildingsPopup)));
    }

    private static void Build(Scene scene, string name, Type panel)
    {
        new GameObject("PanelShowcase").AddComponent(new OpensPanel { scene = name, panel = panel });
        VillageScene.Build(scene);
    }

    /// <summary>Opens the panel once the panels have warmed up. A run that starts here goes through the boot (the
    /// village's root sends it) and comes back here afterwards.</summary>
    public sealed class OpensPanel : Behaviour
    {
        public string scene = "";
        public Type panel = typeof(BasePopup);
        private bool booting;

        protected override void Awake()
        {
            booting = GameObject.FindWithTag(SceneChanger.TagName) is null;
            if (booting) globalVariables.forceLoadScene = scene;
        }

        protected override void Start()
        {
            if (!booting) StartRoutine(Open());
        }

        private IEnumerator Open()
        {
            for (var frame = 0; frame < 10; frame++) yield return null;
            var holder = FindObjectOfType<PopupHolder>();
            var shown = FindObjectsOfType<BasePopup>(includeInactive: true).FirstOrDefault(p => p.GetType() == panel);
            if (holder is not null && shown is not null) holder.Open(shown);
        }
    }
}
