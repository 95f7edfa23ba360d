using Brakka.Game.Shell.Popups;
using Brakka.Platform.Hosting;
using Brakka.Platform.Input;
using Brakka.Platform.Localization;
using Brakka.Platform.Objects;
using Brakka.Platform.Scenes;
using Brakka.Platform.UI;

namespace Brakka.Game.Tests.Shell;

/// <summary>A headless game with the popup overlay loaded, a finger and the back key.</summary>
public sealed class OverlayRun : IDisposable
{
    public OverlayRun(Action<SceneRegistry>? scenes = null)
    {
        Run = new ShellRun(scenes: scenes);
        Host.LoadScene("PopUpOverlay", LoadSceneMode.Additive);
        Hub = TextPopup.instance ?? throw new InvalidOperationException("The overlay has no hub.");
        Pointer = new PointerDriver(Host);
        Host.Step();
    }

    public ShellRun Run { get; }
    public GameHost Host => Run.Host;
    public TextPopup Hub { get; }
    public PointerDriver Pointer { get; }
    public ConfirmationPopup Confirmation => Hub.confirmationPopup!;
    public InformationPopup Information => Hub.informationPopup!;

    /// <summary>Taps a button of an open dialog by its path below the dialog, such as "Panel/Yes".</summary>
    public bool Tap(Component dialog, string path)
    {
        var target = dialog.Transform.Find(path)?.GameObject ?? throw new InvalidOperationException($"{dialog.Name} has nothing at {path}.");
        return Pointer.Click(target);
    }

    public string TextOf(Label? label) => label?.Text ?? throw new InvalidOperationException("No label.");

    public string English(string key) => Run.Services.Localization.Get(TextKey.Built(key));

    public void Dispose() => Run.Dispose();
}
