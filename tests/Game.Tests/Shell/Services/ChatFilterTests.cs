/*
 * Checks the chat filter on whole lines, each run through twice to show that filtering an already
 * filtered line changes nothing.
 */
using Brakka.Game.Online.Chat;

namespace Brakka.Game.Tests.Shell.Services;

public sealed class ChatFilterTests
{
    /// <summary>
    /// A mask is as long as what it hides: "cheap-gold.com" becomes 14 asterisks. Words match
    /// whole, so "Shitake" stays. Short capitals such as "OK GO" are left alone, and only runs of
    /// one repeated mark are cut to three, so "?!?!" passes.
    /// </summary>
    [Theory]
    [InlineData("Lok'tar, chiefs!", "Lok'tar, chiefs!")]
    [InlineData("what the shit", "what the ****")]
    [InlineData("Fucking trees", "******* trees")]
    [InlineData("Du Arschloch", "Du *********")]
    [InlineData("Scheiße!", "*******!")]
    [InlineData("Shitake mushrooms", "Shitake mushrooms")]
    [InlineData("gold at cheap-gold.com now", "gold at ************** now")]
    [InlineData("see https://x.example/path?a=1 here", "see ************************** here")]
    [InlineData("www.orcs4sale.net", "*****************")]
    [InlineData("half past 6.30 ok", "half past 6.30 ok")]
    [InlineData("WHO JOINS THE RAID", "Who joins the raid")]
    [InlineData("OK GO", "OK GO")]
    [InlineData("Grok and URZA", "Grok and URZA")]
    [InlineData("wow!!!!!!!", "wow!!!")]
    [InlineData("what?!?!", "what?!?!")]
    [InlineData("hm....", "hm...")]
    public void A_line_is_masked_turned_down_and_cut_as_needed(string typed, string sent)
    {
        Assert.Equal(sent, ChatFilter.ReplaceAll(typed));
        // What arrives is filtered again, and a filtered line stays as it was sent.
        Assert.Equal(sent, ChatFilter.ReplaceAll(sent));
    }
}
