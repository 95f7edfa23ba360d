using System.Numerics;
using Brakka.Platform.Objects;

namespace Brakka.Game.Expedition;

/// <summary>An island the expedition meets; it waits 40 units ahead of the zeppelin.</summary>
public class ZeppelinIsland : Behaviour
{
    public const float Ahead = 40;
    public const float Height = 1.2f;

    public virtual void Init(ZeppelinBattleShip zeppelin, bool cached) =>
        Transform.Position = new Vector3(zeppelin.Transform.Position.X + Ahead, Height, 0);

    /// <summary>Whether the zeppelin's plain hit of that damage ends the encounter at once.</summary>
    public virtual bool CheckIsOneShot(int dmg) => false;
}
