using Brakka.Game.State;
using Brakka.Game.Troops.Items;

namespace Brakka.Game.Troops.Smithy;

/// <summary>A zeppelin part: it multiplies the zeppelin's speed.</summary>
public class ZeppelinSpeedUpgrade() : ZeppelinPartUpgrade(ItemsAndMaterials.ITEM.ZEPPELIN_TURBO, globalVariables.ChangeZeppelinTurbo, TextKeys.SMITH_ZEPPELINSPEED_DESCR);
