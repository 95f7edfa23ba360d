using Brakka.Game.State;
using Brakka.Game.Troops.Items;

namespace Brakka.Game.Troops.Smithy;

/// <summary>A zeppelin part: it multiplies the zeppelin's luck.</summary>
public class ZeppelinLuckUpgrade() : ZeppelinPartUpgrade(ItemsAndMaterials.ITEM.ZEPPELIN_FLAG, globalVariables.ChangeZeppelinFlag, TextKeys.SMITH_ZEPPELINLUCK_DESCR);
