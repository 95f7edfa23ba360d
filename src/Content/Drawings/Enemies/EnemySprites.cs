using Brakka.Platform.Rendering;

namespace Brakka.Content.Drawings.Enemies;

/// <summary>Registers the drawings of the battle's opponents: the knights, the archer and the bosses.</summary>
public static class EnemySprites
{
    public static IEnumerable<SpriteDrawing> All() =>
        KnightDrawings.Create().Concat(ArcherDrawings.Create()).Concat(SpiderDrawings.Create()).Concat(TankDrawings.Create()).Concat(GolemDrawings.Create())
            .Concat(DragonDrawings.Create())
            .Concat(DoggyBossDrawings.Create()).Concat(WiseTreeDrawings.Create());

    public static void Register()
    {
        foreach (var drawing in All()) Sprites.Register(drawing);
    }
}
