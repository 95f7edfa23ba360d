using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Game.Shop.Achievement;

/// <summary>A row of stars, its child images: the first <c>progress</c> shine in the active colour, the rest in the inactive one.</summary>
public class AchievementStarProgress : Behaviour
{
    public Color activeColor = Color.FromHex("#FFD21F");
    public Color inactiveColor = Color.FromHex("#8C8C8C");

    private Image[]? stars;

    public void SetProgress(int progress)
    {
        stars ??= GetComponentsInChildren<Image>(true).Where(i => i.GameObject != GameObject).ToArray();
        for (var i = 0; i < stars.Length; i++) stars[i].Color = i < progress ? activeColor : inactiveColor;
    }
}
