/*
 * Turns the ship's events into what the screen shows and keeps the run going. Finding an enemy or
 * a chest relabels the action button and then calls its click handler, so the encounter starts
 * without a tap. The damage reports carry only current health, so the two stats handlers must have
 * stored the maximum before. OnExplored either counts a loss and waits, or clears the saved island
 * and goes on.
 */
using Brakka.Game.Shell.Boot;
using Brakka.Game.State.Numbers;
using Brakka.Platform.Hosting;
using Brakka.Platform.Localization;
using Brakka.Platform.UI;

namespace Brakka.Game.Expedition;

// The ship's reports: stats shown, bars moved, and the run carried on after each discovery and win.
public partial class ZeppelinExplore
{
    public void OnExploredPlayer(int damage, int defense, int speed, int luck, int health, int maxHealth)
    {
        playerStats?.SetActive(true);
        ShowStats(playerDamage, playerDefense, playerSpeed, playerLuck, damage, defense, speed, luck);
        currentMaxHealthPlayer = maxHealth;
        playerHealth?.SetValue(health, maxHealth);
    }

    public void OnExploredEnemy(int damage, int defense, int speed, int luck, int health, int maxHealth)
    {
        SetAction(TextKeys.ZEPPELIN_ATTACK);
        enemyStats?.SetActive(true);
        ShowStats(enemyDamage, enemyDefense, enemySpeed, enemyLuck, damage, defense, speed, luck);
        currentMaxHealthEnemy = maxHealth;
        enemyHealth?.SetValue(health, maxHealth);
        OnActionButtonClick();
    }

    public void OnExploredLoot()
    {
        SetAction(TextKeys.ZEPPELIN_LOOT);
        enemyStats?.SetActive(false);
        OnActionButtonClick();
    }

    public void OnPlayerDamaged(int health) => playerHealth?.SetValue(health, currentMaxHealthPlayer);

    public void OnEnemyDamaged(int health) => enemyHealth?.SetValue(health, currentMaxHealthEnemy);

    public void OnEnterQuest(string quest)
    {
        // Ends this screen's time scale before the quest scene loads.
        ZeppelinTimeScale.Restore();
        SceneChanger.instance?.LoadScene(quest, ScreenOrientation.Portrait);
    }

    public void OnExplored(bool battleLost)
    {
        ShowLevel();
        SetAction(TextKeys.ZEPPELIN_EXPLORE);
        enemyStats?.SetActive(false);
        // The ship has just healed fully, so the bar is filled from the stored maximum.
        playerHealth?.SetValue(currentMaxHealthPlayer, currentMaxHealthPlayer);
        if (battleLost)
        {
            battleLostCounter++;
            if (battleLostCounter >= LossesBeforeHelp) ShowHelp(true);
            // Returns before ClearCache, so the next exploration meets the same island again.
            return;
        }
        battleLostCounter = 0;
        ShowHelp(false);
        // Has to come before the click, or the next exploration would bring back the beaten
        // island.
        ClearCache();
        OnActionButtonClick();
    }

    private void SetAction(TextKey key)
    {
        if (actionButton is not null) actionButton.Interactable = true;
        actionButtonText?.SetText(key, "", "", "");
    }

    private static void ShowStats(Label? damageText, Label? defenseText, Label? speedText, Label? luckText, int damage, int defense, int speed, int luck)
    {
        if (damageText is not null) damageText.Text = Short(damage);
        if (defenseText is not null) defenseText.Text = Short(defense);
        if (speedText is not null) speedText.Text = Short(speed);
        if (luckText is not null) luckText.Text = Short(luck);
    }

    /// <summary>
    /// The flag turns on above 9999: 9999 passes false, 10000 passes true.
    /// </summary>
    private static string Short(int value) => NumberGenerator.ConvertToShortNumber(value, value > 9999);
}
