using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Shell;

/// <summary>
/// The objects of the boot scene that live for the whole run: the scene transition with its UI camera, dissolve
/// and loading indicator, the game clock, day and night, and the door panel with the loading screen on it.
/// </summary>
public static class BootObjects
{
    public static SceneChanger Build()
    {
        var root = new GameObject("SceneChanger") { Tag = SceneChanger.TagName };
        var changer = root.AddComponent<SceneChanger>();

        var uiCamera = new GameObject("UICam", root.Transform);
        changer.UICam = uiCamera.AddComponent<Camera>();
        changer.UICam.Depth = 10;

        changer.loadingIndicator = new GameObject("LoadingIndicator", root.Transform);
        changer.loadingIndicator.SetActive(false);
        changer.loadingWheel = new GameObject("LoadingWheel", changer.loadingIndicator.Transform);
        changer.loadingWheel.AddComponent<LoadingIndicator>();
        changer.loadingWheel.SetActive(false);

        var clock = new GameObject("StartQuitHandler", root.Transform).AddComponent<StartQuitHandler>();
        clock.banner = new GameObject("FakeBanner", clock.Transform);
        clock.banner.SetActive(false);
        new GameObject("DayNight", root.Transform).AddComponent<DayNight>();

        BuildDoors(changer, root.Transform);
        return changer;
    }

    private static void BuildDoors(SceneChanger changer, Transform root)
    {
        var doors = new GameObject("Doors", root);
        changer.leftDoor = new GameObject("LeftDoor", doors.Transform);
        changer.rightDoor = new GameObject("RightDoor", doors.Transform);

        var screen = doors.AddComponent<LoadingScreen>();
        screen.statusPanel = new GameObject("StatusPanel", doors.Transform);
        screen.orcLock = new GameObject("Lock", doors.Transform);
        screen.permissionsPopup = new GameObject("TermsGate", doors.Transform);
        screen.permissionsPopup.SetActive(false);
    }
}
