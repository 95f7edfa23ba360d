/*
 * Tests the smaller inhabitants and props of the village one at a time, on objects built by hand
 * instead of a booted scene. Carriers and Apartment each build one, step the host so that the
 * component can start, and hand it back; the other tests build theirs inline. After that a test
 * drives the object by calls, save changes or passing time and reads its state, sounds or opened
 * links.
 */
using Brakka.Content.Drawings.Buildings;
using Brakka.Content.Scenes.Buildings;
using Brakka.Game.Shell.Settings;
using Brakka.Game.State;
using Brakka.Game.Village.Panels;
using Brakka.Game.Village.Unlockables;
using Brakka.Platform.Animation;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;

namespace Brakka.Game.Tests.Village.Unlockables;

public sealed class VillagePropTests : VillageTest
{
    private OrcCarriers Carriers(int count)
    {
        var root = Build(() =>
        {
            var go = new GameObject("Carriers");
            // The walk runs from 0 to 24 with a gap of 3; the tests below take their limits from
            // these numbers.
            var carriers = new OrcCarriers { minDistanceBetweenOrcs = 3, startPosX = 0, endPosX = 24 };
            for (var i = 0; i < count; i++) carriers.availableOrcs.Add(new GameObject("Carrier" + i, go.Transform).Transform);
            go.AddComponent(carriers);
            return go;
        });
        Host.Step(1);
        return root.GetComponent<OrcCarriers>()!;
    }

    [Fact]
    public void Carriers_added_together_set_off_one_after_another_and_never_bunch_up_at_the_start()
    {
        var carriers = Carriers(3);

        carriers.AddOrcCarrier();
        carriers.AddOrcCarrier();
        carriers.AddOrcCarrier();
        // The fourth call finds all three carriers in use and adds nothing.
        carriers.AddOrcCarrier();

        Assert.Equal(3, carriers.runningOrcs.Count);
        Assert.False(carriers.runningOrcs[0].Preparing);
        Assert.True(carriers.runningOrcs[1].Preparing);
        for (var frame = 0; frame < 30 * 30; frame++)
        {
            Host.Step();
            var walking = carriers.runningOrcs.Where(o => !o.Preparing).Select(o => o.Trans.LocalPosition.X).ToList();
            // The zone is as wide as the minimum distance, so two walkers inside it would be too
            // close. Those still preparing are left out, as they have not set off.
            var nearStart = walking.Count(x => x < 3);
            Assert.True(nearStart <= 1, $"{nearStart} walking carriers near the start at frame {frame}");
        }
        Assert.All(carriers.runningOrcs, o => Assert.False(o.Preparing));
        Assert.All(carriers.runningOrcs, o => Assert.Equal(-2.93f, o.Trans.LocalPosition.Y));
    }

    [Fact]
    public void A_carrier_starts_over_at_the_start_line_when_its_walk_ends()
    {
        var carriers = Carriers(1);
        carriers.AddOrcCarrier();

        Host.RunFor(10);
        var halfway = carriers.runningOrcs[0].Trans.LocalPosition.X;
        // The first reading, after 10 seconds, lies around the middle of the 24 units; 20.2
        // seconds in all is just over one walk, so the carrier is back near 0.
        Host.RunFor(10.2);

        Assert.InRange(halfway, 6, 18);
        Assert.True(carriers.runningOrcs[0].Trans.LocalPosition.X < 2);
    }

    private OccupiedApartment Apartment(OccupiedApartment.Listener listener, int value)
    {
        var popup = MakePanel(VillageLife.ApartmentPanel);
        // Both panels share one layout but are separate objects, so Assert.Same can tell which of
        // them was opened.
        var occupied = MakePanel(VillageLife.ApartmentPanel);
        var root = Build(() =>
        {
            var go = new GameObject("Apartment");
            go.AddComponent(new SpriteRenderer { Sprite = Sprites.Get(TownDrawings.ApartmentFree) });
            var lamp = new GameObject("Lamp", go.Transform);
            // Starts switched off, so that finding it on later shows that the occupant has moved
            // in.
            lamp.SetActive(false);
            go.AddComponent(new OccupiedApartment
            {
                listener = listener,
                listenerValue = value,
                holder = Holder,
                apartmentPopup = popup,
                targetPopup = occupied,
                targetBackground = Sprites.Get(TownDrawings.ApartmentTaken),
                attachedObjects = [lamp],
            });
            return go;
        });
        Host.Step(2);
        return root.GetComponent<OccupiedApartment>()!;
    }

    [Fact]
    public void An_apartment_waiting_for_the_zeppelin_limit_moves_its_occupant_in_while_the_village_runs()
    {
        // Set before the apartment is built: 100 is short of the 110 it waits for, so it starts
        // out free.
        Save.ZeppelinCurrentLimit = 100;
        var apartment = Apartment(OccupiedApartment.Listener.ZEPPELIN_LEVEL_LIMIT, 110);
        Assert.Equal(TownDrawings.ApartmentFree, apartment.img!.Sprite!.Name);

        apartment.OnClick();
        Host.Step(10);
        var free = (ApartmentPopup)apartment.apartmentPopup!;
        Assert.Same(free, Holder.currentPopup);
        Assert.Equal(0, free.apartmentNumber);
        Assert.False(free.btn!.ActiveSelf);

        // The change works within the call, as picture and lamp are checked without a step in
        // between.
        globalVariables.ChangeZeppelinCurrentLimit(110);
        Assert.Equal(TownDrawings.ApartmentTaken, apartment.img.Sprite!.Name);
        Assert.True(apartment.attachedObjects[0].ActiveSelf);
        apartment.OnClick();
        Host.Step(10);
        Assert.Same(apartment.targetPopup, Holder.currentPopup);
    }

    [Fact]
    public void An_apartment_waiting_for_a_totem_changes_only_when_the_scene_starts_again()
    {
        var apartment = Apartment(OccupiedApartment.Listener.SHAMAN_TOTEM, 1);

        // Written straight into the save without a change operation; the picture staying the same
        // shows that the apartment does not poll this value as it runs.
        Save.SHAMAN_TOTEM = 1;
        Host.Step(2);

        Assert.Equal(TownDrawings.ApartmentFree, apartment.img!.Sprite!.Name);
    }

    [Theory]
    [InlineData(ApartmentPopup.Discord, "https://discord.gg/brakka")]
    [InlineData(ApartmentPopup.Facebook, "https://www.facebook.com/brakkagame")]
    public void The_link_variants_open_their_page_and_click(int number, string address)
    {
        var popup = MakePanel(VillageLife.ApartmentPanel);
        Build(() =>
        {
            var go = new GameObject("Links");
            go.AddComponent(new FBOpener());
            return go;
        });
        Host.Step(2);

        // Prepare chooses the variant and has to come before the press; the steps after it give
        // the button time to show.
        popup.Prepare(number);
        Host.Step(10);
        Assert.True(popup.btn!.ActiveSelf);
        popup.UpgradeButtonPressed();

        Assert.Contains("InterfaceClick", TakeSounds());
        // Compares the whole list, so a press that opened a second page would fail too.
        Assert.Equal([address], Links.Opened);
    }

    [Fact]
    public void An_idle_orc_plays_a_random_animation_after_5_to_14_seconds_of_real_time()
    {
        var orc = Build(() =>
        {
            var go = new GameObject("Orc");
            go.AddComponent(new SpriteRenderer());
            go.AddComponent(new Animator { Graph = AnimatorGraph.Build("Idle", g => g.Int("randomAnimation").State("Idle", 1, s => s.Loop())) });
            go.AddComponent(new GenericOrc { doNotQuatsch = true });
            return go;
        });
        var animator = orc.GetComponent<Animator>()!;
        // Game time stands still from here on, so the orc can only act if its timer counts real
        // time.
        Host.Engine.Clock.TimeScale = 0;

        // 4.9 seconds is just under the shortest wait of 5, and 14.9 in all is just over the
        // longest of 14, so every random choice falls between the two readings.
        Host.RunFor(4.9);
        Assert.Equal(0, animator.GetInteger(globalVariables.animRandom));
        Host.RunFor(10);
        Assert.InRange(animator.GetInteger(globalVariables.animRandom), 1, 4);

        orc.GetComponent<GenericOrc>()!.Reset();
        Assert.Equal(0, animator.GetInteger(globalVariables.animRandom));
    }

    [Fact]
    public void The_conveyor_plays_its_chain_once_started_and_stops_it_when_destroyed()
    {
        var belt = Build(() => new GameObject("Belt")).AddComponent<LaufbandOrcs>();
        Host.Step(1);

        belt.Activate();
        Assert.Equal("ElevatorChain", belt.laufbandLoop.VariationName);
        // Removes the belt at once, so the loop can be checked without another step; the reference
        // still gives access to the loop handle.
        EngineObject.DestroyImmediate(belt.GameObject);

        Assert.True(belt.laufbandLoop.IsDone);
    }
}
