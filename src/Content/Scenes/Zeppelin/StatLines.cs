/*
 * Carries one side's finished stat panel from the code that builds it to ZeppelinExplore, whose
 * player or enemy fields it fills depending on the method called.
 */
using Brakka.Game.Expedition;
using Brakka.Platform.Objects;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Zeppelin;

/// <summary>A ship's stat panel in the exploration: its four stat labels and its health bar, by name.</summary>
internal sealed record StatLines(GameObject Panel, Label Damage, Label Defense, Label Speed, Label Luck, ProgressBar Health)
{
    public void WireAsPlayer(ZeppelinExplore explore)
    {
        explore.playerStats = Panel;
        explore.playerDamage = Damage;
        explore.playerDefense = Defense;
        explore.playerSpeed = Speed;
        explore.playerLuck = Luck;
        explore.playerHealth = Health;
    }

    /// <summary>
    /// Mirrors WireAsPlayer field for field, so a stat added to the record needs a line in both.
    /// </summary>
    public void WireAsEnemy(ZeppelinExplore explore)
    {
        explore.enemyStats = Panel;
        explore.enemyDamage = Damage;
        explore.enemyDefense = Defense;
        explore.enemySpeed = Speed;
        explore.enemyLuck = Luck;
        explore.enemyHealth = Health;
    }
}
