/*
 * Selects whether TriggerPoints adds to the total or replaces it.
 */
namespace Brakka.Platform.Platformer;

public enum PointsMethod
{
    Add,
    Set,
}
