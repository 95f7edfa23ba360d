
/*
 * Assembles three boss fighters from the shared pieces in FighterParts. Each method follows the
 * same order: Body makes the object and its animator from a graph and a first sprite, the boss
 * component is added with its weapons, hit box and health bar anchor, and Stats finishes it with
 * health and damage and returns it. The methods keep no state, so each call makes a separate boss.
 */
using System.Numerics;
using Brakka.Content.Drawings.Enemies;
using Brakka.Content.Scenes.Battle.Graphs;
using Brakka.Content.Scenes.Buildings;
using Brakka.Game.Battle.Bosses;

namespace Brakka.Content.Scenes.Battle;

/// <summary>
/// The spider, the tank and the elf golem. The spider and the golem strike with two limbs: the first switched on by
/// their clip, the second thrust forward with the strike; the tank's hammer lands late and knocks the hero back.
/// </summary>
public static class BossFighters
{
    /// <summary>
    /// Goes to the body and to both weapons alike, so changing it moves them together.
    /// </summary>
    public const float SpiderReach = 2.0f;
    public const float TankReach = 2.4f;
    public const float GolemReach = 2.0f;

    public static SpiderBoss Spider(Vector3 at, int health, int damage)
    {
        var (fighter, animator) = FighterParts.Body("Spider", at, SpiderReach, CrawlerGraph.Spider(), SpiderDrawings.Idle0);
        var spider = fighter.Add(new SpiderBoss
        {
            weapon = FighterParts.Weapon(fighter, SpiderReach, "LeftLeg"),
            weapon2 = FighterParts.Weapon(fighter, SpiderReach),
            hitCollider = FighterParts.HitBox(fighter, new Vector2(0.6f, 1.2f), new Vector2(2.6f, 2.2f)),
            healthBarFollow = FighterParts.Anchor(fighter, 3.1f),
        });
        // The leg starts disabled because the strike clip is what switches it on; weapon2 is left
        // as it was created.
        spider.weapon!.Enabled = false;
        return FighterParts.Stats(spider, animator, health, damage, 0.5f, 1.2f);
    }

    public static TankBoss Tank(Vector3 at, int health, int damage)
    {
        // The tank has a single weapon, so nothing needs disabling before Stats.
        var (fighter, animator) = FighterParts.Body("Tank", at, TankReach, TankGraph.Create(), TankDrawings.Idle0);
        var tank = fighter.Add(new TankBoss
        {
            weapon = FighterParts.Weapon(fighter, TankReach),
            hitCollider = FighterParts.HitBox(fighter, new Vector2(0.3f, 1.4f), new Vector2(3.6f, 2.8f)),
            healthBarFollow = FighterParts.Anchor(fighter, 3.9f),
        });
        return FighterParts.Stats(tank, animator, health, damage, 0.8f, 1.6f);
    }

    public static ElvGolemBoss Golem(Vector3 at, int health, int damage)
    {
        // The golem takes its graph from CrawlerGraph, as the spider does, so a change there may
        // touch both bosses.
        var (fighter, animator) = FighterParts.Body("ElvGolem", at, GolemReach, CrawlerGraph.Golem(), GolemDrawings.Idle0);
        var golem = fighter.Add(new ElvGolemBoss
        {
            weapon = FighterParts.Weapon(fighter, GolemReach, "LeftFist"),
            weapon2 = FighterParts.Weapon(fighter, GolemReach),
            hitCollider = FighterParts.HitBox(fighter, new Vector2(0.1f, 1.7f), new Vector2(1.8f, 3.4f)),
            healthBarFollow = FighterParts.Anchor(fighter, 4.4f),
        });
        // The left fist follows the spider's leg: off until its clip enables it.
        golem.weapon!.Enabled = false;
        return FighterParts.Stats(golem, animator, health, damage, 0.6f, 1.4f);
    }
}
