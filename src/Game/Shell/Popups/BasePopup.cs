using System.Collections;
using System.Numerics;
using Brakka.Game.Shell.View;
using Brakka.Game.State;
using Brakka.Game.State.Numbers;
using Brakka.Platform.Audio;
using Brakka.Platform.Localization;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Timing;
using Brakka.Platform.UI;

namespace Brakka.Game.Shell.Popups;

/// <summary>
/// A building's slide-up panel, shown by the scene's <see cref="PopupHolder"/>. While open it follows the wood
/// total so its bar and buttons track what the player can afford. It lays itself out once while the scene starts.
/// </summary>
public class BasePopup : Behaviour
{
    public const float HiddenY = -1130;
    private static readonly Color FullBar = new(125 / 255f, 232 / 255f, 74 / 255f);
    private static readonly Color EmptyBar = new(161 / 255f, 161 / 255f, 161 / 255f);

    public static readonly Color UnreadyPlate = new(0.55f, 0.55f, 0.55f);

    public Image? progressBar;

    /// <summary>The buy button's plate: grey while a press could not buy, so the button looks what it does.</summary>
    public Image? upgradePlate;
    public SpriteDrawing? readyPlate;
    public SpriteDrawing? unreadyPlate;
    public RectTransform rect = null!;
    public BarShine? highlight;
    public CanvasGroup? canvas;
    public PopupHolder? holder;

    protected override void Awake()
    {
        holder = GameObject.FindWithTag(PopupHolder.TagName)?.GetComponent<PopupHolder>();
        canvas = GetComponent<CanvasGroup>();
        rect = (RectTransform)Transform;
        if (progressBar is not null) highlight = progressBar.GetComponent<BarShine>();
    }

    protected override void Start() => StartRoutine(Prewarm());

    protected override void OnDestroy() => globalVariables.OnWoodUpdated -= ProgressUpdate;

    public virtual void OnClose() { }

    public virtual void Enable(bool first)
    {
        SetShown(true);
        globalVariables.OnWoodUpdated -= ProgressUpdate;
        globalVariables.OnWoodUpdated += ProgressUpdate;
        ProgressUpdate(globalVariables.save.Wood, 0);
    }

    public virtual void Disable()
    {
        SetShown(false);
        rect.AnchoredPosition = new Vector2(0, HiddenY);
        globalVariables.OnWoodUpdated -= ProgressUpdate;
    }

    /// <summary>Colours the bar by its fill, which the subclass has set before calling this.</summary>
    public virtual void ProgressUpdate(double val, double amount)
    {
        if (progressBar is null) return;
        var full = progressBar.FillAmount >= 1;
        if (highlight is not null) highlight.Enabled = full;
        progressBar.Color = full ? FullBar : EmptyBar;
    }

    public virtual void UpgradeButtonPressed() => Audio.Play(SoundNames.Interface.InterfaceClick);

    /// <summary>Shows the plate of the state; without a grey plate of its own the plate is tinted grey.</summary>
    protected void ShowReady(bool ready)
    {
        if (upgradePlate is null) return;
        var plate = ready ? readyPlate : unreadyPlate;
        if (plate is not null) upgradePlate.Sprite = plate;
        upgradePlate.Color = ready || unreadyPlate is not null ? Color.White : UnreadyPlate;
    }

    /// <summary>Tells why a press could not act, as the boss list's "Send" does when the wood is short.</summary>
    protected static void SayWhy(TextKey text, string value = "") =>
        TextPopup.instance?.ShowInformationPopup(NotReadyTitle, text, null, value, "");

    public static TextKey NotReadyTitle => TextKeys.BUTTON_NOT_READY_TITLE;

    public string GetReplaceString(int rp, int shortenifbigger) => AppendShortened(globalVariables.stringFastCasual2.Clear(), rp, shortenifbigger).ToString();

    public string GetReplaceString(float rp, float divider, int shortenifbigger)
    {
        var text = globalVariables.stringFastCasual2.Clear();
        if (rp <= shortenifbigger) text.Append(rp, divider, false);
        else text.Append(NumberGenerator.ConvertToShortNumber(rp, true));
        return text.ToString();
    }

    public string GetReplaceString(string str, int rp, int shortenifbigger) =>
        AppendShortened(globalVariables.stringFastCasual2.Set(str), rp, shortenifbigger).ToString();

    private static StringFast AppendShortened(StringFast text, int rp, int shortenifbigger) =>
        rp <= shortenifbigger ? text.Append(rp) : text.Append(NumberGenerator.ConvertToShortNumber(rp, true));

    // A hidden panel takes no touches, so an invisible panel never swallows a tap meant for the village.
    protected void SetShown(bool shown)
    {
        if (canvas is null) return;
        canvas.Alpha = shown ? 1 : 0;
        canvas.BlocksRaycasts = shown;
    }

    private IEnumerator Prewarm()
    {
        yield return WaitForEndOfFrame.Instance;
        yield return WaitForEndOfFrame.Instance;
        holder?.PreOpen(this);
        yield return WaitForEndOfFrame.Instance;
        yield return WaitForEndOfFrame.Instance;
        holder?.PreClose(this);
    }
}
