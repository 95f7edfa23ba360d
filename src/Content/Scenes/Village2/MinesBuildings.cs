namespace Brakka.Content.Village2;

/// <summary>The crystal mines' buildings with their panels, the cave's ship wreck and what grows in the cave.</summary>
internal static class MinesBuildings
{
    public static void Build()
    {
    }
}
