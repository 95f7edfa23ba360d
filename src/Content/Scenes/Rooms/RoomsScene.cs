/*
 * Registers the rooms scene and assembles it from code when the registry runs Build. Register runs
 * the sprite, row template and room set registrations before it hands Build over. Build then makes
 * the cameras, an empty holder for the rooms, the RoomManager, its HUD and its popups, and ties
 * them together through their fields.
 */
using System.Numerics;
using Brakka.Content.Drawings.Rooms;
using Brakka.Content.Scenes.Buildings;
using Brakka.Content.Scenes.Village;
using Brakka.Game.Mines.Rooms;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Scenes;

namespace Brakka.Content.Scenes.Rooms;

/// <summary>
/// "Rooms": one room of the chosen set at a time, with its panel, its popups and the focus camera that frames a
/// tapped object. Opened straight away, it shows the goblin prison.
/// </summary>
public static class RoomsScene
{
    public const string Name = RoomEntry.RoomsScene;
    private static readonly Color Dark = Color.FromHex("#2A1C14");

    public static void Register(SceneRegistry registry)
    {
        RoomsSprites.Register();
        RoomResourceRow.Register();
        RoomSets.RegisterTemplates();
        registry.Register(Name, Build);
    }

    public static void Build(Scene scene)
    {
        int focusLayer = Layers.NameToLayer(RoomObjectPopUp.FocusLayer);
        var main = new GameObject("Main Camera") { Tag = Tags.MainCamera };
        main.Transform.Position = new Vector3(0, 0, -10);
        // Draws every layer except the focus layer, while the focus camera below draws that layer
        // alone: for layer n the masks are ~(1 << n) and 1 << n.
        main.AddComponent(new Camera { OrthographicSize = 9.6f, BackgroundColor = Dark, CullingMask = Layers.Everything & ~(1 << focusLayer) });

        var focus = new GameObject("FocusCamera");
        var focusCam = (Camera)focus.AddComponent(new Camera { Depth = 1, CullingMask = 1 << focusLayer, OrthographicSize = 5 });
        focusCam.Enabled = false;
        var dim = new GameObject("Dim", focus.Transform) { Layer = focusLayer };
        dim.AddComponent(new SpriteRenderer { Sprite = Sprites.Get(RoomDrawings.Dim), SortingOrder = -100 });

        var holder = new GameObject("RoomHolder");
        var manager = new GameObject("RoomManager").Add(new RoomManager { defaultRoomSet = RoomSets.Get(RoomSets.GoblinPrison), roomHolder = holder.Transform });
        var ui = RoomsHud.Build(manager);
        ui.popUps = RoomPopUpWindows.Build(focusCam);
        // Manager and HUD refer to each other, so the manager is made first and gets its roomUI
        // once the HUD and its popups exist.
        manager.roomUI = ui;

        // One step above the popups' sort order, so an open popup does not cover the exit button.
        var exitCanvas = UiParts.Canvas("RoomExitCanvas", RoomPopUpWindows.SortOrder + 1);
        var (_, exitLabel) = RoomsUi.Button(exitCanvas, "ExitButton", new Vector2(0, -880), new Vector2(480, 120), manager.Exit);
        ui.buttonTxt = exitLabel;
    }
}
