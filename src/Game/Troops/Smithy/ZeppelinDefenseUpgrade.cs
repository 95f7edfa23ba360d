using Brakka.Game.State;
using Brakka.Game.Troops.Items;

namespace Brakka.Game.Troops.Smithy;

/// <summary>A zeppelin part: it multiplies the zeppelin's defence.</summary>
public class ZeppelinDefenseUpgrade() : ZeppelinPartUpgrade(ItemsAndMaterials.ITEM.ZEPPELIN_ROOF, globalVariables.ChangeZeppelinRoof, TextKeys.SMITH_ZEPPELINDEFENSE_DESCR);
