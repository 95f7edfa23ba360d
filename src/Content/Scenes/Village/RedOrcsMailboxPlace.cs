using System.Numerics;
using Brakka.Content.Drawings.RedOrcs;
using Brakka.Game.Expedition.Events;
using Brakka.Game.Shell.View;
using Brakka.Platform.Animation;
using Brakka.Platform.Physics;

namespace Brakka.Content.Scenes.Village;

/// <summary>
/// The red orcs' mailbox by the path in the village. While an unread letter waits, its flag is up and the red
/// courier stands beside it, waving; a letter that has come sticks out of it, bobbing, until it is answered.
/// </summary>
internal static class RedOrcsMailboxPlace
{
    public static RedOrcsMailbox Build(Vector3 place)
    {
        var look = VillageBackdrop.Sprite(RedOrcsDrawings.Mailbox, place, 0.9f, 8);
        look.GameObject.Name = "RedOrcsMailbox";
        var anim = (Animator)look.GameObject.AddComponent(new Animator { Graph = Graph() });
        var letter = VillageBackdrop.Sprite(RedOrcsDrawings.Letter, new Vector3(-0.1f, 2.15f, 0), 0.9f, 9, look.Transform).GameObject;
        letter.AddComponent(new TweenUpAndDown { distance = 0.12f, dauer = 0.5f });
        letter.SetActive(false);
        var mailbox = (RedOrcsMailbox)look.GameObject.AddComponent(new RedOrcsMailbox { anim = anim, letter = letter });
        look.GameObject.AddComponent(new BoxCollider2D { Size = new Vector2(2.2f, 3.2f), Offset = new Vector2(0, 1.5f) });
        VillageStores.OnClick(look.GameObject, mailbox.OpenMail);
        return mailbox;
    }

    private static AnimatorGraph Graph() => AnimatorGraph.Build("RedOrcsMailbox", graph => graph
        .Bool("isAwake")
        .State("Asleep", 1, state => state.Loop().Frames(1, RedOrcsDrawings.Mailbox))
        .State("Awake", 1, state => state.Loop().Frames(3, RedOrcsDrawings.MailboxAwake(0), RedOrcsDrawings.MailboxAwake(1)))
        .Transition("Asleep", "Awake", transition => transition.When("isAwake"))
        .Transition("Awake", "Asleep", transition => transition.WhenNot("isAwake")));
}
