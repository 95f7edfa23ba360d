

/*
 * Puts the smithy popup on a fresh canvas inside an overlay run and works it the way a player
 * would. The constructor lets the caller change the save, builds the panel and steps the engine
 * six times; Open then shows the popup, and the helpers read texts, slots and the forge button
 * from the panel of the first display. Dispose the run when done, because it counts forges through
 * a static event.
 */
using Brakka.Content.Scenes.Buildings;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Game.Tests.Shell;
using Brakka.Game.Troops.Smithy;
using ITEM = Brakka.Game.Troops.Items.ItemsAndMaterials.ITEM;

namespace Brakka.Game.Tests.Items;

/// <summary>The smithy's panel of the village on its holder, over the popup hub, opened and ready for taps.</summary>
public sealed class SmithyRun : IDisposable
{
    public SmithyRun(Action<BrakkaSaveGame>? prepare = null)
    {
        Overlay = new OverlayRun();
        globalVariables.LoadLootIcons();
        // The save is changed before the panel is built, so a build that reads it already finds
        // the caller's values.
        prepare?.Invoke(globalVariables.save);
        PopupHolder? holder = null;
        Overlay.Host.Engine.Build(() =>
        {
            var (canvas, h) = PanelCanvas.Build();
            holder = h;
            Popup = SmithyPanel.Build(canvas, h);
            return canvas.GameObject;
        });
        Holder = holder!;
        Overlay.Host.Step(6);
        ItemUpgrade.OnForged += CountForge;
    }

    public OverlayRun Overlay { get; }
    public PopupHolder Holder { get; }
    public SchmifPopup Popup { get; private set; } = null!;
    public int Forges { get; private set; }
    public ItemUpgradePanel Panel => Popup.displays[0].panel!;

    public void Dispose()
    {
        // The event is static and would otherwise go on holding this run and counting later
        // forges.
        ItemUpgrade.OnForged -= CountForge;
        Overlay.Dispose();
    }

    public void Open()
    {
        Holder.Open(Popup);
        Overlay.Host.RunFor(0.3);
    }

    public ItemUpgrade Display(ITEM item) => Popup.displays.Single(d => d.item == item);

    public string DescriptionShown => Panel.progressDescr!.textfield!.Text;

    /// <summary>
    /// The closing dollar sign keeps the first replacement from touching "$VALUE2$".
    /// </summary>
    public string Text(string key, string value = "", string value2 = "") =>
        Overlay.English(key).Replace("$VALUE$", value).Replace("$VALUE2$", value2);

    /// <summary>
    /// Visibility is read from each label's parent object. Hidden slots are left out, so a position
    /// in the list need not match the slot's number.
    /// </summary>
    public List<string> SlotsShown() =>
        new[] { Panel.material1Amount, Panel.material2Amount, Panel.material3Amount }
            .Where(l => l!.Transform.Parent!.GameObject.ActiveSelf).Select(l => l!.Text).ToList();

    public bool ForgeButtonHasAction => Panel.btn!.OnClick.ListenerCount > 0;

    /// <summary>Taps the panel's forge button with the finger.</summary>
    public bool TapForge() => Overlay.Pointer.Click(Panel.btn!.GameObject);

    private void CountForge() => Forges++;
}
