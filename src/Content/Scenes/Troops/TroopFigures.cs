/*
 * Builds the village's troop figures once, as a scene is put together, and leaves them to run by
 * themselves. Build calls Stand for each troop, which makes a fixed stand, a figure under it that
 * can be switched off, and the figure's drawing under that. Stand also hands the behaviour its
 * glow and returns a Placed record, through which Build and Doggy tie the figure to its popup. The
 * popups must therefore exist before Build runs. Afterwards ShownWhile keeps asking the condition
 * given to Stand, so figures come and go without another build.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Figures;
using Brakka.Content.Drawings.Quests;
using Brakka.Content.Drawings.Squad;
using Brakka.Content.Scenes.Buildings;
using Brakka.Content.Scenes.Village;
using Brakka.Game;
using Brakka.Game.Shell.View;
using Brakka.Game.State;
using Brakka.Game.Troops;
using Brakka.Game.Troops.Figures;
using Brakka.Game.Troops.Popups;
using Brakka.Platform.Animation;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Scenes.Troops;

/// <summary>
/// The troops standing in the village by their buildings, in their battle looks at the village's scale: each loops
/// its idle, glows while its next level can be paid and carries the level-up show its panel plays after a purchase.
/// A figure stands only while its troop is there: the first troops with the village's levels, the later ones once bought.
/// </summary>
public static class TroopFigures
{
    /// <summary>
    /// Applied to the drawing alone, so offsets of things hung on a figure are not shrunk by it.
    /// </summary>
    public const float Scale = 0.75f;
    private const float Ground = -5.4f;
    /// <summary>
    /// The skulls and the sign's post draw one below this, at 13; the glow and the sign's name draw
    /// one above, at 15.
    /// </summary>
    private const int Order = 14;

    public static void Build(TroopPanels.Popups popups)
    {
        // Reads the save afresh at every call, because the conditions below outlive this method
        // and must see the current levels.
        var save = () => globalVariables.save;
        // The early troops follow HousesLvl: at level 5 the warrior (2), the quest figure (3) and
        // the archer (5) stand, while the spear lady (7) and the dog (14) are still hidden.
        var warrior = Stand("WarriorStand", new Vector3(8.2f, Ground, 0), () => save().HousesLvl >= 2,
            "WarriorFigure", VillageFigureGraphs.Warrior(), HeroDrawings.Idle(0), new OrcWarriorWorld());
        warrior.Popup(popups.Warrior);
        // The warrior's graph raises AnimatorPlaySound during his swing and guard, so the
        // component with that method has to be on the object that carries the Animator.
        warrior.Figure.AddComponent<AnimatorSoundPlayer>();

        var archer = Stand("ArcherStand", new Vector3(-6.1f, -5.5f, 0), () => save().HousesLvl >= 5,
            "ArcherFigure", VillageFigureGraphs.Archer(), MercDrawings.Idle("Archer", 0), new ArcherWorld());
        // The arrow's starting point is a child of the figure, so it is hidden and shown along
        // with the archer.
        var bow = new GameObject("ArrowStart", archer.Figure.Transform);
        bow.Transform.LocalPosition = new Vector3(0.6f, 1.3f, 0);
        ((ArcherWorld)archer.Behaviour).originalArrow = bow.Transform;
        archer.Popup(popups.Archer);

        var spearLady = Stand("SpearLadyStand", new Vector3(26.6f, Ground, 0), () => save().HousesLvl >= 7,
            "SpearLadyFigure", VillageFigureGraphs.SpearLady(), MercDrawings.Idle("SpearLady", 0), new SpearLadyWorld());
        spearLady.Popup(popups.SpearLady);
        spearLady.Show.lvlUpSound = SoundNames.SpearLadyVoices.SpearLady1;

        Doggy(popups, () => save().HousesLvl >= 14);

        // From here on a troop's own level decides, so it appears with its first purchase,
        // whatever the houses' level.
        Stand("EngineerStand", new Vector3(-3.0f, -5.6f, 0), () => save().EngineerLvl >= 1,
            "EngineerFigure", VillageFigureGraphs.Resting("Engineer"), MercDrawings.Idle("Engineer", 0), new EngineerWorld()).Popup(popups.Engineer);
        Stand("ShamanStand", new Vector3(50.2f, Ground, 0), () => save().ShamanLvl >= 1,
            "ShamanFigure", VillageFigureGraphs.Resting("Shaman"), MercDrawings.Idle("Shaman", 0), new ShamanWorld()).Popup(popups.Shaman);
        Stand("OgerStand", new Vector3(54.6f, Ground, 0), () => save().OgerLvl >= 1,
            "OgerFigure", VillageFigureGraphs.Resting("Oger"), MercDrawings.Idle("Oger", 0), new OgerWorld()).Popup(popups.Oger);

        // The quest figure has no popup to tie, so the returned record is dropped.
        Stand("QuestFigureStand", new Vector3(-9.4f, -5.6f, 0), () => save().HousesLvl >= 3,
            "QuestFigure", VillageFigureGraphs.QuestFigure(), QuestGuideDrawings.Rest(0), new MosesWorld());
    }

    private static void Doggy(TroopPanels.Popups popups, Func<bool> shown)
    {
        var yard = Stand("DoggyStand", new Vector3(45.5f, -5.5f, 0), shown, "DoggyFigure", VillageFigureGraphs.Doggy(), MercDrawings.Idle("Doggy", 0),
            new DoggyWorld());
        // Hung on the stand and not on the figure, so switching the figure off does not switch the
        // skulls.
        var skulls = VillageBackdrop.Sprite(MercDrawings.Dead("Doggy"), new Vector3(-1.6f, 0, 0), 0.5f, Order - 1, yard.Stand.Transform).GameObject;
        skulls.Name = "EatSkulls";
        skulls.SetActive(false);
        var dog = (DoggyWorld)yard.Behaviour;
        // Unlike the other troops, the dog is himself the popup's target and holds the level-up
        // show, so Placed.Popup is not used here.
        dog.lvlUpEffect = yard.Show;
        dog.eatSkulls = skulls;
        dog.doggyPopup = popups.Doggy;
        popups.Doggy.target = dog;
        NameSign(yard.Figure.Transform);
    }

    /// <summary>The post beside the dog with his name on its board; a tap on it opens the keyboard to rename him.</summary>
    private static void NameSign(Transform dog)
    {
        var sign = new GameObject("NameSign", dog);
        sign.Transform.LocalPosition = new Vector3(1.5f, 0, 0);
        // Sprite sets the position it is given, but the sign already stands 1.5 to the dog's side;
        // zeroing it keeps the post from ending up at 3.0.
        VillageBackdrop.Sprite(QuestPropDrawings.WaitPost, new Vector3(1.5f, 0, 0), 1.6f, Order - 1, sign.Transform).Transform.LocalPosition = Vector3.Zero;
        var board = new GameObject("Name", sign.Transform);
        board.Transform.LocalPosition = new Vector3(0.4f, 2.0f, 0);
        var text = board.Add(new TextRenderer { FontSize = 0.26f, Color = Palette.Ink, SortingOrder = Order + 1 });
        // Centred on the name's own offset, so the board takes the tap and not the post below: x
        // from -0.3 to 1.1, y from 1.6 to 2.4.
        sign.Add(new Platform.Physics.BoxCollider2D { Size = new Vector2(1.4f, 0.8f), Offset = new Vector2(0.4f, 2.0f), IsTrigger = true });
        var shield = sign.Add(new DoggyShield { text = text });
        VillageStores.OnClick(sign, shield.OpenKeyboard);
    }

    private static Placed Stand(string name, Vector3 place, Func<bool> shown, string figureName, AnimatorGraph graph, string firstLook, Behaviour behaviour)
    {
        var stand = new GameObject(name);
        stand.Transform.LocalPosition = place;
        var figure = new GameObject(figureName, stand.Transform);
        // The drawing gets its own child so that only it is scaled; the Animator on the figure
        // drives this renderer.
        var look = new GameObject("Look", figure.Transform);
        look.Transform.LocalScale = new Vector3(Scale, Scale, 1);
        var renderer = look.Add(new SpriteRenderer { Sprite = Sprites.Get(firstLook), SortingOrder = Order });
        figure.Add(new Animator { Graph = graph, Renderer = renderer });
        var sign = ReadyGlow(figure.Transform, figureName == "DoggyFigure" ? 1.3f : 2.4f);
        figure.AddComponent(behaviour);
        Wire(behaviour, sign);
        // Sets the right state at once, without waiting for the first Update of ShownWhile.
        figure.SetActive(shown());
        // Sits on the stand, which stays active; on the figure it would be switched off too and
        // could not bring the figure back.
        stand.Add(new ShownWhile { figure = figure, condition = shown });
        return new Placed(stand, figure, behaviour, VillageBuildings.LevelUpShow(stand));
    }

    /// <summary>
    /// Gives the glow to whichever type of behaviour this is. A type that matches no case is passed
    /// over silently, so a new kind of figure needs its own case here.
    /// </summary>
    private static void Wire(Behaviour behaviour, ParticleSystem sign)
    {
        switch (behaviour)
        {
            case WoodSignLoop loop: loop.readyParticle = sign; break;
            case ArcherWorld archer: archer.readyParticle = sign; break;
            case DoggyWorld dog: dog.readyParticle = sign; break;
            case EngineerWorld engineer: engineer.readyParticle = sign; break;
            case ShamanWorld shaman: shaman.readyParticle = sign; break;
            case OgerWorld oger: oger.readyParticle = sign; break;
            case MosesWorld quest: quest.readyParticle = sign; break;
        }
    }

    /// <summary>Green sparkles rising over the figure's head while its next level can be paid.</summary>
    private static ParticleSystem ReadyGlow(Transform figure, float height)
    {
        var glow = new GameObject("ReadySign", figure);
        glow.Transform.LocalPosition = new Vector3(0, height, 0);
        // Does not play on awake: the behaviour that receives it decides when it shows. At 9 a
        // second and at most 1.4 seconds of life about 13 sparkles are alive, well under the cap
        // of 40.
        return glow.Add(new ParticleSystem
        {
            Shape = EmitterShape.Circle,
            ShapeRadius = 0.5f,
            StartSpeed = new MinMax(0.4f, 1.2f),
            StartLifetime = new MinMax(0.8f, 1.4f),
            StartSize = new MinMax(0.15f, 0.35f),
            StartColor = Color.FromHex("#7CFF5A"),
            StartColorAlternative = Palette.Sun,
            Look = ParticleLook.Star,
            RateOverTime = 9,
            PlayOnAwake = false,
            Looping = true,
            GravityModifier = -0.2f,
            SortingOrder = Order + 1,
            MaxParticles = 40,
        });
    }

    private sealed record Placed(GameObject Stand, GameObject Figure, Behaviour Behaviour, LvlUpEffect Show)
    {
        public void Popup(TroopPopup popup) => popup.target = Show;
    }
}
