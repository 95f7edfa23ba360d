/*
 * Plays quest 36 until the elf king's flight cinematic starts, then samples the camera and the
 * king until it ends. From the samples come the camera's lowest height, the king's last position
 * and how far he got towards the edge of the view. Those are judged after the cinematic, together
 * with the camera's return to the hero.
 */
using Brakka.Game.Battle;
using Brakka.Game.Battle.Enemies;
using Brakka.Platform.CameraControl;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.QuestRunner;

namespace Brakka.Game.Tests.Quests;

/// <summary>What the camera shows while the beaten elf king of quest 36 runs off.</summary>
public sealed class KingFlightCameraTests
{
    [Fact]
    public void The_camera_follows_the_fleeing_elf_king_at_its_own_height_and_comes_back_to_the_hero()
    {
        var save = QuestSaves.Assumed(36);
        save.WarriorLvl *= 3;
        using var scene = new QuestScene(36, save);
        var king = scene.FindAll<KnightEnemy>().Single(knight => knight.isElvKing);
        var hero = scene.Find<OrcWarrior>();
        var flight = scene.FindAll<CameraCinematic>().Single(cinematic => cinematic.Name == "KingFlight");
        var camera = Camera.Main!;
        var height = camera.Transform.Position.Y;

        // Also stops when the hero dies, so that a lost fight is reported by the next assertion
        // and not as a timeout.
        Assert.True(scene.RunUntil(() => flight.IsPlaying || hero.currentHealth < 1, 300));
        Assert.True(hero.currentHealth > 0, "the strong hero beats the elf king");
        var fledFrom = king.Transform.Position.X;
        var lowest = height;
        var farthestOutOfView = float.NegativeInfinity;
        var kingRanTo = fledFrom;
        Assert.True(scene.RunUntil(() =>
        {
            var at = camera.Transform.Position;
            lowest = MathF.Min(lowest, at.Y);
            // The king can vanish before the cinematic ends, so his last known position is kept.
            if (king.Exists())
            {
                kingRanTo = king.Transform.Position.X;
                // Negative means inside the view: with a half width of 10, a king 8 units off
                // centre gives -2.
                farthestOutOfView = MathF.Max(farthestOutOfView, MathF.Abs(kingRanTo - at.X) - camera.HalfWidth);
            }
            return !flight.IsPlaying;
        }, 10));

        Assert.True(MathF.Abs(kingRanTo - fledFrom) > 20, $"the king ran from {fledFrom} only to {kingRanTo}");
        Assert.Equal(height, lowest, 0.01f);
        Assert.True(farthestOutOfView < -1, $"the king left the view by {farthestOutOfView + 1:0.0} units");
        scene.RunFor(0.5);
        Assert.InRange(hero.Transform.Position.X - camera.Transform.Position.X, -camera.HalfWidth + 1, camera.HalfWidth - 1);
        Assert.Equal(height, camera.Transform.Position.Y, 0.01f);
    }
}
