/*
 * Lists the frames that the showcase scenes lay out, one record per row. Enemies makes a row for
 * each knight look and one for the archer; Bosses gives fixed rows, with the dragon's and the
 * tree's drawn smaller. EnemyShowcase calls a row's Extra once per cell after the sprite is in
 * place, which is how DragonEffects adds fire and sparks to the dragon's row.
 */
using Brakka.Content.Drawings.Enemies;
using Brakka.Content.Scenes.Test;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Scenes.Battle;

/// <summary>One row of a showcase: the frames side by side, their scale, and what else a cell gets (particles).</summary>
internal sealed record ShowcaseRow(IReadOnlyList<string> Frames, float Scale = 1f, Action<GameObject, int>? Extra = null)
{
    public static IReadOnlyList<ShowcaseRow> Enemies()
    {
        var rows = new List<ShowcaseRow>();
        foreach (var look in KnightLook.All)
        {
            // Seven poses are common to all looks and the eighth depends on the look, so each
            // knight's row has eight cells against the archer's six.
            string[] poses = ["Idle0", "Walk0", "Attack0", "Attack1", "Block", "Hurt", KnightDrawings.Dead, Special(look)];
            rows.Add(new ShowcaseRow(poses.Select(pose => KnightDrawings.Frame(look, pose)).ToArray()));
        }
        rows.Add(new ShowcaseRow([ArcherDrawings.Idle0, ArcherDrawings.Idle1, ArcherDrawings.Draw, ArcherDrawings.Loose, ArcherDrawings.Hurt, ArcherDrawings.Dead]));
        return rows;
    }

    public static IReadOnlyList<ShowcaseRow> Bosses() =>
    [
        new([SpiderDrawings.Idle0, SpiderDrawings.Idle1, SpiderDrawings.Attack0, SpiderDrawings.Attack1, SpiderDrawings.Awake, SpiderDrawings.Hurt, SpiderDrawings.Dead]),
        new([TankDrawings.Idle0, TankDrawings.Attack0, TankDrawings.Attack1, TankDrawings.Fire, TankDrawings.Hurt, TankDrawings.Dead, TankDrawings.Spear]),
        new([GolemDrawings.Idle0, GolemDrawings.Idle1, GolemDrawings.Attack0, GolemDrawings.Attack1, GolemDrawings.Awake, GolemDrawings.Hurt, GolemDrawings.Dead]),
        new([DragonDrawings.Idle0, DragonDrawings.Attack1, DragonDrawings.Breath, DragonDrawings.Summon, DragonDrawings.Talk1, DragonDrawings.Dead, DragonDrawings.Lava], 0.7f, DragonEffects),
        new(DoggyBossDrawings.Poses.Where(pose => pose != "Idle1" && pose != "Walk1").Select(pose => DoggyBossDrawings.Frame(DoggyBossDrawings.Possessed, pose)).ToArray()),
        new([DoggyBossDrawings.Frame(DoggyBossDrawings.Plain, "Idle0"), DoggyBossDrawings.DemonRise, DoggyBossDrawings.DemonIdle0, DoggyBossDrawings.DemonIdle1, DoggyBossDrawings.DemonHurt, DoggyBossDrawings.DemonDead, DoggyBossDrawings.Ghost]),
        new([WiseTreeDrawings.Idle0, WiseTreeDrawings.Talk1, WiseTreeDrawings.Awake, WiseTreeDrawings.Attack, WiseTreeDrawings.Hurt, WiseTreeDrawings.Dead, WiseTreeDrawings.RootUp], 0.75f),
    ];

    /// <summary>The breath pours fire and the lava field sparks, warmed up so the effects already run.</summary>
    private static void DragonEffects(GameObject cell, int column)
    {
        // The cell is recognised by its sprite's name, not its column, so the dragon's frames can
        // be reordered freely. Without a renderer or sprite the name is null, matches neither
        // drawing, and the cell is left alone.
        var drawing = cell.GetComponent<SpriteRenderer>()?.Sprite?.Name;
        if (drawing != DragonDrawings.Breath && drawing != DragonDrawings.Lava) return;
        var effect = new GameObject("Effect", cell.Transform);
        var breath = drawing == DragonDrawings.Breath;
        if (breath)
        {
            // The mouth position is not multiplied by a scale here, unlike in DragonFighter,
            // because the parent cell itself carries the row's 0.7 and passes it on to its
            // children.
            effect.Transform.LocalPosition = new System.Numerics.Vector3(DragonDrawings.BreathMouth, 0);
            // The same quarter turn as on the real dragon, so the fire pours left; the sparks need
            // no turn because they rise.
            effect.Transform.LocalRotation = System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitZ, MathF.PI / 2);
        }
        var particles = breath ? DragonFighter.Flames() : DragonFighter.Embers();
        // Flames turns this off for the fight. It is set before the system is attached, and since
        // each call makes a new system, no dragon in a battle is changed.
        particles.PlayOnAwake = true;
        effect.AddComponent(particles);
        // Added last, when the particle system it is to warm up is already on the object.
        effect.AddComponent<FxShowcaseWarmUp>();
    }

    /// <summary>
    /// The zombie shows its sleep and the two kings their run-off; every other look shows its
    /// taunt.
    /// </summary>
    private static string Special(KnightLook look) => look == KnightLook.Zombie ? KnightDrawings.Sleep
        : look == KnightLook.King || look == KnightLook.ElvKing ? KnightDrawings.Run[0] : "Taunt";
}
