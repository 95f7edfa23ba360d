/*
 * Checks the achievement endpoints: the list, progress by steps and unlocking. Progress is a
 * percentage and an achievement has five steps, so 20 percent stands for one step. An increment
 * adds a step when its progress lies above the steps held, so sending it again changes nothing.
 * State reads 1 for a new player and 0 after an unlock.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Brakka.Server.Tests.Achievements;

public sealed class AchievementTests : ServerFixture
{
    private static Task<Answer> Increment(Player player, string id, float progress) =>
        player.SendAsync(HttpMethod.Post, $"/v1/achievements/{id}/increment", new JsonObject { ["progress"] = progress });

    [Fact]
    public async Task A_new_player_has_24_achievements_at_step_0()
    {
        var player = await NewPlayerAsync();

        var list = (await player.SendAsync(HttpMethod.Get, "/v1/achievements")).Body["achievements"]!.AsArray();

        Assert.Equal(24, list.Count);
        // The ids are compared in numeric order, so Achievement_10 must follow Achievement_9,
        // which sorting by text would not give.
        Assert.Equal(Enumerable.Range(1, 24).Select(n => "Achievement_" + n), list.Select(a => a!["id"]!.GetValue<string>()));
        Assert.All(list, a =>
        {
            Assert.Equal(0, a!["currentSteps"]!.GetValue<int>());
            Assert.Equal(5, a["totalSteps"]!.GetValue<int>());
            Assert.Equal(1, a["state"]!.GetValue<int>());
        });
    }

    [Fact]
    public async Task The_same_increment_twice_gives_one_step()
    {
        var player = await NewPlayerAsync();

        await Increment(player, "Achievement_7", 20);
        var again = await Increment(player, "Achievement_7", 20);

        Assert.Equal(1, again.Body["currentSteps"]!.GetValue<int>());
    }

    /// <summary>
    /// With 2 steps held, 60 percent stands for 3 and adds one; with 3 held it adds nothing.
    /// </summary>
    [Theory]
    [InlineData(2, 60f, 3)]
    [InlineData(3, 60f, 3)]
    [InlineData(4, 100f, 5)]
    [InlineData(5, 100f, 5)]
    public async Task An_increment_adds_one_step_only_above_the_steps_held(int held, float progress, int expected)
    {
        var player = await NewPlayerAsync();
        // Climbs one step per request, sending 20, 40 and so on up to the steps wanted.
        for (var i = 1; i <= held; i++) await Increment(player, "Achievement_3", i * 20);

        var answer = await Increment(player, "Achievement_3", progress);

        Assert.Equal(expected, answer.Body["currentSteps"]!.GetValue<int>());
    }

    [Fact]
    public async Task An_unlock_holds_and_repeats_harmlessly()
    {
        var player = await NewPlayerAsync();

        await player.SendAsync(HttpMethod.Post, "/v1/achievements/Achievement_24/unlock");
        var again = await player.SendAsync(HttpMethod.Post, "/v1/achievements/Achievement_24/unlock");
        var list = (await player.SendAsync(HttpMethod.Get, "/v1/achievements")).Body["achievements"]!.AsArray();

        Assert.Equal(0, again.Body["state"]!.GetValue<int>());
        // The list starts at index 0, so 23 is Achievement_24 and 22 its neighbour, which the
        // unlock must leave alone.
        Assert.Equal(0, list[23]!["state"]!.GetValue<int>());
        Assert.Equal(1, list[22]!["state"]!.GetValue<int>());
    }

    /// <summary>
    /// 0 and 25 lie just outside the range of 1 to 24.
    /// </summary>
    [Theory]
    [InlineData("Achievement_0")]
    [InlineData("Achievement_25")]
    [InlineData("ACH")]
    public async Task An_unknown_achievement_is_refused(string id)
    {
        var player = await NewPlayerAsync();

        Assert.Equal(HttpStatusCode.NotFound, (await Increment(player, id, 20)).Status);
    }
}
