using System.Collections;
using Brakka.Content.Scenes.Mines;
using Brakka.Content.Scenes.Village;
using Brakka.Game.Battle.Squad;
using Brakka.Game.Shell.Boot;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Game.Village.Panels;
using Brakka.Platform.Objects;
using Brakka.Platform.Scenes;

namespace Brakka.Content.Scenes.Test;

/// <summary>The village with one of its panels open, to look at it (the ship wreck's cards, the houses' panel, the
/// diplomacy dialog or the squad selection), and the crystal mines as a save has them, which a run cannot start in directly.</summary>
public static class PanelShowcase
{
    public const string Cards = "CardsShowcase";
    public const string Houses = "HousesShowcase";
    public const string Mines = "MinesShowcase";
    public const string Diplomacy = "DiplomacyShowcase";
    public const string Squad = "SquadShowcase";

    public static void Register(SceneRegistry registry)
    {
        registry.Register(Cards, scene => Build(scene, Cards, () => OpenPanel(typeof(ShipWreckPopup)), VillageScene.Build));
        registry.Register(Houses, scene => Build(scene, Houses, () => OpenPanel(typeof(BuildingsPopup)), VillageScene.Build));
        registry.Register(Diplomacy, scene => Build(scene, Diplomacy, OpenDiplomacy, VillageScene.Build));
        registry.Register(Mines, scene => Build(scene, Mines, null, CrystalMinesScene.Build));
        registry.Register(Squad, scene => Build(scene, Squad, OpenSquadSelection, VillageScene.Build));
    }

    private static void Build(Scene scene, string name, Action? open, Action<Scene> build)
    {
        new GameObject("PanelShowcase").AddComponent(new OpensPanel { scene = name, open = open, sendsThroughBoot = build != VillageScene.Build });
        build(scene);
    }

    /// <summary>The diplomacy dialog with the strength of two allies, as a player with allies sees it.</summary>
    private static void OpenDiplomacy()
    {
        globalVariables.AddAllyScore("ShowcaseAlly1", new AllyData { status = "accepted", score = 4400 }, onlyStatus: false);
        globalVariables.AddAllyScore("ShowcaseAlly2", new AllyData { status = "accepted", score = 3650 }, onlyStatus: false);
        TextPopup.instance?.ShowDiplomacyPopup();
    }

    /// <summary>The squad selection before the first quest, free of charge; its start plays the quest with the squad.</summary>
    private static void OpenSquadSelection() =>
        MercSelectPopup.instance?.Prepare("Quest_1", 0, 0, 0, null, Platform.Hosting.ScreenOrientation.LandscapeLeft, "");

    private static void OpenPanel(Type panel)
    {
        var holder = EngineObject.FindObjectOfType<PopupHolder>();
        var shown = EngineObject.FindObjectsOfType<BasePopup>(includeInactive: true).FirstOrDefault(p => p.GetType() == panel);
        if (holder is not null && shown is not null) holder.Open(shown);
    }

    /// <summary>Opens the panel once the panels have warmed up. A run that starts here goes through the boot (the
    /// village's root sends it, the mines leave it to this) and comes back here afterwards.</summary>
    public sealed class OpensPanel : Behaviour
    {
        public string scene = "";
        public Action? open;
        public bool sendsThroughBoot;
        private bool booting;

        protected override void Awake()
        {
            booting = GameObject.FindWithTag(SceneChanger.TagName) is null;
            if (!booting) return;
            if (sendsThroughBoot) BootFallback.SendThroughBoot(scene);
            else globalVariables.forceLoadScene = scene;
        }

        protected override void Start()
        {
            if (!booting && open is not null) StartRoutine(Open());
        }

        private IEnumerator Open()
        {
            for (var frame = 0; frame < 10; frame++) yield return null;
            open!();
        }
    }
}
