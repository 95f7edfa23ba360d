
/*
 * Follows the level-up show over time: the camera moves to the building, the sounds and sparks
 * come about a second later, and then control returns to the player. Make builds a small building
 * that carries LvlUpEffect, and the tests advance the host's clock between checks. The last test
 * starts the show through the axe panel instead of calling it directly.
 */
using Brakka.Content.Scenes.Buildings;
using Brakka.Game.State;
using Brakka.Game.Tests.Village.Unlockables;
using Brakka.Game.Troops;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;

namespace Brakka.Game.Tests.Village.Panels;

public sealed class LvlUpEffectTests : UnlockableTest
{
    private LvlUpEffect Make(bool spearLady = false)
    {
        var building = Build(() =>
        {
            var go = new GameObject("AxeHut");
            // The emitter neither plays by itself nor has a rate, so particles counted later come
            // from the show.
            new GameObject("Sparks", go.Transform).AddComponent(new ParticleSystem { PlayOnAwake = false, RateOverTime = 0, Looping = false });
            go.AddComponent(new LvlUpEffect { lvlUpSound = spearLady ? SoundNames.SpearLadyVoices.SpearLady1 : SoundNames.Interface.LvlUpSound });
            return go;
        });
        Host.Step(2);
        // Empties the recorded sounds, so later checks see only those of the show.
        TakeSounds();
        return building.GetComponent<LvlUpEffect>()!;
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void The_show_turns_the_camera_to_the_building_plays_its_sounds_and_gives_panning_back_from_houses_level_2(int houses, bool panAfter)
    {
        Save.HousesLvl = houses;
        var show = Make();
        var panTarget = Cam.GetCameraTarget(Pan.PanTarget!)!;

        show.PlaySoundAndEffect();
        Assert.False(Pan.AllowPan);
        Assert.Equal(0, panTarget.HorizontalInfluence);
        Assert.NotNull(Cam.GetCameraTarget(show.Transform));
        Assert.Empty(TakeSounds());

        // The checks fall at 1.05, 2.05 and 3.05 seconds. By the second the camera has let go of
        // the building, but panning stays locked until the third, and at houses level 1 it stays
        // locked even then.
        Host.RunFor(1.05);
        Assert.Equal(["LvlUpSound", "UpgradeForged"], TakeSounds());
        Assert.Equal(30, show.GetComponentInChildren<ParticleSystem>()!.ParticleCount);

        Host.RunFor(1.0);
        Assert.Null(Cam.GetCameraTarget(show.Transform));
        Assert.Equal(1, panTarget.HorizontalInfluence);
        Assert.False(Pan.AllowPan);

        Host.RunFor(1.0);
        Assert.Equal(panAfter, Pan.AllowPan);
    }

    [Fact]
    public void The_spear_lady_speaks_her_level_up_line_herself()
    {
        var show = Make(spearLady: true);

        show.PlaySoundAndEffect();
        Host.RunFor(1.05);

        var voices = Platform.Audio.AudioManager.Of(Host.Engine).Voices;
        Assert.Contains(voices, v => v.Group?.Name == "SpearLadyVoices");
    }

    [Fact]
    public void An_axe_purchase_that_ends_the_affordable_levels_plays_the_show_as_the_panel_closes()
    {
        var show = Make();
        var axe = MakePanel((c, h) => LevelPanels.Axe(c, h, show));
        Open(axe);
        // Exactly one level's price leaves nothing for a second, which is what makes the panel
        // close. No frame runs before the checks, so the show must start within the press itself.
        Save.Wood = globalVariables.GetAxeUpgradePrice();

        axe.UpgradeButtonPressed();

        Assert.NotNull(Cam.GetCameraTarget(show.Transform));
        Assert.Null(Holder.lvlUpTarget);
    }
}
