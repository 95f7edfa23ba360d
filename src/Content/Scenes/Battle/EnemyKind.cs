using System.Numerics;
using Brakka.Game.Battle;

namespace Brakka.Content.Scenes.Battle;

/// <summary>
/// An opponent a quest's layout may name beside the creeps: how it is built, and the health and damage it is given
/// where it first stands, for a hero of <see cref="HeroLevel"/> (docs/balance.md gives the reasons).
/// </summary>
public sealed record EnemyKind(string Name, int Health, int Damage, int HeroLevel, Func<Vector3, int, int, BaseCharacter> Build);
