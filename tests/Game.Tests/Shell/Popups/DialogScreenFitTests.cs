/*
 * Measures where the hub's dialogs lie on the screen in landscape quests and in the village. The
 * helpers open one dialog at a time, refresh the canvas and read the screen rectangles of its
 * texts and buttons. The tests then check that these lie inside the screen, that a landscape
 * button can be tapped, and that a trip through landscape leaves the portrait layout unchanged.
 */
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Tests.Shell.Boot;
using Brakka.Platform.Hosting;
using Brakka.Platform.Input;
using Brakka.Platform.Objects;
using Brakka.Platform.Services.Device;
using Brakka.Platform.UI;

namespace Brakka.Game.Tests.Shell.Popups;

/// <summary>The hub's dialogs on the landscape canvas of the platformer quests and back in the village.</summary>
public sealed class DialogScreenFitTests : IDisposable
{
    // The hub's twelve dialogs and the board view.
    private const int HubDialogs = 13;

    private readonly ShellRun run = SceneChangeTests.InVillage(DevicePlatform.Desktop);

    public void Dispose() => run.Dispose();

    private TextPopup Hub => TextPopup.instance ?? throw new InvalidOperationException("No popup hub.");

    private List<StandardPopup> Dialogs()
    {
        // Closed dialogs are inactive, so they must be included. The count check keeps the loops
        // over this list from passing quietly when a dialog is missing.
        var dialogs = run.Host.Engine.Scenes.FindObjectsOfType<StandardPopup>(includeInactive: true).OrderBy(d => d.Name).ToList();
        Assert.Equal(HubDialogs, dialogs.Count);
        return dialogs;
    }

    /// <summary>The screen rectangle of every text and button of the dialog, laid out open on the current screen.</summary>
    private Dictionary<string, Rect> LaidOut(StandardPopup dialog)
    {
        dialog.GameObject.SetActive(true);
        // Refreshing the canvas by hand lays the dialog out at once, so no frame has to be stepped
        // and no opening animation gets into the measurement.
        Hub.GameObject.GetComponent<Canvas>()!.Refresh();
        // Inactive children are left out, as they don't show. An object with both a label and a
        // button appears twice, and Distinct removes the second, which would make ToDictionary
        // throw. Paths must be unique within a dialog for the same reason.
        var parts = dialog.GameObject.GetComponentsInChildren<Behaviour>(includeInactive: false)
            .Where(part => part is Label or Button)
            .Select(part => (RectTransform)part.Transform)
            .Distinct()
            .ToDictionary(rect => PathBelow(dialog.Transform, rect), rect => rect.ScreenRect);
        // Closed again, so that the next dialog is measured by itself.
        dialog.GameObject.SetActive(false);
        return parts;
    }

    /// <summary>
    /// Climbs from the part to the top and joins the names on the way back, giving for example the
    /// dialog's name followed by "/Panel/Ok". The part must be the top itself or lie below it, or
    /// the climb runs out of parents.
    /// </summary>
    private static string PathBelow(Transform top, Transform part) =>
        part == top ? top.Name : PathBelow(top, part.Parent!) + "/" + part.Name;

    private void ChangeTo(string scene, ScreenOrientation orientation)
    {
        run.Changer.LoadScene(scene, orientation);
        Assert.True(run.RunUntilScene(scene, 10));
        run.Host.RunFor(2);
    }

    private void AssertInsideScreen()
    {
        var screen = run.Host.Engine.Screen;
        foreach (var dialog in Dialogs())
        {
            var parts = LaidOut(dialog);
            // A dialog without any measured part would pass the loop below unchecked.
            Assert.NotEmpty(parts);
            foreach (var (path, rect) in parts)
            {
                // Half a pixel of overhang is allowed on each side: on a 960 pixel wide screen a
                // right edge at 960.5 passes and one at 961 fails.
                Assert.True(rect.XMin >= -0.5f && rect.YMin >= -0.5f && rect.XMax <= screen.Width + 0.5f && rect.YMax <= screen.Height + 0.5f,
                    $"{path} lies at {rect} on a {screen.Width}x{screen.Height} screen");
            }
        }
    }

    // Screen sizes in pixels after the turn: the desktop window, and wider phones whose canvas is lower than 1080 units.
    [Theory]
    [InlineData(960, 540)]
    [InlineData(2340, 1080)]
    [InlineData(2400, 1000)]
    public void On_the_landscape_canvas_every_dialog_shows_its_texts_and_buttons_inside_the_screen(int width, int height)
    {
        ChangeTo("Quest_22", ScreenOrientation.LandscapeLeft);
        Assert.Equal(CanvasScaler.Landscape, Hub.GameObject.GetComponent<CanvasScaler>()!.ReferenceResolution);
        // Set after the scene change; the refresh in LaidOut then takes the new size into account
        // without another frame.
        run.Host.Engine.Screen.SetSize(width, height);

        AssertInsideScreen();
    }

    [Fact]
    public void The_death_popup_of_a_platformer_quest_closes_through_its_ok_button_in_landscape()
    {
        ChangeTo("Quest_22", ScreenOrientation.LandscapeLeft);
        run.Host.Engine.Screen.SetSize(2340, 1080);
        var closed = 0;
        Hub.ShowInformationPopup(TextKeys.QUESTS_DEATH_TITLE, TextKeys.QUESTS_DEATH_DESCR, () => closed++, "", "");
        run.Host.RunFor(0.5);

        var ok = Hub.informationPopup!.Transform.Find("Panel/Ok")!.GameObject;
        // The click goes through the pointer rather than calling the dialog, so it shows that the
        // button can be reached where it lies on this screen.
        Assert.True(new PointerDriver(run.Host).Click(ok));
        Assert.Equal(1, closed);
        Assert.False(Hub.informationPopup.IsOpen);
    }

    [Fact]
    public void Back_in_portrait_every_dialog_is_laid_out_as_before_the_landscape_quest()
    {
        // Keyed by dialog name, so the names must be distinct.
        var before = Dialogs().ToDictionary(dialog => dialog.Name, LaidOut);
        AssertInsideScreen();
        AssertFullSize();

        ChangeTo("Quest_22", ScreenOrientation.LandscapeLeft);
        ChangeTo(StartQuitHandler.Village, ScreenOrientation.Portrait);

        Assert.Equal(CanvasScaler.Portrait, Hub.GameObject.GetComponent<CanvasScaler>()!.ReferenceResolution);
        foreach (var dialog in Dialogs())
        {
            var after = LaidOut(dialog);
            // Comparing the paths first makes a lost or added part fail here, before the lookup
            // below could throw on a missing key.
            Assert.Equal(before[dialog.Name].Keys.Order(), after.Keys.Order());
            foreach (var (path, rect) in after)
            {
                var old = before[dialog.Name][path];
                Assert.True(Math.Abs(rect.X - old.X) < 0.01f && Math.Abs(rect.Y - old.Y) < 0.01f
                    && Math.Abs(rect.Width - old.Width) < 0.01f && Math.Abs(rect.Height - old.Height) < 0.01f, $"{path} moved from {old} to {rect}");
            }
        }
        AssertFullSize();
    }

    /// <summary>Each dialog's panel shows at the size it was laid out in: the portrait screen has room for all of them.</summary>
    private void AssertFullSize()
    {
        var scale = Hub.GameObject.GetComponent<Canvas>()!.ScaleFactor;
        foreach (var dialog in Dialogs())
        {
            dialog.GameObject.SetActive(true);
            Hub.GameObject.GetComponent<Canvas>()!.Refresh();
            var panel = (RectTransform)dialog.Transform.Find("Panel")!;
            // SizeDelta is in canvas units and the scale factor turns it into pixels: at a factor
            // of 0.5 a panel 800 units wide must measure 400 pixels. A panel shrunk to fit would
            // come out smaller.
            Assert.Equal(panel.SizeDelta.X * scale, panel.ScreenRect.Width, 2);
            Assert.Equal(panel.SizeDelta.Y * scale, panel.ScreenRect.Height, 2);
            dialog.GameObject.SetActive(false);
        }
    }
}
