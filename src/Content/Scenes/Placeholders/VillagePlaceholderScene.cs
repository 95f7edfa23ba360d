using Brakka.Platform.Objects;
using Brakka.Platform.Scenes;

namespace Brakka.Content.Placeholders;

/// <summary>Stands in for the village until it is built: its root, which tracks the village's offline time, and a landscape.</summary>
public static class VillagePlaceholderScene
{
    public const string Name = "Island1";

    public static void Build(Scene scene)
    {
        PlaceholderView.Build("The village", Palette.Sky);
        var spear = new GameObject("SpearAttackerOfQuest5");
        spear.SetActive(false);
        new GameObject("World").AddComponent<World>().SpearAttackerOfQuest5 = spear;
    }
}
