/*
 * Opens and closes the list through the canvas and the mask while its object stays in place. Awake
 * collects the rows once, so rows added later are not followed; Enable and Disable then pass the
 * open or closed state on to each row.
 */
using Brakka.Game.Shell.Popups;
using Brakka.Platform.Objects;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Shop.Achievement;

/// <summary>The slide-up list of all achievements; its rows follow their achievements while it is open.</summary>
public class AchievementPopup : BasePopup
{
    [Needed] public GameObject? listOfAchievements;
    [Needed] public RectMask? mask;
    [Needed] public ScrollRect? scrollRect;
    public AchievementDisplay[] displays = [];

    protected override void Awake()
    {
        base.Awake();
        if (listOfAchievements is not null) displays = listOfAchievements.GetComponentsInChildren<AchievementDisplay>(true).ToArray();
    }

    public override void Enable(bool first)
    {
        if (canvas is not null)
        {
            canvas.Alpha = 1;
            canvas.BlocksRaycasts = true;
        }
        if (mask is not null) mask.Enabled = true;
        // Each row redraws at once here, so progress made while the list was closed shows on
        // opening.
        foreach (var display in displays) display.Enable();
    }

    public override void Disable()
    {
        foreach (var display in displays) display.Disable();
        // Resetting the scroll position makes every opening start from the same place.
        if (scrollRect is not null) scrollRect.VerticalNormalizedPosition = 1;
        if (mask is not null) mask.Enabled = false;
        if (canvas is not null)
        {
            canvas.Alpha = 0;
            canvas.BlocksRaycasts = false;
        }
    }

    public override void UpgradeButtonPressed()
    {
    }
}
