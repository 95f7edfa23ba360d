/*
 * Keeps one VIP row in step with the player's VIP score and membership. Awake subscribes to both
 * change events, Start draws the first state, and every later event redraws the whole row through
 * UpdateText.
 */
using Brakka.Game.Shell.View;
using Brakka.Game.State;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Shop;

/// <summary>One row of the VIP page: the score still needed for its level, or whether the membership unlocks it.</summary>
public class VIPBenefit : Behaviour
{
    public static readonly Color Locked = new(161 / 255f, 161 / 255f, 161 / 255f);
    public static readonly Color Unlocked = new(125 / 255f, 232 / 255f, 74 / 255f);
    public static readonly Color NeedsMembership = new(1, 200 / 255f, 0);

    public int vip = 1;
    [Needed] public LocalizedString? pointsText;
    [Needed] public Image? bg;
    public Label? pointsText2;

    protected override void Awake()
    {
        bg ??= GetComponent<Image>();
        // The same label seen two ways: pointsText writes translated texts, pointsText2 the raw
        // score.
        pointsText2 = pointsText?.GetComponent<Label>();
        globalVariables.OnVIPScoreChanged += UpdateText;
        globalVariables.OnVIPChanged += UpdateText2;
    }

    protected override void OnDestroy()
    {
        // The events belong to the game state, which would otherwise keep calling a destroyed row.
        globalVariables.OnVIPScoreChanged -= UpdateText;
        globalVariables.OnVIPChanged -= UpdateText2;
    }

    protected override void Start() => UpdateText();

    /// <summary>
    /// Ignores the value passed in; UpdateText reads the membership from globalVariables.
    /// </summary>
    public void UpdateText2(bool val) => UpdateText();

    public void UpdateText()
    {
        // The level is checked before the membership: a row with vip 3 at level 2 stays grey and
        // shows score / wall even for a member.
        if (globalVariables.GetVipLevel(false) < vip)
        {
            if (pointsText2 is not null) pointsText2.Text = globalVariables.GetVipScore() + " / " + globalVariables.GetVIPLevelWall(vip);
            if (bg is not null) bg.Color = Locked;
            return;
        }
        pointsText?.SetText(globalVariables.vip ? TextKeys.UNLOCKED : TextKeys.VIP_REQ, "", "", "");
        if (bg is not null) bg.Color = globalVariables.vip ? Unlocked : NeedsMembership;
    }
}
