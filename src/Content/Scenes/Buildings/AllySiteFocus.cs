using Brakka.Game.Village.Unlockables;
using Brakka.Platform.CameraControl;
using Brakka.Platform.Objects;
using Brakka.Platform.Scenes;

namespace Brakka.Content.Scenes.Buildings;

/// <summary>
/// What the ally site puts away while the camera looks at it: the wood counter with its flames, the multiplier
/// badge, and the two side arrows that would pan the camera off the site. Wired once the options panel is built.
/// </summary>
internal static class AllySiteFocus
{
    public static void Wire(Scene scene)
    {
        if (Root(scene, "AllyBuilding")?.GetComponent<AllyCentral>() is not { } central) return;
        central.pan = Root(scene, "Main Camera")?.GetComponent<PanAndZoom>();
        var hud = Root(scene, "HUD")?.Transform;
        var options = Root(scene, "OptionsPanel")?.Transform;
        central.text = hud?.Find("Counter")?.GameObject;
        central.firewall = hud?.Find("Counter/FireWall")?.GameObject;
        central.multiplier = hud?.Find("Multiplier")?.GameObject;
        central.shortCutButton1 = options?.Find("TreeButton")?.GameObject;
        central.shortCutButton2 = options?.Find("RightButton")?.GameObject;
    }

    // The scene is not searchable while it is built; its root objects are.
    private static GameObject? Root(Scene scene, string name) => scene.RootObjects.FirstOrDefault(o => o.Name == name);
}
