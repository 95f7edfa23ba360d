using System.Numerics;
using Brakka.Platform.Objects;
using Brakka.Platform.Text;
using Brakka.Platform.Tweening;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Shell.Popups;

/// <summary>
/// The common part of the hub's dialogs: the opening fade and scale, the back-key entry of <see cref="Hide"/>,
/// and putting the look back when the dialog closes. A dialog is open exactly while its object is active.
/// </summary>
public abstract class StandardPopup : Behaviour
{
    public const float OpenSeconds = 0.15f;

    [Needed] public CanvasGroup? alphaComponent;
    public RectTransform? panel;

    protected override void Awake() => panel = alphaComponent?.Transform as RectTransform;

    public abstract void Hide();

    public bool IsOpen => GameObject.ActiveSelf;

    /// <summary>Fades the dialog in from half alpha and three quarters of its size.</summary>
    protected void Appear()
    {
        if (alphaComponent is not null)
        {
            alphaComponent.Alpha = 0.5f;
            alphaComponent.FadeTo(1, OpenSeconds).SetEase(Ease.OutQuad);
        }
        if (panel is not null)
        {
            panel.LocalScale = new Vector3(0.75f, 0.75f, 1);
            panel.ScaleTo(Vector3.One, OpenSeconds).SetEase(Ease.OutQuad);
        }
    }

    protected void RegisterHide() => BackButton.AddEvent(Hide);

    /// <summary>Takes the back-key entry away, puts the look back and deactivates the dialog.</summary>
    protected void Vanish()
    {
        BackButton.RemovePreviousEvent(Hide);
        ResetLook();
        GameObject.SetActive(false);
    }

    protected void ResetLook()
    {
        if (alphaComponent is not null)
        {
            Tweens.Kill(alphaComponent);
            alphaComponent.Alpha = 1;
        }
        if (panel is not null)
        {
            Tweens.Kill(panel);
            panel.LocalScale = Vector3.One;
        }
    }

    /// <summary>Runs an action once it has been taken out of its field, after the dialog has closed.</summary>
    protected static void RunOnce(ref Action? action)
    {
        var pending = action;
        action = null;
        pending?.Invoke();
    }

    /// <summary>Text typed by another player, safe to place inside rich text: it shows exactly as typed.</summary>
    public static string Literal(string text) =>
        text.Length == 0 ? text : "<noparse>" + RichTextParser.EscapeForNoParse(text) + "</noparse>";
}
