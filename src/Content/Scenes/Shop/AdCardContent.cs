/*
 * Builds the advert card and connects it to an AdCardView, which runs it afterwards. Build dims
 * the overlay, sets the poster with its fixed texts on top, and places the countdown and the
 * reward note below the poster. The view receives the parts it has to change: the card, the
 * countdown and the note.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Panels;
using Brakka.Content.Drawings.Shop;
using Brakka.Content.Scenes.Shell;
using Brakka.Game;
using Brakka.Game.Shop;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Shop;

/// <summary>The game's own advert, over everything: a poster of the gold axe, its countdown and a close button.</summary>
internal static class AdCardContent
{
    /// <summary>Builds the card as the overlay's last child, so that it covers the overlay's dialogs too.</summary>
    public static AdCardView Build(Transform overlay)
    {
        // The view sits on the overlay and not on the card, so switching the card off leaves the
        // view itself active.
        var view = overlay.GameObject.AddComponent<AdCardView>();
        var card = ShellUi.Stretched(overlay, "AdCard");
        ShellUi.Image(card, null, Palette.Ink with { A = 0.85f });
        var poster = ShellUi.Centered(card, "Poster", new Vector2(0, 60), new Vector2(900, 1300));
        ShellUi.Image(poster, Sprites.Get(ShopDrawings.AdPoster), Color.White);
        ShellUi.Localized(ShellUi.Centered(poster, "Title", new Vector2(0, 520), new Vector2(800, 120)), TextKeys.AD_CARD_TITLE, 70, Palette.Cream);
        ShellUi.Localized(ShellUi.Centered(poster, "Pitch", new Vector2(0, -380), new Vector2(800, 200)), TextKeys.AD_CARD_PITCH, 46, Palette.Cream);
        // The default key names no text yet; the view holds this component to supply the
        // countdown's. The poster ends at y = -590 and this line starts at -655, so the two do not
        // touch.
        view.countdown = ShellUi.Localized(ShellUi.Centered(card, "Countdown", new Vector2(0, -700), new Vector2(800, 90)), default, 50, Palette.Sun);
        var countdown = view.countdown.GetComponent<Label>()!;
        (countdown.AutoSize, countdown.FontSizeMax, countdown.FontSizeMin) = (true, 50, 28);
        var note = ShellUi.Localized(ShellUi.Centered(card, "RewardNote", new Vector2(0, -790), new Vector2(780, 70)), TextKeys.AD_CARD_REWARD_NOTE, 34, Palette.Cream);
        // Handed over as an object, so the note can be shown or hidden as a whole while its text
        // stays bound to its key.
        view.rewardNote = note.GameObject;

        // Both anchors are the card's top right corner: the centre lies 90 in from each edge,
        // which leaves a margin of 30 around the 120 wide button.
        var close = ShellUi.Element(card, "Close", Vector2.One, Vector2.One, new Vector2(-90, -90), new Vector2(120, 120));
        ShellUi.Image(close, Sprites.Get(PanelDrawings.Close), Color.White);
        ((Button)close.GameObject.AddComponent(new Button())).OnClick.AddListener(view.Close);

        view.card = card.GameObject;
        return view;
    }
}
