using Brakka.Game.State;
using Brakka.Game.Troops.Items;

namespace Brakka.Game.Troops.Smithy;

/// <summary>A zeppelin part: it multiplies the zeppelin's damage.</summary>
public class ZeppelinAttackUpgrade() : ZeppelinPartUpgrade(ItemsAndMaterials.ITEM.ZEPPELIN_WEAPON, globalVariables.ChangeZeppelinWeapon, TextKeys.SMITH_ZEPPELINATTACK_DESCR);
