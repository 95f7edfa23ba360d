/*
 * Fills a panel whose content depends on the apartment number alone. Prepare stores the number,
 * opens the panel through its holder and lets SetTexts either dress the button as a link or hide
 * it. The same number later decides in UpgradeButtonPressed which page is opened. Enable and
 * Disable show and hide the canvas. There is no price to save for here, so the bar is kept full.
 */
using System.Numerics;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shell.Settings;
using Brakka.Game.Shell.View;
using Brakka.Game.State;
using Brakka.Platform.Localization;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Village.Panels;

/// <summary>
/// The panel of a free apartment; two variants also offer a button to the makers' Facebook page (number 1) or
/// to the players' Discord server (number 3).
/// </summary>
public class ApartmentPopup : BasePopup
{
    /// <summary>
    /// Apartment numbers, not indexes of a list: SetTexts and UpgradeButtonPressed both compare
    /// against them, so the button's text and its target stay matched.
    /// </summary>
    public const int Facebook = 1;
    public const int Discord = 3;
    public static readonly Color FacebookBar = new(66 / 255f, 103 / 255f, 178 / 255f);
    public static readonly Color DiscordBar = new(114 / 255f, 137 / 255f, 218 / 255f);

    [Needed] public LocalizedString? title;
    [Needed] public LocalizedString? description;
    [Needed] public LocalizedString? visitTxt;
    [Needed] public LocalizedString? priceTxt;
    [Needed] public LocalizedString? meatTxt;
    [Needed] public LocalizedString? levelTxt;
    public Color progressBarColorNormal = Color.White;
    [Needed] public GameObject? btn;
    public int apartmentNumber;

    public virtual void Prepare(int number)
    {
        title?.SetText(TextKeys.APARTMENT_TITLE, "", "", "");
        description?.SetText(TextKeys.APARTMENT_DESCRIPTION, "", "", "");
        // Has to be stored before SetTexts, which chooses the variant by it.
        apartmentNumber = number;
        holder?.Open(this);
        SetTexts();
    }

    /// <summary>
    /// An empty hook that Enable runs on each opening, for subclasses with texts of their own.
    /// </summary>
    public virtual void DisplayTexts() { }

    public void SetTexts()
    {
        levelTxt?.SetText(TextKeys.APARTMENT_PANEL_TITLE, "", "", "");
        meatTxt?.SetText(TextKeys.APARTMENT_PANEL_DESCR, "", "", "");
        switch (apartmentNumber)
        {
            case Facebook:
                ShowLink(TextKeys.APARTMENT_ALTERNATIVEFACEBOOK_TITLE, TextKeys.APARTMENT_ALTERNATIVEFACEBOOK_DESCR, FacebookBar);
                break;
            case Discord:
                ShowLink(TextKeys.APARTMENT_ALTERNATIVEDISCORD_TITLE, TextKeys.APARTMENT_ALTERNATIVEDISCORD_DESCR, DiscordBar);
                break;
            default:
                // The button may still be active from an earlier Prepare with a link number, so it
                // is switched off explicitly, and ShowLink switches it on again.
                btn?.SetActive(false);
                break;
        }
    }

    public override void Enable(bool first)
    {
        this.ShowCanvas(true);
        // The amount of 0 reports no change in wood; the call is made to set the bar and run the
        // base update.
        ProgressUpdate(globalVariables.save.Wood, 0);
        DisplayTexts();
    }

    public override void Disable()
    {
        this.ShowCanvas(false);
        // Puts the panel at the holder's closed height, so it does not stay at its open position
        // while hidden.
        rect.AnchoredPosition = new Vector2(0, PopupHolder.ClosedY);
    }

    public override void ProgressUpdate(double val, double amount)
    {
        // Full whatever the wood total is; the value is still handed on to the base.
        if (progressBar is not null) progressBar.FillAmount = 1;
        base.ProgressUpdate(val, amount);
    }

    public override void UpgradeButtonPressed()
    {
        // Other numbers open nothing and go straight to the base part; without an opener instance
        // the link is skipped too.
        if (apartmentNumber == Facebook) FBOpener.instance?.openFacebook();
        else if (apartmentNumber == Discord) FBOpener.instance?.openDiscord();
        base.UpgradeButtonPressed();
    }

    private void ShowLink(TextKey visitKey, TextKey priceKey, Color bar)
    {
        btn?.SetActive(true);
        visitTxt?.SetText(visitKey, "", "", "");
        priceTxt?.SetText(priceKey, "", "", "");
        if (progressBar is not null) progressBar.Color = bar;
    }
}
