using System.Numerics;
using Brakka.Game.Online;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Game.Village.Panels;
using Brakka.Platform.Animation;
using Brakka.Platform.CameraControl;
using Brakka.Platform.Objects;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Village.Unlockables;

/// <summary>
/// The village's ally site: before the diplomacy building stands a tap offers to build it; afterwards it fetches the
/// friend list and opens the diplomacy dialog. Its fairy wakes with the building, its root from ally level 6, and
/// asked then, the root grows to heaven while the camera looks at it without the counter and the side arrows.
/// </summary>
public class AllyCentral : Behaviour
{
    public const int AllyLevelToGrow = 6;

    [Needed] public PopupHolder? popupHolder;
    [Needed] public DiplomacyBuildPopup? diplomacyBuildPopup;
    [Needed] public PanAndZoom? pan;
    /// <summary>Where the camera looks while the root is asked about and grows.</summary>
    [Needed] public Transform? target;
    [Needed] public GameObject? text, multiplier, firewall, shortCutButton1, shortCutButton2;
    [Needed] public Animator? fairy, root;
    public Vector3 oldPos;
    public bool preWarmed;
    public bool isGrowing;

    private readonly List<GameObject> hidden = new();
    private bool panningBefore;

    protected override void OnEnable()
    {
        OnAllyScoreUpdate(globalVariables.AllyScore);
        globalVariables.OnAllyScoreUpdated += OnAllyScoreUpdate;
        globalVariables.OnDiplomacyBuildingChanged += OnUnlock;
    }

    protected override void OnDisable()
    {
        globalVariables.OnAllyScoreUpdated -= OnAllyScoreUpdate;
        globalVariables.OnDiplomacyBuildingChanged -= OnUnlock;
    }

    public void OnAllyScoreUpdate(int score)
    {
        if (!isGrowing) root?.SetBool("isUnlocked", globalVariables.GetAllyLevel() >= AllyLevelToGrow);
    }

    public void OnUnlock(int val)
    {
        if (val > 0) fairy?.SetBool("isUnlocked", true);
    }

    public void Open()
    {
        if (globalVariables.save.DiplomacyBuilding == 0)
        {
            if (diplomacyBuildPopup is not null) popupHolder?.Open(diplomacyBuildPopup);
            return;
        }
        GameSparksHandler.GetFriendList();
        TextPopup.instance?.ShowDiplomacyPopup();
    }

    /// <summary>Looks at the root and asks to grow it: refused below ally level 6, otherwise a yes grows it. A no looks back.</summary>
    public void AskGrow()
    {
        if (isGrowing) return;
        Enter();
        var popups = TextPopup.instance;
        if (globalVariables.GetAllyLevel() < AllyLevelToGrow)
            popups?.ShowInformationPopup(TextKeys.POPUP_HEAVENROOT_DENY_TITLE, TextKeys.POPUP_HEAVENROOT_DENY_DESCR, Exit, "", "");
        else popups?.ShowConfirmationPopup(TextKeys.POPUP_HEAVENROOT_ENTER_TITLE, TextKeys.POPUP_HEAVENROOT_ENTER_DESCR, Grow, Exit, "", "", 0);
    }

    /// <summary>The root shoots up; its clip ends in heaven.</summary>
    public void Grow()
    {
        if (isGrowing) return;
        isGrowing = true;
        root?.SetBool("isGrowing", true);
    }

    /// <summary>The camera turns to the site and holds still there, the counter and the side arrows out of the way.</summary>
    public void Enter()
    {
        if (preWarmed || target is null || pan?.PanTarget is not { } panTarget) return;
        oldPos = panTarget.LocalPosition;
        panningBefore = pan.AllowPan;
        pan.AllowPan = false;
        preWarmed = true;
        // Only what shows now comes back on the way out: an arrow the village has not offered yet stays away.
        hidden.Clear();
        foreach (var shown in new[] { text, multiplier, firewall, shortCutButton1, shortCutButton2 })
        {
            if (shown is not { ActiveSelf: true }) continue;
            shown.SetActive(false);
            hidden.Add(shown);
        }
        panTarget.LocalPosition = target.Position with { Z = oldPos.Z };
    }

    /// <summary>Back to where the camera was; a growing root keeps it until heaven.</summary>
    public void Exit()
    {
        if (!preWarmed || isGrowing || pan?.PanTarget is not { } panTarget) return;
        foreach (var shown in hidden) shown.SetActive(true);
        hidden.Clear();
        panTarget.LocalPosition = oldPos;
        preWarmed = false;
        pan.AllowPan = panningBefore;
    }
}
