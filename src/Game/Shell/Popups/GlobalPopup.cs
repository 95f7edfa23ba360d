/*
 * Init opens the root on its start page and registers the back action; Show and ShowCanvas switch
 * pages. If useCanvas is null, pages are switched by activation, tracked in contentShown and
 * closed by Close; otherwise canvas groups are used, with contentShownCanvas and CloseCanvas. Keep
 * to the members of one mode, since each tracks only its own page. Start hides the root, so call
 * Init after it.
 */
using Brakka.Game.Shell.Boot;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Scenes;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Shell.Popups;

/// <summary>
/// A big menu of the shared UI scenes that survives scene changes: a root with pages, one of them the start page.
/// Pages are switched by activating objects, or, with <see cref="useCanvas"/>, through their canvas groups.
/// </summary>
public class GlobalPopup : Behaviour
{
    [Needed] public RectTransform? popup;
    public RectTransform? startPopup;
    public CanvasGroup? startCanvas;
    public CanvasGroup? useCanvas;
    public RectTransform? contentShown;
    public CanvasGroup? contentShownCanvas;

    /// <summary>
    /// Kept from Awake so that OnDestroy unsubscribes from the same manager it subscribed to.
    /// </summary>
    private SceneManager? scenes;

    protected override void Awake()
    {
        DontDestroyOnLoad(GameObject);
        scenes = Engine.Current.Scenes;
        scenes.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnDestroy()
    {
        if (scenes is not null) scenes.SceneLoaded -= OnSceneLoaded;
    }

    protected override void Start()
    {
        if (useCanvas is null) popup?.GameObject.SetActive(false);
        else SetCanvas(useCanvas, false);
    }

    public virtual void Init()
    {
        if (useCanvas is null)
        {
            popup?.GameObject.SetActive(true);
            ShowStartPopup();
        }
        else
        {
            SetCanvas(useCanvas, true);
            ShowStartPopupCanvas();
        }
        RegisterBackEvent();
    }

    /// <summary>Shows the start page after every other page was active once, so each has built its layout.</summary>
    public void ShowStartPopup()
    {
        if (startPopup is null) return;
        startPopup.GameObject.SetActive(true);
        // The list is fixed before any page is touched and is walked twice: all pages go on
        // together, then all go off.
        var others = Siblings(startPopup).ToList();
        foreach (var page in others) page.GameObject.SetActive(true);
        foreach (var page in others) page.GameObject.SetActive(false);
        contentShown = startPopup;
    }

    public void ShowStartPopupCanvas()
    {
        if (startCanvas is null) return;
        SetCanvas(startCanvas, true);
        // Siblings without a canvas group are left out and stay as they are.
        var others = Siblings(startCanvas.Transform).Select(t => t.GameObject.GetComponent<CanvasGroup>()).OfType<CanvasGroup>().ToList();
        foreach (var page in others) SetCanvas(page, true);
        foreach (var page in others) SetCanvas(page, false);
        contentShownCanvas = startCanvas;
    }

    public void Show(RectTransform page)
    {
        if (contentShown == page) return;
        contentShown?.GameObject.SetActive(false);
        page.GameObject.SetActive(true);
        contentShown = page;
    }

    public void ShowCanvas(CanvasGroup page)
    {
        if (contentShownCanvas == page) return;
        if (contentShownCanvas is not null) SetCanvas(contentShownCanvas, false);
        SetCanvas(page, true);
        contentShownCanvas = page;
    }

    public virtual void Close()
    {
        if (contentShown is not null)
        {
            contentShown.GameObject.SetActive(false);
            // Null means that no page is open, which OnSceneLoaded checks and which lets Show open
            // the same page again.
            contentShown = null;
        }
        // The back key has already taken out the entry it runs, but a close from elsewhere has
        // not; left behind, it would use up a later key press. A new delegate matches the stored
        // one because both have the same target and method.
        BackButton.RemovePreviousEvent(Close);
        HideRoot();
    }

    public virtual void CloseCanvas()
    {
        if (contentShownCanvas is not null)
        {
            SetCanvas(contentShownCanvas, false);
            contentShownCanvas = null;
        }
        BackButton.RemovePreviousEvent(CloseCanvas);
        HideRoot();
    }

    public virtual void RegisterBackEvent()
    {
        // The action added must be the one its own close method removes, so this choice has to
        // follow the same test as Init.
        if (useCanvas is null) BackButton.AddEvent(Close);
        else BackButton.AddEvent(CloseCanvas);
    }

    /// <summary>
    /// Alpha alone would leave an invisible group still catching touches, so the three values
    /// change together.
    /// </summary>
    public static void SetCanvas(CanvasGroup group, bool on)
    {
        group.Alpha = on ? 1 : 0;
        group.BlocksRaycasts = on;
        group.Interactable = on;
    }

    public void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        SharedUiCamera.Attach(GameObject);
        // The menu outlives the scene change, so an open page is closed here along with its back
        // action.
        if (contentShown is not null) Close();
    }

    private void HideRoot()
    {
        if (useCanvas is null) popup?.GameObject.SetActive(false);
        else SetCanvas(useCanvas, false);
    }

    private static IEnumerable<Transform> Siblings(Transform page)
    {
        // A page without a parent has no siblings. For the second of three children, this yields
        // the first and the third.
        if (page.Parent is not { } parent) yield break;
        for (var i = 0; i < parent.ChildCount; i++)
            if (parent.GetChild(i) != page) yield return parent.GetChild(i);
    }
}
