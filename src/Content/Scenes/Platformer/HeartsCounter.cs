/*
 * Once a frame this reads the first player's health and the static points total and turns both
 * into label text. A label is written only when its text differs.
 */
using Brakka.Platform.Objects;
using Brakka.Platform.Platformer;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Platformer;

/// <summary>The hero's hearts and the level's points in the corners of the screen.</summary>
public sealed class HeartsCounter : Behaviour
{
    public Label? Hearts { get; set; }
    public Label? Points { get; set; }

    protected override void Update()
    {
        var hero = LevelManager.Instance is { Players.Count: > 0 } manager ? manager.Players[0].Health : null;
        if (Hearts is not null && hero is not null)
        {
            // Health 4 of 6 gives four full and two empty hearts. Math.Max covers health above the
            // maximum, since a negative count would throw.
            var text = new string('♥', hero.CurrentHealth) + new string('♡', Math.Max(0, hero.MaximumHealth - hero.CurrentHealth));
            if (Hearts.Text != text) Hearts.Text = text;
        }
        var points = PlatformerEvents.Points.ToString();
        if (Points is not null && Points.Text != points) Points.Text = points;
    }
}
