using Brakka.Content;
using Brakka.Content.Village2;
using Brakka.Platform.Objects;
using Brakka.Platform.UI;

namespace Brakka.Game.Tests.Village2;

/// <summary>A panel on the panel canvas with its holder, built, warmed up and ready to be opened.</summary>
public abstract class PanelTest : VillageTest
{
    protected PopupHolder Holder { get; private set; } = null!;

    protected T MakePanel<T>(Func<RectTransform, PopupHolder, T> make) where T : BasePopup
    {
        Village2Sprites.Register();
        T panel = null!;
        Build(() =>
        {
            var (canvas, holder) = PanelCanvas.Build();
            Holder = holder;
            panel = make(canvas, holder);
            return canvas.GameObject;
        });
        Host.Step(6);
        return panel;
    }

    protected void Open(BasePopup panel)
    {
        Holder.Open(panel);
        Host.Step(10);
        TakeSounds();
    }

    /// <summary>The text a panel line shows now.</summary>
    protected static string Shown(LocalizedString? line) => line?.textfield?.Text ?? "";
}
