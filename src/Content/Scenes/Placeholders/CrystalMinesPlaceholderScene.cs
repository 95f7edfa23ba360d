using Brakka.Platform.Rendering;
using Brakka.Platform.Scenes;

namespace Brakka.Content.Placeholders;

/// <summary>Stands in for the crystal mines until that scene is built: a camera and a sign.</summary>
public static class CrystalMinesPlaceholderScene
{
    public const string Name = "CrystalMines";

    public static void Build(Scene scene) => PlaceholderView.Build("Crystal mines", Color.FromHex("#3B3357"));
}
